/*
 * Creates the GameComplete controller first and builds both dialogs around it, because their
 * buttons bind to its methods and their texts, images and particles are stored in its fields. Each
 * builder also returns its dialog, so that the headings, which start empty, can be collected once
 * both exist. The reward cards, the particle sources and the two buttons of the complete dialog
 * start hidden and are handed to the controller in that state.
 */
namespace Velmorra.Content;

/// <summary>The level-complete and level-failed dialogs.</summary>
public static class VerdictDialogs
{
    private const float Width = 580;

    public static GameComplete Add(SceneObject parent, SceneObject layer, Table table)
    {
        var verdict = parent.Child("Game Complete").Add(new GameComplete { table = table });
        var complete = AddComplete(layer, verdict);
        var failed = AddFailed(layer, verdict);
        // The complete dialog's heading is entry 0 and the failed one's entry 1.
        verdict.levelText = [complete.Heading, failed.Heading];
        return verdict;
    }

    private static SceneObject AddComplete(SceneObject layer, GameComplete verdict)
    {
        // The order in which things join the layer is their depth: the sunburst goes in before the
        // dialog and so lies behind it, while the confetti goes in afterwards and falls in front.
        var sparkles = AddSunburst(layer);
        var dialog = verdict.levelCompleteDialogue = layer.Dialog("Complete Dialog", "", Width, 560, y: 34);
        // AddConfetti is an iterator, so its cannons and falls come into being only as this spread
        // runs through it. The result has five entries: the sunburst, then cannon and fall on the
        // left, then cannon and fall on the right.
        verdict.starsParticles = [sparkles, .. AddConfetti(layer)];
        verdict.stars = AddStars(dialog.Child("Stars", 0, -172));
        dialog.Label("Verdict", "Level Complete!", 0, -88, 460, 40, Palette.Gold);

        var rewards = dialog.Inset("Rewards", 44, 196);
        verdict.totalCoinsText = Reward(rewards, "Coins", "ui/coin", -114, -46);
        verdict.gemsText = Reward(rewards, "Gems", "ui/gem", 114, -46);
        verdict.keyText = Reward(rewards, "Keys", "ui/key", -114, 46);
        verdict.comboText = Reward(rewards, "Combo", "ui/boost-double", 114, 46);
        // Takes the inset's children as they are at this moment, so a card added further down
        // would be missing. The order is coins, gems, keys, combo.
        verdict.combinationOfReward = [.. rewards.Children];

        var next = dialog.Choice("Next", "Next", 128).WithIcon("ui/icon-play").Playing(Motions.Pulse(1.04f));
        var video = dialog.VideoChoice("Bonus x2", -120, new() { gameComplete = verdict });
        verdict.nextButtons = [next.OnTap(verdict.clickOnNext).Hidden(), video.Hidden()];
        verdict.nextButtonPos = next.LocalPosition;
        // In the cream beside the stars, clear of the frame and the ribbon, so the pile reads as the
        // dialog's own and not as something left on the dimmed kitchen below.
        CoinPile.Add(dialog, -220, -170).Scaled(0.64f);
        return dialog;
    }

    private static SceneObject AddFailed(SceneObject layer, GameComplete verdict)
    {
        var dialog = verdict.levelFailDialogue = layer.Dialog("Failed Dialog", "", Width, 530, y: 28);
        dialog.Emblem("ui/heart-broken", 0, -152, 100);
        dialog.Label("Cost", "-1", 66, -128, 70, 36);
        dialog.Label("Verdict", "Level Failed", 0, -66, 460, 40);

        var result = dialog.Inset("Result", 48, 156);
        verdict.targetImageOnLevelFail = result.Icon("Target", "ui/coin", -170, -28, 72).Image;
        verdict.targetImageSprite = Assets.Sprites("ui/coin", "ui/dish", "ui/thumb");
        // The two labels meet in the middle and read as one phrase: the first ends at -66 + 62 =
        // -4 and is aligned to its end, the second begins at 66 - 66 = 0 and is aligned to its
        // start.
        verdict.targetTextForLevelFail =
        [
            result.Label("Reached", "", -66, -30, 124, 48, Palette.Gold).Aligned(Align.End),
            result.Label("Goal", "", 66, -30, 132, 48).Aligned(Align.Start),
        ];
        verdict.sideTarget = result.Picture("Side Target", "ui/no-angry", 176, -28).Hidden().Image;
        verdict.sideTargetSprite = Assets.Sprites("ui/no-angry", "ui/no-angry", "ui/no-burn", "ui/no-bin");
        result.Prose("Missed", "Coins left behind", -76, 44, 210, 32).Aligned(Align.End);
        verdict.earnedCoinsOnLevelFail = result.Counter("Coins", "ui/coin", 124, 44, 124);
        // Counter returns only the number's text; scaling its parent shrinks the icon and the bar
        // along with it.
        verdict.earnedCoinsOnLevelFail.Object.Parent!.Scaled(0.9f);

        dialog.Choice("Home", "Map", -122, "gold").WithIcon("ui/icon-home").OnTap(verdict.clickOnHome);
        dialog.Choice("Replay", "Replay", 122).WithIcon("ui/icon-replay").OnTap(verdict.clickOnReplay);
        return dialog;
    }

    private static Text Reward(SceneObject rewards, string name, string sprite, float x, float y)
    {
        var card = rewards.Panel(name, "ui/card", x, y, 216, 84).Hidden();
        card.Icon("Icon", sprite, -64, -2, 60);
        card.Prose("Caption", name, 34, -23, 120, 24, 17);
        return card.Label("Number", "", 34, 8, 124, 34, Palette.Gold);
    }

    private static StarEffect AddStars(SceneObject row)
    {
        return row.Add(new StarEffect { Stars = [Star(-1), Star(0), Star(1)] });

        SceneObject Star(int place)
        {
            var size = place == 0 ? 112 : 92;
            // Returns the bright star, not the socket, so the effect can change the star while the
            // empty socket stays. The star inherits the socket's place and tilt: place -1 gives x
            // -112, 12 lower than the middle one, size 92, turned by -12.
            return row.Icon("Socket", "ui/star-empty", place * 112, Math.Abs(place) * 12, size).Turned(place * 12)
                .Icon("Star", "ui/star", 0, 0, size);
        }
    }

    private static Particles AddSunburst(SceneObject layer)
    {
        var sunburst = layer.Child("Sunburst").Sized(1100, 620).Hidden();
        sunburst.Icon("Rays", "fx/rays", 0, 0, 1400).Tinted(Palette.Gold, 0.8f).Playing(Motions.Spin(30));
        return sunburst.Add(new Particles
        {
            Sprites = Assets.Sprites("fx/sparkle"),
            PerSecond = 14,
            Lifetime = new Vector2(0.8f, 1.4f),
            StartScale = 0.5f,
            EndScale = 1.3f,
            Spin = 90,
        });
    }

    /// <summary>A cannon in each lower corner, and a fall from above that goes on beside the dialog.</summary>
    private static IEnumerable<Particles> AddConfetti(SceneObject layer)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var cannon = Confetti(layer.Child("Confetti Cannon", side * 620, 360));
            (cannon.Burst, cannon.Gravity, cannon.Speed) = (70, 620, new Vector2(520, 1000));
            // Directions are ranges in degrees, with 0 up and 180 down, as the fall's 168 to 192
            // shows. Side -1 gives 6 to 38, leaning right from the left corner; side 1 gives -38
            // to -6, its mirror image.
            cannon.Direction = new Vector2(-16, 16) - new Vector2(side * 22);
            yield return cannon;

            var fall = Confetti(layer.Child("Confetti Fall", side * 470, -370).Sized(340, 10));
            (fall.PerSecond, fall.Gravity, fall.Speed) = (9, 60, new Vector2(90, 190));
            fall.Direction = new Vector2(168, 192);
            yield return fall;
        }
    }

    private static Particles Confetti(SceneObject source) => source.Hidden().Add(new Particles
    {
        Sprites = Assets.Sprites("fx/confetti"),
        Colors = [Palette.Gold, Palette.Red, Palette.Green, Palette.Blue, Palette.Pink],
        Lifetime = new Vector2(2.4f, 3.8f),
        StartScale = 1.2f,
        Spin = 400,
    });
}
