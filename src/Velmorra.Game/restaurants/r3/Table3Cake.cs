/*
 * Runs the cake corner: a maker with an oven door, the cake it turns out, and the holder where a
 * cake waits. Maker and holder share the step key upgradeTable3CakeOven, while the cake is
 * upgraded under its own. The abstract holder declared here is also the base of this restaurant's
 * drink and fruit holders.
 */
using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

public sealed class Table3_CakeMaker() : SideMaker(new(Timing.Table3CakeMaker, upgradeTable3CakeOven))
{
    public SceneObject oven_door = null!;
    [Count(3)] public Sprite[] oven_open_sprites = [];
    [Count(3)] public Sprite[] oven_close_sprites = [];

    /// <summary>
    /// Step indexes three sprites, so it must stay within 0 to 2.
    /// </summary>
    public Sprite oven_open_sprite => oven_open_sprites[Step];

    public Sprite oven_close_sprite => oven_close_sprites[Step];

    protected override Cue[] StartCues => [OnLevel(43).EndHint()];

    protected override Cue[] EndCues => [OnLevel(43).Send("T3_D1")];

    public override void upgradeItem()
    {
        base.upgradeItem();
        // The door's sprite depends on Step, so it is drawn again here; otherwise the old oven's
        // door would stay until the working state is next shown.
        ShowWorking(isWorking);
    }

    protected override void ShowWorking(bool working)
    {
        base.ShowWorking(working);
        oven_door.Get<Image>().SetNative(working ? oven_close_sprite : oven_open_sprite);
    }
}

public sealed class Table3_Cake() : ReadyToServeItems(new(table3Cake, upgradeTable3Cake, Price.Table3Cake), restaurant: 2)
{
    protected override bool IsServedOnlyFromHolder => true;

    protected override Cue[] TapCues => [OnAnyLevel.EndHint()];
}

public abstract class Table3_ReadyToServeItemHolder(string stepKey) : ReadyToServeItemHolder(stepKey);

public sealed class Table3_CakeHolder() : Table3_ReadyToServeItemHolder(upgradeTable3CakeOven)
{
    public override bool IsFor(SceneObject copy, int index) => copy.Find<Table3_Cake>() is not null;

    public override void upgradeHolders()
    {
        base.upgradeHolders();
        Object.Children[0].SetShown(!isLocked);
    }
}
