/*
 * Gives the third restaurant its own type for each shared manager, with all behaviour inherited
 * unchanged.
 */
namespace Velmorra.Game;

public sealed class Table3_ItemManager : ItemManager;

public sealed class Table3_StoveManager : StoveManager;

public sealed class Table3_PlateManager : PlateManager;

public sealed class Table3_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

public sealed class Table3_CustomerManager : CustomerManager;
