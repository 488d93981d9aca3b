/*
 * Cooks the third restaurant's donuts and pancakes under a lid. The shared stove base ties the lid
 * to the cooking steps: it closes when an item has landed and opens when the food is cooked or the
 * stove is freed. Each concrete stove supplies the item type it cooks, its lesson cues and its own
 * way of moving the lid.
 */
using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

public abstract class Table3_CookingItem(Ingredient ingredient) : CookingItem(ingredient)
{
    protected override bool CanBeLocked => false;
}

public sealed class Table3_Donut() : Table3_CookingItem(new(table3Donut, upgradeTable3Donut, Price.Table3Donut));

public sealed class Table3_PanCake() : Table3_CookingItem(new(table3Pancake, upgradeTable3Pancake, Price.Table3Pancake));

/// <summary>A stove whose lid is down while it cooks.</summary>
public abstract class Table3_Stove(StoveKind kind) : Stove(kind)
{
    public SceneObject lid_cover = null!;

    /// <summary>Played as an item goes on.</summary>
    protected abstract Cue[] RawCues { get; }

    public override void getItem(SceneObject item)
    {
        PlayFirst(RawCues);
        base.getItem(item);
    }

    /// <summary>
    /// Opens the lid here too, since a stove may be freed without OnCooked having run, and a closed
    /// lid would then stay over an empty stove.
    /// </summary>
    public override void doFreeStoves()
    {
        base.doFreeStoves();
        SetLid(closed: false);
    }

    /// <summary>
    /// Must set the whole look from the argument and bear repeats: a normal round opens the lid in
    /// OnCooked and again in doFreeStoves.
    /// </summary>
    protected abstract void SetLid(bool closed);

    protected override void OnItemLanded()
    {
        base.OnItemLanded();
        SetLid(closed: true);
    }

    protected override void OnCooked(CookingItem food)
    {
        SetLid(closed: false);
        base.OnCooked(food);
    }
}

public sealed class Table3_DonutStove()
    : Table3_Stove(new(Timing.Table3DonutCooking, Timing.Table3DonutBurning, upgradeTable3DonutStoves))
{
    public Sprite lid_open_sprite = null!;
    public Sprite lid_close_sprite = null!;

    protected override Cue[] RawCues => [OnLevel(41).EndHint(), OnLevel(46).EndHint(), OnLevel(60).EndHint()];

    protected override Cue[] CookedCues =>
        [OnLevel(41).When(table3DonutStoveToturial, 0).Send("T3_A1"), OnLevel(46).Send("T3_A2"), OnLevel(60).Send("T3_A3")];

    public override bool Cooks(CookingItem item) => item is Table3_Donut;

    /// <summary>
    /// This lid stays in view and swaps sprites, so lid_cover needs an Image.
    /// </summary>
    protected override void SetLid(bool closed) => lid_cover.Get<Image>().SetNative(closed ? lid_close_sprite : lid_open_sprite);
}

public sealed class Table3_PanCakeStove()
    : Table3_Stove(new(Timing.Table3PancakeCooking, Timing.Table3PancakeBurning, upgradeTable3PancakeStoves))
{
    protected override Cue[] RawCues => [OnLevel(41).EndHint(), OnLevel(49).EndHint(), OnLevel(53).EndHint()];

    protected override Cue[] CookedCues =>
        [OnLevel(41).When(table3PanCakeStoveToturial, 0).Send("T3_B1"), OnLevel(49).Send("T3_B2"), OnLevel(53).Send("T3_B3")];

    public override bool Cooks(CookingItem item) => item is Table3_PanCake;

    /// <summary>
    /// This lid has no open picture: it is shown while closed and hidden while open.
    /// </summary>
    protected override void SetLid(bool closed) => lid_cover.SetShown(closed);
}
