/*
 * Gives the fourth restaurant its own type for each shared manager, with all behaviour inherited
 * unchanged.
 */
namespace Velmorra.Game;

public sealed class Table4_ItemManager : ItemManager;

public sealed class Table4_StoveManager : StoveManager;

public sealed class Table4_PlateManager : PlateManager;

public sealed class Table4_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

public sealed class Table4_CustomerManager : CustomerManager;
