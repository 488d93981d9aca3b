/*
 * Gives the second restaurant its own Table type, adding nothing.
 */
namespace Velmorra.Game;

public sealed class Table2 : Table;
