using System.Collections.Immutable;

namespace Velmorra.Game;

public static partial class GameConstants
{
    /// <summary>Indexed by the side-target number minus 1.</summary>
    public static readonly ImmutableArray<string> secondChanceString =
        ["You have made customer Arngry!", "You have burned something!", "You have trashed something!"];

    /// <summary>Indexed by the side-target number.</summary>
    public static readonly ImmutableArray<string> sideTargetText =
        ["", "No Customer should get ANGRY!", "No Item should BURN!", "Don't DISPOSE any item!"];

    /// <summary>The levels whose first play starts with the tutorial's targets untappable.</summary>
    public static readonly ImmutableArray<int> levelNumberForTutorial = [1, 21, 41, 81];

    /// <summary>The tutorial's steps name their hint by its index here.</summary>
    public static readonly ImmutableArray<string> tutorialText =
    [
        "Tap on Fish.", // 0
        "Tap on cooked Fish.",
        "Tap on plate.",
        "Tap on Drink.",
        "Tap on ROll.",
        "Tap on Bread.", // 5
        "Tap on Sauce.",
        "Tap on Salad.",
        "Tap on Burger Bun.",
        "Tap on Burger Patty.",
        "Tap on Cooked Patty.", // 10
        "Tap on Burger Plate.",
        "Tap on Drink.",
        "Tap on Hotdog Bun ",
        "Tap on Hotdog Sausage",
        "Tap on Cooked Sausage", // 15
        "Tap on Hotdog Plate",
        "Tap on Fries Fryer",
        "Tap on Fries",
        "Tap on Salad",
        "Tap on Sauce", // 20
        "Tap on Mayo",
        "Tap on Soop",
        "Tap on Green Sauce",
        "Tap on Red Sauce",
        "Tap on Corn", // 25
        "Tap on Tomatoes",
        "Tap on Pista",
        "Tap on Mango",
        "Tap on Strawberries",
        "Tap on Cream", // 30
        "",
        "Tap on Donut",
        "Tap on Donut Stove",
        "Tap on Donut Plate",
        "Tap on Cream", // 35
        "Tap on Candies",
        "Tap on PanCake",
        "Tap on PanCake Stove",
        "Tap on PanCake Plate",
        "Tap on Chocolate", // 40
        "Tap on Fruits Maker",
        "Tap on Fruits",
        "Tap on Cake Maker",
        "Tap on Cake",
        "Tap on Coffee", // 45
        "Tap on Coffee",
        "Tap On Pizza",
        "Tap On Cooked Pizza",
        "Tap On Pizza Plate",
        "Tap On BBQ", // 50
        "Tap On Fruit Machine",
        "Tap On Fruit Bucket",
        "Tap on Chicken",
        "Tap On Cooked Chicken",
        "Tap On Chicken Plate", // 55
        "Tap On Fries",
        "Tap On Sauce",
        "Tap On Capsicum",
    ];
}
