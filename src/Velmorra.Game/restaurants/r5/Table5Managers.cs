/*
 * Gives the fifth restaurant its own type for each shared manager and for the order icons'
 * handler, with all behaviour inherited unchanged.
 */
namespace Velmorra.Game;

public sealed class Table5_ItemManager : ItemManager;

public sealed class Table5_StoveManager : StoveManager;

public sealed class Table5_PlateManager : PlateManager;

public sealed class Table5_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

public sealed class Table5_OrderImagesHandler : OrderImagesHandler;

public sealed class Table5_CustomerManager : CustomerManager;
