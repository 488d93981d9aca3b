/*
 * Checks that clips move a box's pose and call their events, through Animation and through
 * Animator. Each test builds one-second slides, lets the stage step through them and reads the
 * pose or the probe's notes. Disposing the stage then fails the test if an exception was logged.
 */
namespace Velmorra.Tests;

public sealed class ClipTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(false, "begin middle end")]
    [InlineData(true, "begin middle end begin middle end begin")]
    public void Each_event_is_called_once_a_round_and_in_order(bool loops, string expected)
    {
        var probe = test.Box().Add(new Probe { Enabled = false });
        var clip = Slide("Slide", 100, loops);
        // Frames of 0.07 s step over 0.5 and 1 instead of landing on them. In 2.24 s a looping
        // clip starts its third round, so begin is heard again but the middle at 2.5 s is not.
        clip.Events = [Event(0, "begin"), Event(0.5f, "middle"), Event(1, "end")];
        var animation = probe.Object.Add(new Animation { Clips = [clip], PlaysOnShow = true });
        test.Wait(2.24, frame: 0.07);

        Assert.Equal(expected.Split(' '), probe.Heard.Skip(2).Select(line => line["Box ".Length..]));
        Assert.Equal(loops, animation.IsPlaying);

        ClipEvent Event(float at, string name) => new() { At = at, Handler = Handler.Of(probe.Note, name) };
    }

    [Fact]
    public void A_clip_changes_only_the_pose_on_game_time_and_leaves_none_behind()
    {
        var box = test.Box();
        box.Add(new Animation { Clips = [Slide("Near", 10), Slide("Far", 100)] }).Play("Far");
        test.Wait(0.5);
        test.Stage.TimeScale = 0;
        test.Wait(1);
        Assert.Equal((50f, Vector2.Zero), (MathF.Round(box.Pose.Offset.X), box.Position));

        test.Stage.TimeScale = 1;
        test.Wait(0.6);
        Assert.Equal(Pose.Rest, box.Pose);
    }

    [Fact]
    public void An_animator_follows_its_parameter_and_the_same_value_does_not_restart_it()
    {
        var box = test.Box();
        var animator = box.Add(new Animator { Parameter = "Mood", Clips = [Slide("Calm", 10), Slide("Cross", 100)] });
        // 25 frames of 0.02 s bring the second clip to 50. A restart on each call would hold it
        // near 0, and obeying the other parameter would play Calm, which reaches 5.
        for (var frame = 0; frame < 25; frame++)
        {
            animator.SetInteger("Mood", 1);
            animator.SetInteger("Other", 0);
            test.Step();
        }

        Assert.Equal(50, box.Pose.Offset.X, 1);
    }

    private static Clip Slide(string name, float distance, bool loops = false) =>
        new() { Name = name, Loops = loops, X = new Curve { Keys = [new(0, 0), new(1, distance)], Ease = Ease.Linear } };
}
