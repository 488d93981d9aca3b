/*
 * Builds the wheel's button on the map, its dialog and the claim panel, around a SpinWheel
 * controller. Add creates that first, because the later steps fill its fields and read its
 * anglePerItem. The lists shownWhenFree and shownInCooldown gather the parts that belong to either
 * state, from the map's button as well as the dialog.
 */
namespace Velmorra.Content;

/// <summary>The prize wheel's button, its dialog and the panel on which a prize is claimed.</summary>
public static class WheelKit
{
    private const float SideX = 256;

    /// <summary>
    /// A spin's target is a whole number of eighths of a turn, so going nine times as far only adds whole turns: the wheel
    /// whirls, and still slows down onto the very place where it is left.
    /// </summary>
    private const float TimesTheTarget = 9;

    /// <summary>
    /// The position in this table is both the segment on the disc and the index in the controller's
    /// three arrays, so a reordering moves them together. Eight entries match a target in eighths
    /// of a turn.
    /// </summary>
    private static readonly (Goods Goods, int Amount)[] Prizes =
    [
        (Goods.Customers, 2), (Goods.Auto, 1), (Goods.Time, 2), (Goods.Chance, 2),
        (Goods.Double, 1), (Goods.Instant, 1), (Goods.NoBurn, 1), (Goods.Calm, 1),
    ];

    /// <summary>
    /// Starts and ends at 1, so the loop has no jump. The second set of lights runs half a cycle
    /// apart, to be lit while the first is dark.
    /// </summary>
    private static readonly Clip Blink = new() { Name = "Blink", Loops = true, Opacity = Motions.Through(1, 1, 0, 0, 1) };

    public static void Add(MapScene map)
    {
        // The curve ends at 9 / CurveGain, which makes 9 once that gain is applied. A target of
        // 135 degrees becomes 1215: three whole turns and the same 135.
        var wheel = map.Hub.spinWheel = map.Controllers.Add(new SpinWheel
        {
            ui = map.Ui,
            timer = Economy.MinutesPerFreeSpin,
            priceOFSpinWheel = Economy.SpinPrice,
            prize_Sprites = Assets.Sprites(Prizes.Select(prize => prize.Goods.Icon)),
            rewards = [.. Prizes.Select(prize => prize.Amount)],
            prizeNames = [.. Prizes.Select(prize => prize.Goods.Name)],
            animationCurves = [new() { Keys = [Vector2.Zero, new(1, TimesTheTarget / SpinWheel.CurveGain)], Ease = Ease.Out }],
        });
        var tile = MapHud.Tile(map, "Wheel Button", "Spin", "prizes/wheel", -460).OnTap(map.Ui.clickOnSpinButton);
        wheel.shownWhenFree = [tile.Picture("Free", "ui/alert", 38, -38).Playing(Motions.Pulse(1.15f))];

        var dialog = map.Ui.spinWheelDialogue = map.Dialogs.Dialog("Wheel Dialog", "Prize Wheel", 900, 600, y: 44);
        AddWheel(dialog.Child("Machine", -160, 0).Scaled(0.6f), wheel);
        AddControls(dialog, wheel);
        wheel.closeButton = dialog.CloseButton().OnTap(map.Ui.clickOnCrossButtonOfDialogue, dialog);
        AddClaim(map.Dialogs, wheel);
    }

    private static void AddWheel(SceneObject machine, SpinWheel wheel)
    {
        machine.Picture("Stand", "prizes/stand", 0, 216);
        // The prizes are children of the disc and turn with it. The rim, lights, hub and pointer
        // are added after it as siblings, so they lie over it and stand still.
        wheel.wheel = machine.Picture("Wheel", "prizes/disc");
        for (var i = 0; i < Prizes.Length; i++)
        {
            // The contents lie above the segment's pivot at the disc's centre, so turning the
            // segment carries them round. At 45 degrees per item, segment 2 is turned by -90.
            var segment = wheel.wheel.Child("Segment").Turned(-i * wheel.anglePerItem);
            segment.Icon("Prize", Prizes[i].Goods.Icon, 0, -138, 70);
            segment.Label("Amount", $"x{Prizes[i].Amount}", 0, -78, 56, 26);
        }

        machine.Picture("Rim", "prizes/rim");
        machine.Picture("Lights", "prizes/lights").Playing(Blink);
        machine.Picture("Lights", "prizes/lights").Turned(wheel.anglePerItem / 2).Playing(Blink, phase: 0.5f);
        machine.Picture("Hub", "prizes/hub");
        machine.Picture("Pointer", "prizes/pointer", 0, -206);
    }

    private static void AddControls(SceneObject dialog, SpinWheel wheel)
    {
        var board = dialog.Panel("Board", "ui/inset", SideX, -46, 290, 330);
        board.Emblem("kitchen/chef-head", 0, -66, 116).Object.Sized(150, 150);

        var free = board.Child("Free");
        free.Label("Heading", "Free Spin!", 0, 56, 270, 40, Palette.Gold);
        free.Prose("Words", "Every spin wins!", 0, 112, 250, 40, 24);

        var cooldown = board.Child("Cooldown");
        cooldown.Prose("Words", "Next free spin in", 0, 56, 270, 40, 24);
        wheel.textForMakerTimer = cooldown.Counter("Time", "ui/clock", 8, 108, 220);

        var button = dialog.Panel("Spin", "ui/button-green", SideX, 190, 290, 96).OnTap(wheel.Spin);
        wheel.spinButton = button.Button;
        var paid = button.Child("Paid", 0, -4);
        paid.Label("Caption", "Spin", -60, 0, 120, 40);
        paid.Icon("Gem", "ui/gem", 30, 0, 50);
        paid.Label("Price", $"{Economy.SpinPrice}", 88, 0, 70, 40);
        // Extends the list, which already holds the badge on the map's button; a list without the
        // spread would drop it. The free and cooldown parts overlap on the board and on the
        // button, so the two lists must not be shown together.
        wheel.shownWhenFree = [.. wheel.shownWhenFree, free, button.Label("Caption", "Spin Free", 0, -4, 260, 40).Object];
        wheel.shownInCooldown = [cooldown, paid];
    }

    private static void AddClaim(SceneObject layer, SpinWheel wheel)
    {
        var dialog = wheel.ClaimingPanel = layer.Dialog("Prize Dialog", "You Won!", 600, 500);
        var inset = dialog.Inset("Subject", -36, 290);
        // The emblem starts on the first prize's picture, while the amount and the name start
        // empty.
        wheel.icon = inset.Emblem(Prizes[0].Goods.Icon, 0, -30, 128);
        inset.Label("Times", "x", 74, 22, 40, 36, Palette.Gold);
        wheel.numberOfRewards = inset.Label("Amount", "", 104, 18, 50, 50, Palette.Gold);
        wheel.nameOfReward = inset.Label("Name", "", 0, 92, 460, 36);

        var bonus = wheel.first_time_reward_obj = inset.Child("Bonus", -172, -56).Turned(-8).Playing(Motions.Pulse());
        bonus.Icon("Gems", "ui/gem-pile", 0, -14, 120);
        bonus.Label("Amount", $"+{SpinWheel.FirstClaimGems}", 0, 34, 130, 34, Palette.Gold);
        bonus.Prose("Words", "First spin gift", 0, 68, 140, 28, 18);
        // No cross is added here, unlike on the wheel's own dialog: Claim is the one button, and
        // it calls AssignItemToUser.
        wheel.claimButton = dialog.Choice("Claim", "Claim", 0).OnTap(wheel.AssignItemToUser).Button;
    }
}
