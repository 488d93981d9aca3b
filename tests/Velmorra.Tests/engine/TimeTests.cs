/*
 * Steps the stage by hand to check sequences, delayed calls and tweens against game time. Each
 * test starts with a fresh box, a probe to run things on and a counter at 0, which the callbacks
 * raise. The expected numbers follow from the seconds stepped, whatever the length of the frames.
 */
namespace Velmorra.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly SceneObject box;
    private readonly Probe probe;
    private int calls;

    public TimeTests()
    {
        box = test.Box();
        probe = box.Add<Probe>();
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_sequence_runs_at_once_to_its_first_wait_and_ends_for_good_when_hidden()
    {
        // The first count comes inside Run itself and the second with the next frame. Hiding ends
        // the sequence, one run while hidden does not even begin, and showing the box revives
        // neither.
        probe.Run(Count(Wait.NextFrame));
        Assert.Equal(1, calls);
        test.Step();
        Assert.Equal(2, calls);

        box.Hide();
        probe.Run(Count(Wait.NextFrame));
        box.Show();
        test.Wait(1);
        Assert.Equal(2, calls);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void Tweens_and_delayed_calls_outlive_hiding_but_not_destruction(bool destroyed, int expected)
    {
        // The tween's end and the delayed call each count once, so 2 means that both came through
        // and 0 that neither did.
        box.ScaleTo(2, 0.5f).Then(() => calls++);
        probe.After(0.5f, () => calls++);
        (destroyed ? box.Destroy : (Action)box.Hide)();
        test.Wait(1);
        Assert.Equal(expected, calls);
    }

    [Theory]
    [InlineData(1 / 144.0)]
    [InlineData(1 / 60.0)]
    [InlineData(0.1)]
    public void Chains_of_waits_and_tweens_do_not_drift_at_any_frame_rate(double frame)
    {
        var bounces = 0;
        probe.Run(Count(Wait.Seconds(0.07f)));
        Bounce();
        test.Wait(10, frame);
        // A wait of 0.07 s ends 142 times in 10 s, plus the first call. A bounce takes 0.13 s and
        // ends 76 times, plus the first. Waits rounded up to frames of 0.1 s would give only 101
        // calls, so the time left over must carry into the next wait.
        Assert.Equal((143, 77), (calls, bounces));

        void Bounce()
        {
            bounces++;
            box.ScaleTo(2, 0.06f).ThenScaleTo(1, 0.07f).Then(Bounce);
        }
    }

    [Fact]
    public void A_stall_counts_as_one_short_frame()
    {
        test.Step(30);
        Assert.Equal(Stage.LongestFrame, test.Stage.Timeline.Seconds, 4);
    }

    [Fact]
    public void A_new_tween_replaces_only_the_one_on_its_own_property_and_without_completing_it()
    {
        box.MoveTo(new Vector2(100, 0), 1, Ease.Linear).Then(() => calls++);
        box.ScaleTo(3, 1);
        test.Wait(0.5);
        // The second move takes over at 50, 0 and is halfway to 50, 100 when the test ends. The
        // first never completes, so its callback stays silent, while the scale runs on to 3.
        box.MoveLocallyTo(new Vector2(50, 100), 1, Ease.Linear);
        test.Wait(0.5);
        Assert.Equal((new Vector2(50, 50), new Vector2(3), 0), (box.Position, box.Scale, calls));
    }

    [Fact]
    public void A_tween_of_no_length_completes_at_once_even_while_time_stands_still()
    {
        test.Stage.TimeScale = 0;
        // Nothing is stepped here, so both links and the callback must finish within these calls.
        box.ScaleTo(2, 0).ThenScaleTo(3, 0).Then(() => calls++);
        Assert.Equal((3f, 1), (box.Scale.X, calls));
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(1.2)]
    public void Killing_a_chain_ends_it_in_whichever_link_it_is(double after)
    {
        // The handle comes from the end of the chain, yet has to stop the first link at 0.2 s as
        // well as the second at 1.2 s.
        var chain = box.ScaleTo(2, 1).ThenScaleTo(3, 1).Then(() => calls++);
        test.Wait(after);
        var scale = box.Scale;
        chain.Kill();
        test.Wait(3);
        Assert.Equal((scale, 0), (box.Scale, calls));
    }

    [Fact]
    public void A_paused_tween_goes_on_from_where_it_was()
    {
        box.RotateTo(100, 1, Ease.Linear).Then(() => calls++);
        test.Wait(0.5);
        box.PauseTweens();
        // These two seconds must not count: 0.5 and 0.4 s of running give 90 degrees, and the last
        // 0.1 s completes the turn.
        test.Wait(2);
        box.ResumeTweens();
        test.Wait(0.4);
        Assert.Equal((90f, 0), (MathF.Round(box.Rotation), calls));
        test.Wait(0.1);
        Assert.Equal((100f, 1), (box.Rotation, calls));
    }

    [Fact]
    public void Time_scale_zero_stops_sequences_and_tweens_within_the_frame_but_not_taps_or_frames()
    {
        box.Add(new Shade { TakesTaps = true });
        box.Add<Button>().Tapped += () => test.Stage.TimeScale = 1;
        // Time stops 0.01 s into a frame of 0.02 s. The call due at 0.015 s must wait although it
        // falls in the same frame, and the rotation stops at 1 degree.
        probe.After(0.01f, () => test.Stage.TimeScale = 0);
        probe.After(0.015f, () => calls++);
        box.RotateTo(100, 1, Ease.Linear);
        test.Wait(1);
        Assert.Equal((0, 1f), (calls, MathF.Round(box.Rotation, 2)));
        Assert.Equal(50, probe.Heard.Count(line => line == "Box frame"));

        // Taps are handled before time moves on, so this one sets the scale back to 1 and the
        // waiting call runs in the same frame.
        test.Tap();
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Counts once before each wait and never ends by itself, so the count is one more than the
    /// waits completed.
    /// </summary>
    private IEnumerable<Wait> Count(Wait between)
    {
        while (true)
        {
            calls++;
            yield return between;
        }
    }
}
