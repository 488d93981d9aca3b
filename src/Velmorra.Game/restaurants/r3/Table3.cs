/*
 * Gives the third restaurant its own Table type, adding nothing.
 */
namespace Velmorra.Game;

public sealed class Table3 : Table;
