namespace Velmorra.Playtest;

/// <summary>Someone at a kitchen's screen, who acts only by taps and within the limits of a <see cref="Skill"/>.</summary>
public abstract class KitchenPlayer(GameDriver game, Skill skill, int seed)
{
    private const double LongestPlaySeconds = 600;

    /// <summary>How soon a player with nothing to do thinks again.</summary>
    private const double IdleSeconds = 0.1;

    private readonly Random slips = new(seed);
    private readonly DateTimeOffset began = game.Clock.Now;
    private KitchenView? view;
    private double nextMove;

    public int Taps { get; private set; }

    private double Now => (game.Clock.Now - began).TotalSeconds;

    /// <summary>Plays until a dialog is up: the verdict, or the offer of an extension or a second chance.</summary>
    public void PlayLevel()
    {
        var kitchen = Kitchen();
        PlayUntil(() => kitchen.IsUnderDialog);
    }

    /// <summary>Plays until <paramref name="done"/> holds, which is asked before every frame. Dialogs are left alone.</summary>
    public void PlayUntil(Func<bool> done)
    {
        var kitchen = Kitchen();
        var deadline = Now + LongestPlaySeconds;
        while (!done())
        {
            if (Now > deadline)
            {
                throw new TimeoutException($"Level {kitchen.Table.levelNumber} goes on after {LongestPlaySeconds} s of play.");
            }

            Act();
            game.Step();
        }
    }

    /// <summary>Looks at the kitchen and taps, if it is time to; the caller steps the frames in between.</summary>
    public void Act()
    {
        var kitchen = Kitchen();
        kitchen.Look(Now);
        if (Now >= nextMove)
        {
            Move(kitchen);
        }
    }

    /// <summary>Where to tap now, if anywhere.</summary>
    protected abstract Vector2? Choose(KitchenView kitchen);

    private KitchenView Kitchen() => view is { } known && known.Table.Exists() ? known : view = new(game, skill.NoticeSeconds);

    private void Move(KitchenView kitchen)
    {
        if (kitchen.IsUnderDialog || Choose(kitchen) is not { } point)
        {
            nextMove = Now + IdleSeconds;
            return;
        }

        if (slips.NextDouble() < skill.WrongTaps)
        {
            var others = kitchen.Stations.Select(station => station.Position).Where(other => other != point).ToList();
            point = others[slips.Next(others.Count)];
        }

        game.TapAt(point);
        Taps++;
        nextMove = Now + skill.TapSeconds;
    }
}
