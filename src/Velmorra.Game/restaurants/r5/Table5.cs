namespace Velmorra.Game;

/// <summary>
/// The fifth restaurant has no recipes, keys or levels of its own. Its stations borrow the pizzeria's, and no stove, plate
/// or holder takes what they make.
/// </summary>
public sealed class Table5 : Table;
