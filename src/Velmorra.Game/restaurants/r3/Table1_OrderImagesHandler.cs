/*
 * Fills the shared ProductsGame.instance with the table3 order pictures that match the current
 * upgrades. LoadOrderImages picks each one by step through AtStep, from the lists held here, and
 * then lets the base class go on. It hands over the sprites chosen at that moment, so a later
 * upgrade shows only after another call.
 */
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

/// <summary>
/// Picks the sweet shop's order icons by upgrade step. A topping has one list for each step of what it lies on.
/// </summary>
public sealed class Table1_OrderImagesHandler : OrderImagesHandler
{
    public Sprite table3DonutPlateSprite = null!;
    public Sprite table3PancakePlateSprite = null!;
    [Count(3)] public Sprite[] table3DonutSprite = [];
    /// <summary>
    /// The suffix is the donut's step, the index the cream's own.
    /// </summary>
    [Count(3)] public Sprite[] table3CreamSprites_0 = [];
    [Count(3)] public Sprite[] table3CreamSprites_1 = [];
    [Count(3)] public Sprite[] table3CreamSprites_2 = [];
    [Count(3)] public Sprite[] table3CandySprites_0 = [];
    [Count(3)] public Sprite[] table3CandySprites_1 = [];
    [Count(3)] public Sprite[] table3CandySprites_2 = [];
    [Count(3)] public Sprite[] table3PancakeSprite = [];
    /// <summary>
    /// From here the suffix is the pancake's step instead.
    /// </summary>
    [Count(3)] public Sprite[] table3FruitSprites_0 = [];
    [Count(3)] public Sprite[] table3FruitSprites_1 = [];
    [Count(3)] public Sprite[] table3FruitSprites_2 = [];
    [Count(3)] public Sprite[] table3ChocolateSprites_0 = [];
    [Count(3)] public Sprite[] table3ChocolateSprites_1 = [];
    [Count(3)] public Sprite[] table3ChocolateSprites_2 = [];
    [Count(3)] public Sprite[] table3DrinkSprite = [];
    [Count(3)] public Sprite[] table3CakeSprite = [];

    public override void LoadOrderImages()
    {
        var book = ProductsGame.instance;
        book.table3DonutPlateSprite = table3DonutPlateSprite;
        book.table3PancakePlateSprite = table3PancakePlateSprite;
        book.table3DonutSprite = AtStep(upgradeTable3Donut, table3DonutSprite);
        // The inner call picks a list by the donut's step, the outer one a sprite by the cream's:
        // donut 1 and cream 2 give table3CreamSprites_1[2].
        book.table3CreamSprite = AtStep(
            upgradeTable3Cream, AtStep(upgradeTable3Donut, [table3CreamSprites_0, table3CreamSprites_1, table3CreamSprites_2]));
        book.table3CandySprite = AtStep(
            upgradeTable3Candies, AtStep(upgradeTable3Donut, [table3CandySprites_0, table3CandySprites_1, table3CandySprites_2]));
        book.table3PancakeSprite = AtStep(upgradeTable3Pancake, table3PancakeSprite);
        book.table3FruitSprite = AtStep(
            upgradeTable3Fruits,
            AtStep(upgradeTable3Pancake, [table3FruitSprites_0, table3FruitSprites_1, table3FruitSprites_2]));
        book.table3ChocolateSprite = AtStep(
            upgradeTable3Chocolate,
            AtStep(upgradeTable3Pancake, [table3ChocolateSprites_0, table3ChocolateSprites_1, table3ChocolateSprites_2]));
        book.table3DrinkSprite = AtStep(upgradeTable3Drink, table3DrinkSprite);
        book.table3CakeSprite = AtStep(upgradeTable3Cake, table3CakeSprite);
        // Comes last, so that the base method runs with the book already filled.
        base.LoadOrderImages();
    }

    /// <summary>
    /// T is Sprite[] in the inner calls and Sprite in the outer. A step past the end throws, so
    /// with three entries it must be from 0 to 2.
    /// </summary>
    private static T AtStep<T>(string stepKey, T[] bySteps) => bySteps[Station.StepOf(stepKey)];
}
