/*
 * Gives the first restaurant its own CustomerManager type, adding nothing.
 */
namespace Velmorra.Game;

public sealed class Table1_CustomerManager : CustomerManager;
