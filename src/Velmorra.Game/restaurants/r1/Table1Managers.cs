/*
 * Names this restaurant's managers as types of their own; their behaviour is all inherited.
 */
namespace Velmorra.Game;

public sealed class Table1_ItemManager : ItemManager;

public sealed class Table1_StoveManager : StoveManager;

public sealed class Table1_PlateManager : PlateManager;

public sealed class Table1_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;
