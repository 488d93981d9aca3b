/*
 * Names this restaurant's managers as types of their own; their behaviour is all inherited.
 */
namespace Velmorra.Game;

public sealed class Table2_ItemManager : ItemManager;

public sealed class Table2_StoveManager : StoveManager;

public sealed class Table2_PlateManager : PlateManager;

public sealed class Table2_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;
