/*
 * Gives the first restaurant its own Table type, adding nothing.
 */
namespace Velmorra.Game;

public sealed class Table1 : Table;
