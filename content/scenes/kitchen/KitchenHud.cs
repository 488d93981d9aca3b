/*
 * Builds the bar at the top of a kitchen and connects its parts to the components that update
 * them. Add puts the components on the HUD object and their pictures on the bar below it, and
 * stores the bar as ui.gamePlayUI. Counter, Target and Combo each draw one group and return the
 * component that holds its labels and images. AddPowerUps comes later, called while the pause
 * dialog is built, because only then do the boosts exist. Add needs ui.table to be set.
 */
namespace Velmorra.Content;

/// <summary>The bar on the awning: clock or customer count, target, combo and the pause button.</summary>
public static class KitchenHud
{
    /// <summary>Where the target's icon sits on the stage, for what flies to it.</summary>
    public static readonly Vector2 TargetIcon = new(-160, Y);

    /// <summary>
    /// A constant, so TargetIcon above can already use it. A static readonly field would still be 0
    /// when TargetIcon is initialised, as such fields are set in the order of the text.
    /// </summary>
    private const float Y = -324;
    private const float PillHeight = 44;
    private const int ExtraSeconds = 40;

    public static void Add(SceneObject parent, UiMAnager ui)
    {
        // The components sit above the part that dialogs hide, since hiding would end the clock's countdown.
        var hud = parent.Child("HUD");
        var bar = ui.gamePlayUI = hud.Child("Top Bar", 0, Y);
        ui.timerOrCustomer = hud.Add(Counter(bar.Child("Counter", -545), ui));
        ui.targetedScript = hud.Add(Target(bar.Child("Target", TargetIcon.X)));
        ui.combo = hud.Add(Combo(bar.Child("Combo", 365)));
        ui.table.AnimationButton = AdButton(bar, ui.table);
        bar.RoundButton("Pause", "ui/icon-pause", 597, 4).Scaled(0.9f).OnTap(ui.clickOnPauseButton);
    }

    /// <summary>The icons of the boosts in use, which fly from over the counter to slots between clock and target.</summary>
    public static void AddPowerUps(SceneObject bar, BoostsManager manager)
    {
        const float FirstSlotX = -436, SlotPitch = 52, StartPitch = 90, StartY = 300;
        var powerUps = bar.Child("Power-Ups");
        // Slots and icons are both made in the order of manager.boosts, so index i means the same
        // boost in the two arrays. The first three slots are at x = -436, -384 and -332.
        manager.positions = [.. manager.boosts.Select((_, i) => powerUps.Child($"Slot {i + 1}", FirstSlotX + i * SlotPitch))];
        manager.powerUpImages = [.. manager.boosts.Select(Icon)];

        Image Icon(Boosts boost)
        {
            // The starting place follows the boost's number and not its index: number 3 starts in
            // the middle, 2 at -90 and 4 at 90. The y is relative to the bar, so on the stage it
            // is 300 - 324 = -24. The boost's emblem must be set, as its name picks the sprite.
            var tile = powerUps.Icon($"{boost.title} In Use", "ui/round-blue", (boost.boostNumber - 3) * StartPitch, StartY, 52);
            tile.Icon("Icon", boost.emblem.Name, 0, -2, 40);
            return tile.Playing(PowerUpPop).Hidden().Image;
        }
    }

    private static TimerOrCustomer Counter(SceneObject counter, UiMAnager ui)
    {
        counter.Panel("Pill", "ui/pill", 6, 0, 124, PillHeight);
        return new TimerOrCustomer
        {
            uiManager = ui,
            textOfTask = counter.Label("Left", "0", 22, -1, 72, 28),
            customerOfTimer = counter.Picture("Icon", "ui/clock", -50).Scaled(0.94f).Image,
            customerOrTimerSprite = Assets.Sprites("ui/clock", "ui/customers"),
            timeToAdd = ExtraSeconds,
        };
    }

    private static TargetedScript Target(SceneObject target)
    {
        // The two numbers meet in the middle of the pill: the reached one ends at 170 and the
        // total starts at 172, so neither moves when the other gets longer.
        const float Middle = 170, Width = 340, NumberWidth = 80;
        target.Panel("Pill", "ui/pill", Middle, 0, Width, PillHeight);
        // Inset by 11 at each end and 7 above and below, then shifted right by 4. It starts empty.
        var fill = target.Panel("Fill", "ui/bar-green", Middle + 4, 0, Width - 22, PillHeight - 14).Image;
        (fill.FillMode, fill.Fill) = (FillMode.LeftToRight, 0);
        return new TargetedScript
        {
            fillBar = fill,
            targetCurrentText = target.Label("Reached", "0", Middle - NumberWidth / 2, -1, NumberWidth, 26).Aligned(Align.End),
            targetTotalText = target.Label("Total", "", Middle + NumberWidth / 2 + 2, -1, NumberWidth, 26).Aligned(Align.Start),
            targetedIcon = target.Picture("Icon", "ui/coin").Image,
            targetIconSprite = Assets.Sprites("ui/coin", "ui/dish", "ui/thumb"),
            sideTargetImage = target.Icon("Side Target", "ui/no-angry", Width + 8, 0, 60).Playing(Motions.Pulse()).Hidden().Image,
            sideTargetSprites = Assets.Sprites("ui/no-angry", "ui/no-angry", "ui/no-burn", "ui/no-bin"),
        };
    }

    private static Combo Combo(SceneObject combo)
    {
        const float RingX = -62, StepPitch = 68, StarSize = 28, LitStarSize = 46;
        // The pill grows with the number of combo steps: 5 steps would make it 340 long, plus 22
        // for the ends.
        const float Length = Economy.ComboSteps * StepPitch;
        combo.Panel("Pill", "ui/pill", RingX + Length / 2, 0, Length + PillHeight / 2, PillHeight - 8);
        var ring = combo.Picture("Dial", "hud/combo-dial", RingX).Picture("Window", "hud/combo-window").Image;
        (ring.FillMode, ring.Fill) = (FillMode.Clockwise, 0);
        return new Combo
        {
            comboTimer = Economy.ComboSeconds,
            animateCircle = ring,
            comboCounterImages = [.. Enumerable.Range(0, Economy.ComboSteps).Select(Star)],
        };

        // Draws a socket with an unlit star and a larger lit star over it. Only the lit one is
        // returned, so showing or hiding that image lights or clears the step. Step 0 lies at -62
        // + 4 + 68 = 10.
        Image Star(int step) =>
            combo.Picture($"Step {step + 1}", "hud/combo-socket", RingX + 4 + (step + 1) * StepPitch)
                .Icon("Unlit", "ui/star-empty", 0, -1, StarSize)
                .Icon("Star", "ui/star", 0, 0, LitStarSize).Playing(StarPop).Hidden().Image;
    }

    private static SceneObject AdButton(SceneObject bar, Table table) =>
        bar.RoundButton("Ad", "ui/icon-video", 522, 3, "gold").Scaled(0.7f).OnTap(table.clickOnAdButton)
            .Playing(Motions.Sway(8, 1.2f)).Hidden();

    /// <summary>
    /// Starts and ends at scale 1, so an icon keeps its size in its slot.
    /// </summary>
    private static Clip PowerUpPop { get; } = new()
    {
        Name = "Pop",
        Seconds = 1,
        ScaleX = Motions.Through(1, 1.6f, 1.3f, 1),
        ScaleY = Motions.Through(1, 1.6f, 1.3f, 1),
    };

    private static Clip StarPop { get; } = new()
    {
        Name = "Pop",
        Seconds = 0.4f,
        ScaleX = Motions.Through(0.2f, 1.7f, 0.9f, 1),
        ScaleY = Motions.Through(0.2f, 1.7f, 0.9f, 1),
        Rotation = Motions.Through(-60, 10, 0, 0),
    };
}
