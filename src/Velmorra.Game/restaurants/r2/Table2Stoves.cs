/*
 * Runs the burger and hot dog stoves, each cooking only its own patty. The burger stove shows its
 * oil layer when cooking starts and hides it when freed. The hot dog stove records in the store
 * that it has appeared, and upgradeItems reads that on later visits to earlier levels.
 */
using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

public abstract class Table2_Stove(StoveKind kind) : Stove(kind);

public sealed class Table2_BurgerStove()
    : Table2_Stove(new(Timing.Table2BurgerCooking, Timing.Table2BurgerBurning, upgradeTable2BurgerStove))
{
    public SceneObject oil_front_layer = null!;

    protected override Cue[] CookedCues =>
    [
        OnLevel(16).When(table2BurgerStoveToturial, 0).Send("T2_A1"),
        OnLevel(22).When(table2BurgerStoveToturial + table2SaladToturial, 0).Send("T2_A2"),
        OnLevel(26).When(table2BurgerStoveToturial + table2SauceToturial, 0).Send("T2_A3"),
    ];

    public override bool Cooks(CookingItem item) => item is Table2_BurgerPatty;

    public override void doFreeStoves()
    {
        base.doFreeStoves();
        // Undoes the Show in Cook; without it the oil would stay in sight on a freed stove.
        oil_front_layer.Hide();
    }

    protected override void Cook(CookingItem food)
    {
        oil_front_layer.Show();
        base.Cook(food);
    }
}

/// <summary>Comes with the first level that has hot dogs, and from then on is there on the earlier levels too.</summary>
public sealed class Table2_HotdogStove()
    : Table2_Stove(new(Timing.Table2HotdogCooking, Timing.Table2HotdogBurning, upgradeTable2HotdogStove))
{
    private const string UnlockedKey = "Unlock_Table2_HotdogStoves";
    private const int FirstLevel = 18;
    private const int LevelWithoutBurning = 21;

    protected override Cue[] CookedCues =>
    [
        OnLevel(18).When(table2HotdogStoveToturial, 0).Send("T2_B1"),
        OnLevel(28).When(table2HotdogStoveToturial + table2MayoToturial, 0).Send("T2_B2"),
    ];

    public override bool Cooks(CookingItem item) => item is Table2_HotdogPatty;

    public override void upgradeItems()
    {
        // At level 17 with nothing stored the stove hides. Reaching 18 stores 1, after which even
        // level 5 gets past this test.
        if (Economy.levelNumber < FirstLevel && Store.GetInt(UnlockedKey) != 1)
        {
            Object.Hide();
            // Leaves before base.upgradeItems, so neither the stored key nor isTutorialLevel is
            // touched.
            return;
        }

        Store.SetInt(UnlockedKey, 1);
        base.upgradeItems();
        isTutorialLevel = Economy.levelNumber == LevelWithoutBurning;
    }
}
