namespace Velmorra.Content;

/// <summary>The chef's hints. Nothing in the overlay takes taps, so they reach what it points at.</summary>
public static class HintOverlay
{
    // The balloon lies along the counter's front, between the order bubbles and the stations.
    private const float BalloonY = -6;
    private const float OffStage = 920;

    private static readonly Vector2 Fingertip = new(-28, -46);

    /// <summary>The scene then fills in <see cref="Tutorial.objectsForTutorial"/>, and may move the bar's places.</summary>
    public static Tutorial Add(SceneObject parent)
    {
        var overlay = parent.Child("Hints");

        var halo = overlay.Child("Halo").Hidden();
        halo.Picture("Ring", "fx/halo").Playing(Motions.Pulse(1.12f, 0.6f));

        var bar = overlay.Child("Hint Bar", -OffStage, BalloonY).Hidden();
        bar.Panel("Balloon", "ui/speech", 30, 0, 380, 64);
        bar.Picture("Tail", "ui/speech-tail", -166, -4);
        bar.Picture("Chef", "kitchen/chef-head", -212, -6).Scaled(0.84f).Playing(Motions.Sway());
        var words = bar.Prose("Hint", "", 30, -4, 348, 40, 27);
        words.Heavy = true;

        // The object is the fingertip, so that the hand swells around the very spot that it points at.
        var hand = overlay.Child("Hand").Hidden();
        hand.Picture("Glove", "ui/hand", -Fingertip.X, -Fingertip.Y);

        return overlay.Add(new Tutorial
        {
            bgForTutorial = halo,
            hand = hand,
            dialogueBar = bar,
            textOfCharecter = words,
            dialogueBarPositions =
            [
                overlay.Child("Bar Left", -OffStage, BalloonY),
                overlay.Child("Bar Right", OffStage, BalloonY),
                overlay.Child("Bar Showing", 0, BalloonY),
            ],
        });
    }
}
