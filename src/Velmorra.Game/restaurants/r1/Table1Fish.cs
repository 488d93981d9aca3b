/*
 * Takes a fish from its raw tray to the grill and fits the inherited cooking to the tutorial. The
 * raw and cooked steps end the hint through Tutorial.instance before the base code goes on, while
 * the fish and the grill each offer cues by level. The grill cooks nothing but Table1_Fish.
 */
using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

public abstract class Table1_CookingItem(Ingredient ingredient) : CookingItem(ingredient)
{
    /// <summary>Whether this tray's first tap has ended the hint.</summary>
    public bool HastutorialRun { get; private set; }

    protected override void TeachRaw()
    {
        // Later taps still reach base.TeachRaw, but no longer end a hint that has come up since
        // the first.
        if (!HastutorialRun)
        {
            HastutorialRun = true;
            Tutorial.instance.offTutorial();
        }

        base.TeachRaw();
    }

    /// <summary>
    /// No flag guards this one: the hint is ended at every call.
    /// </summary>
    protected override void TeachCooked()
    {
        Tutorial.instance.offTutorial();
        base.TeachCooked();
    }
}

public sealed class Table1_Fish() : Table1_CookingItem(new(table1Fish, upgradeTable1_Fish, Price.Table1Fish))
{
    protected override bool CanBeLocked => false;

    protected override Cue[] RawCues =>
    [
        OnLevel(1).When(table1FishToturial + table1RollToturial, 1).EndHint(),
        OnLevel(3).When(table1FishToturial + table1BreadToturial, 1).EndHint(),
        OnLevel(5).When(table1FishToturial + table1SauceToturial, 1).EndHint(),
        OnLevel(7).When(table1FishToturial + table1SaladToturial, 1).EndHint(),
    ];

    protected override Cue[] CookedCues =>
    [
        OnLevel(1).When(table1FishStoveToturial + table1RollToturial, 1).Send("T1_A2"),
        OnLevel(3).When(table1FishStoveToturial + table1BreadToturial, 1).Send("T1_A3"),
        OnLevel(5).When(table1FishStoveToturial + table1SauceToturial, 1).Send("T1_A4"),
        OnLevel(7).When(table1FishStoveToturial + table1SaladToturial, 1).Send("T1_A5"),
    ];
}

public abstract class Table1_Stove(StoveKind kind) : Stove(kind);

/// <summary>A grill. One that is not bought yet stays in sight, under its lock.</summary>
public sealed class Table1_SteakStove()
    : Table1_Stove(new(Timing.Table1FishCooking, Timing.Table1FishBurning, unlockTable1FishStoves))
{
    /// <summary>
    /// Counted afresh at each read, so the layer follows the children present: with 3 of them it is
    /// 3.
    /// </summary>
    protected override int ItemLayer => Object.Children.Count;

    /// <summary>
    /// Level 1 asks for the plate key at 1. The others ask for the stove keys at 0, where the
    /// fish's CookedCues ask for 1.
    /// </summary>
    protected override Cue[] CookedCues =>
    [
        OnLevel(1).When(table1FishPlateToturial, 1).Send("T1_A2"),
        OnLevel(3).When(table1FishStoveToturial + table1BreadToturial, 0).Send("T1_A3"),
        OnLevel(5).When(table1FishStoveToturial + table1SauceToturial, 0).Send("T1_A4"),
        OnLevel(7).When(table1FishStoveToturial + table1SaladToturial, 0).Send("T1_A5"),
    ];

    public override bool Cooks(CookingItem item) => item is Table1_Fish;

    /// <summary>
    /// Does not call base.upgradeItems. A grill not yet bought merely skips the unlocking, and
    /// isTutorialLevel is set either way.
    /// </summary>
    public override void upgradeItems()
    {
        if (IsBought)
        {
            SetUnlocked(true);
        }

        isTutorialLevel = Economy.levelNumber == 1;
    }

    public override void playTutorial()
    {
        PlayFirst(OnLevel(1).Send("T1_A1"));
        base.playTutorial();
    }
}
