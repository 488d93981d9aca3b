/*
 * Shows queued messages one after another on a single card: Show adds to the queue and starts
 * ShowAll only when none is running, and ShowAll loops until the queue is empty, taking about 5.35
 * seconds for each message.
 */
namespace Velmorra.Game;

/// <summary>A card that slides in over the game with a short message, and leaves by itself. Messages wait their turn.</summary>
public sealed class Toast : SingleInstance<Toast>
{
    private const float SlideSeconds = 0.35f;
    private const float StaySeconds = 5;

    public SceneObject card = null!;
    public SceneObject showingPlace = null!;
    public Text title = null!;
    public Text message = null!;

    private readonly Queue<(string Title, string Message)> waiting = new();
    private Sequence? showing;

    public void Show(string heading, string text)
    {
        waiting.Enqueue((heading, text));
        // A running sequence picks the new message up in its own loop. A second one would move the
        // same card and could take a half-way position for the off-screen one.
        if (showing is not { IsRunning: true })
        {
            showing = Run(ShowAll());
        }
    }

    private IEnumerable<Wait> ShowAll()
    {
        var offScreen = card.Position;
        while (waiting.TryDequeue(out var next))
        {
            (title.Value, message.Value) = next;
            card.Show();
            card.MoveTo(showingPlace.Position, SlideSeconds);
            yield return Wait.Seconds(StaySeconds);
            card.MoveTo(offScreen, SlideSeconds);
            yield return Wait.Seconds(SlideSeconds);
            card.Hide();
        }
    }
}
