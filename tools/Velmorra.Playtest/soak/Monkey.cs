/*
 * Plays the game by drawing one weighted move after another, each followed by a random pause. Most
 * moves get their point from Aim, which asks PointOnTarget for a spot on something that would
 * really receive the tap, and which lets game time pass while there is none. Moves reach the game
 * through the driver, and those that the input alone would not explain are noted in the journal.
 * All choices come from the one Random, so the order and number of draws are part of what a seed
 * means.
 */
namespace Velmorra.Playtest;

/// <summary>Does whatever can be done to the game from outside, at random. Most of its taps are aimed at something.</summary>
public sealed class Monkey
{
    private const double AimedShare = 0.96;
    private const double GlanceSeconds = 0.1;

    /// <summary>Buttons that end a scene. They are mostly passed over, or there would be little time for the rest.</summary>
    private static readonly string[] Exits = ["Home", "Leave"];

    /// <summary>
    /// Values listed twice come up twice as often. With 0 the next move follows without a wait.
    /// </summary>
    private static readonly double[] Pauses = [0, 0.017, 0.05, 0.1, 0.1, 0.2, 0.2, 0.3, 0.4, 0.45, 0.6, 0.9];
    private static readonly double[] LongFrames = [0.1, 0.5, 3, 60, 3600];
    /// <summary>
    /// Back is left out because PressBack has its own share of the moves.
    /// </summary>
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.Back])];
    private static readonly TimeSpan[] Spans =
    [
        TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(59), TimeSpan.FromMinutes(11), TimeSpan.FromHours(1),
        TimeSpan.FromHours(9), TimeSpan.FromDays(30), TimeSpan.FromDays(400), TimeSpan.FromDays(365 * 70),
    ];

    private static readonly string[] Texts =
    [
        "a", " ", "zoe@example.com", "zoe@example.com", "My fish burns.", "crème brûlée", "👩‍🍳🍕", "ピザ", "e\u0301", "\ud83c",
        "\r\n\t\0", "<b>{0}</b>%s\"\\|", "\u202eabc", new('W', 700),
    ];

    private readonly GameDriver game;
    private readonly Random random;
    private readonly Journal journal;
    private readonly Action[] moves;
    /// <summary>
    /// Kept between searches to spare a new list each time; PointOnTarget empties it first.
    /// </summary>
    private readonly List<SceneObject> candidates = [];

    public Monkey(GameDriver game, Random random, Journal journal)
    {
        (this.game, this.random, this.journal) = (game, random, journal);
        (int PerThousand, Action Move)[] odds =
        [
            (660, Tap), (110, DoubleTap), (45, TapWithTwoFingers), (20, HoldOverAnotherMove), (35, Drag), (15, TurnWheel),
            (45, game.PressBack), (15, Type), (14, Minimise), (20, Stall), (10, SetClock), (9, SwitchConnection), (2, Restart),
        ];
        // Each move is repeated as often as its weight, which turns an even pick into a weighted
        // one. The weights add up to 1000, so Tap has 660 chances in 1000. Whoever changes one
        // weight shifts the share of all the others unless the sum is kept.
        moves = [.. odds.SelectMany(each => Enumerable.Repeat(each.Move, each.PerThousand))];
    }

    /// <summary>One move and the pause after it.</summary>
    public void Move()
    {
        (game.App.WantsText && random.Chance(0.6) ? Type : random.Pick(moves))();
        game.Wait(random.Pick(Pauses));
        // A move can lead the game to ask to quit; the restart lets the same run go on.
        if (game.App.QuitRequested)
        {
            Restart();
        }
    }

    public void Restart()
    {
        // In one case of five the time away is negative, so the game starts again earlier than it
        // was left.
        var (away, killed) = (random.Pick(Spans) * (random.Chance(0.2) ? -1 : 1), random.Chance(0.5));
        journal.Note(killed ? "kill" : "restart", $"and {away} away");
        game.Restart(away, killed);
    }

    private void Tap() => game.TapAt(Aim());

    private void DoubleTap()
    {
        // Aimed once, so that the second tap hits the same point even if the first has changed
        // what is there.
        var point = Aim();
        journal.Note("double tap");
        // Three times in ten both taps go out in one call, with no wait between them; otherwise up
        // to a quarter of a second passes.
        if (random.Chance(0.3))
        {
            game.Send(InputEvent.Press(point), InputEvent.Release(point), InputEvent.Press(point), InputEvent.Release(point));
            return;
        }

        game.TapAt(point);
        game.Wait(random.NextDouble() * 0.25);
        game.TapAt(point);
    }

    private void TapWithTwoFingers()
    {
        // Both points are found before the first press, as Aim may let game time pass.
        var (first, second) = (Aim(), Aim());
        journal.Note("two fingers");
        game.Send(InputEvent.Press(first), InputEvent.Press(second, 1), InputEvent.Release(first), InputEvent.Release(second, 1));
    }

    private void HoldOverAnotherMove()
    {
        // A pointer number that the other moves here do not name, so the held finger stays apart
        // from theirs.
        const long Thumb = 2;
        var point = Aim();
        journal.Note("hold");
        game.Send(InputEvent.Press(point, Thumb));
        // A whole move with its pause, so the finger stays down for at least that long.
        Move();
        game.Send(InputEvent.Release(point, Thumb));
    }

    private void Drag()
    {
        var (from, to) = (random.Chance(0.5) ? Aim() : Anywhere(), Anywhere());
        game.Send(InputEvent.Press(from));
        // One to seven moves, each seen by a frame of its own. With four steps the finger is at
        // 0.25, 0.5, 0.75 and 1 of the way, so it is at the end before the release.
        for (int step = 1, steps = random.Next(1, 8); step <= steps; step++)
        {
            game.Send(InputEvent.Move(Vector2.Lerp(from, to, (float)step / steps)));
            game.Step();
        }

        game.Send(InputEvent.Release(to));
    }

    private void TurnWheel() => game.Send(InputEvent.Scroll(Anywhere(), random.Next(-20, 21)));

    private void Type() =>
        game.Send(random.Chance(0.5) ? InputEvent.Typed(random.Pick(Texts)) : InputEvent.KeyDown(random.Pick(Keys)));

    private void Minimise()
    {
        var away = random.Pick(Spans) * (random.Chance(0.2) ? -1 : 1);
        journal.Note("minimise", $"for {away}");
        game.Minimise(away);
    }

    private void Stall()
    {
        // Handed to the game as one single step, up to an hour long.
        var seconds = random.Pick(LongFrames);
        journal.Note("long frame", $"of {TimeSpan.FromSeconds(seconds)}");
        game.Step(seconds);
    }

    private void SetClock()
    {
        var jump = random.Pick(Spans) * (random.Chance(0.5) ? -1 : 1);
        journal.Note(jump < TimeSpan.Zero ? "clock set back" : "clock set forward", $"by {jump}");
        // Moves the clock alone; no frame is played here.
        game.Clock.Now += jump;
    }

    private void SwitchConnection()
    {
        game.IsOnline = !game.IsOnline;
        journal.Note(game.IsOnline ? "connection back" : "connection lost");
    }

    // A little beyond the stage too, as a window may have bars.
    private Vector2 Anywhere() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Viewport.Size * 1.05f;

    /// <summary>A point on something that takes the tap, as soon as anything does, or now and then any point.</summary>
    private Vector2 Aim()
    {
        // Each try has 4 chances in 100 to give up aiming. If nothing takes a tap, that makes 24
        // waits on average, about 2.4 s of game time, before any point will do, so the loop cannot
        // hang on an empty screen.
        while (random.Chance(AimedShare))
        {
            if (PointOnTarget() is { } point)
            {
                return point;
            }

            game.Wait(GlanceSeconds);
        }

        return Anywhere();
    }

    private Vector2? PointOnTarget()
    {
        candidates.Clear();
        Collect(game.App.Front.Root);
        // Each round returns a point or drops a candidate, so the search ends, with null if all
        // were covered or passed over.
        while (candidates.Count > 0)
        {
            var index = random.Next(candidates.Count);
            var target = candidates[index];
            // Stays within 40% of the size from the centre, so a target 100 wide is hit at most 40
            // off its middle.
            var point = target.ToStage(new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * target.Size * 0.8f);
            // What lies on top at the point must be the target or inside it, which rules out
            // anything covered. An exit that could be tapped is still passed over 85 times in 100.
            if (game.App.Front.Input.TargetAt(point)?.IsWithin(target) == true
                && (!Exits.Contains(target.Name) || random.Chance(0.15)))
            {
                return point;
            }

            candidates.RemoveAt(index);
        }

        return null;
    }

    /// <summary>
    /// Gathers the tap handlers from the top down. A hidden child is skipped with all below it,
    /// while a handler inside another handler is listed as well.
    /// </summary>
    private void Collect(SceneObject each)
    {
        if (each.Find<ITapHandler>() is not null)
        {
            candidates.Add(each);
        }

        for (var i = 0; i < each.Children.Count; i++)
        {
            if (each.Children[i].IsShown)
            {
                Collect(each.Children[i]);
            }
        }
    }
}
