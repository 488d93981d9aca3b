/*
 * Gives the second restaurant its own CustomerManager type, adding nothing.
 */
namespace Velmorra.Game;

public sealed class Table2_CustomerManager : CustomerManager;
