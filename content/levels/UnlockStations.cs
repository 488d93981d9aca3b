namespace Velmorra.Content;

// The stations that levels unlock. A value is the station's place in its kitchen's unlockItemsbyLevel.

public enum Table1Station
{
    Bread,
    Sauce,
    Salad,
}

public enum Table2Station
{
    HotdogBun,
    HotdogPatty,
    Salad,
    FriesMaker,
    Sauce,
    Mayo,
}

public enum Table3Station
{
    CakeMaker,
    Cream,
    FruitsMaker,

    /// <summary>The bowl that the fruits maker copies.</summary>
    Fruits,
    Chocolate,
    Candies,
}

public enum Table4Station
{
    /// <summary>Never hidden. It is listed because only a level that unlocks something sends its first customer alone.</summary>
    Pizza,
    Chicken,

    /// <summary>The first one; the others come with upgrades.</summary>
    ChickenStove,
    FruitMachine,
    Tikka,
    Fries,
    Sauce,
    Capsicum,
}
