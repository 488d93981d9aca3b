/*
 * Makes fruit cups in batches and parks them in holders upgraded under the machine's step key. The
 * lesson spans two types: the machine plays cues at the start and end of its work, and the cup
 * plays one when tapped. With auto-serve on, cups take no taps and the end cue is dropped.
 */
using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

public sealed class Table4_FruitMachine() : BatchMaker(new(Timing.Table4FruitMachine, upgradeTable4FruitsMachines))
{
    /// <summary>The fruit that tumbles while the machine works.</summary>
    public SceneObject fruit_layer = null!;

    protected override bool OffersAtOnce => true;

    protected override bool CopiesTakeTaps => !readyToServeItem!.isAutoServeOn;

    protected override Cue[] StartCues => [OnAnyLevel.When(table4FruitMachineToturial, 1).Mark(2).EndHint()];

    // A hint on a cup that takes no taps could never be followed.
    protected override Cue[] EndCues => CopiesTakeTaps ? [OnLevel(88).When(table4FruitToturial, 0).Mark(1).Send("T4_D1")] : [];

    /// <summary>
    /// Mirrors the fruit from left to right: frame 0 gives an X scale of -1 and any other frame 1,
    /// so alternating frames look like tumbling.
    /// </summary>
    protected override void ShowBeat(int frame) => fruit_layer.Scale = new Vector2(frame == 0 ? -1 : 1, 1);
}

public sealed class Table4_Fruit()
    : ReadyToServeItems(new(table4Fruits, upgradeTable4Fruits, Price.Table4Fruits), Pizzeria.Restaurant)
{
    [Count(3)]
    public Sprite[] fillImages = [];

    protected override Cue[] TapCues => [OnLevel(88).When(table4FruitToturial, 2).Mark(3).EndHint()];

    public override void upgradeItem()
    {
        base.upgradeItem();
        // The filling is the first child and needs an Image. unlockNumber picks one of three
        // pictures, so it must be 0 to 2.
        Object.Children[0].Get<Image>().SetNative(fillImages[unlockNumber]);
    }
}

public sealed class Table4_FruitHolder() : Table4_ReadyToServeItemHolder(upgradeTable4FruitsMachines)
{
    public override bool IsFor(SceneObject copy, int index) => copy.Find<Table4_Fruit>() is not null;
}
