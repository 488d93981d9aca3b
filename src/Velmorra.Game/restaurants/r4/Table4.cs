/*
 * Marks the fourth restaurant's table with a type of its own; all behaviour is inherited.
 */
namespace Velmorra.Game;

public sealed class Table4 : Table;
