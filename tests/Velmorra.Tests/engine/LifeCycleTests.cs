/*
 * Checks when components are created, started, called each frame and destroyed, and what becomes
 * of them on scene changes, failures and cloning. Probes made by Add write to one shared list, so
 * its order shows the order of calls across objects. A test changes the stage, steps it and
 * compares the list; a probe that needs to be told apart gets a list of its own.
 */
namespace Velmorra.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestStage test = new(("Next", new SceneWriter(new SceneObject("Next")).Bytes));
    private readonly List<string> heard = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void All_are_created_before_any_starts_and_a_hidden_one_waits_until_it_is_shown()
    {
        // Nothing is heard while the tree is built, because it belongs to no stage until Open.
        // Creation then follows the tree, A before B, while starting follows StartOrder, so B with
        // -1 goes first.
        var scene = new SceneObject("Scene");
        Add("A", scene);
        Add("B", scene).StartOrder = -1;
        var hidden = Add("C", scene).Object;
        hidden.Hide();
        test.Stage.Open(scene);
        Assert.Equal(["A create", "B create", "B start", "A start"], heard);

        hidden.Show();
        test.Step();
        // Hiding and showing once more must bring only another frame call, not a second create or
        // start.
        hidden.Hide();
        hidden.Show();
        test.Step();
        Assert.Equal(["C create", "C start", "C frame", "C frame"], heard.Where(line => line[0] == 'C'));
    }

    [Fact]
    public void What_a_timer_or_a_tap_creates_is_started_before_anything_else_reaches_it()
    {
        var button = test.Box().Add<Button>();
        button.Object.Add(new Shade { TakesTaps = true });
        // The delay ends within the 0.02 s step, so the new probe is created, started and given
        // its first frame all in that step.
        button.After(0.01f, () => Add("Timed"));
        test.Step();
        Assert.Equal(["Timed create", "Timed start", "Timed frame"], heard);

        heard.Clear();
        button.Tapped += () => Add("Tapped");
        // Both taps fall into one frame, and the first probe has to be started before the second
        // tap is handled. Frame calls come after that, which is why four lines are enough.
        test.Send(InputEvent.Press(default), InputEvent.Release(default), InputEvent.Press(default), InputEvent.Release(default));
        Assert.Equal(["Tapped create", "Tapped start", "Tapped create", "Tapped start"], heard.Take(4));
    }

    [Fact]
    public void A_lasting_object_outlives_the_scene_and_hears_of_the_background_and_of_the_end()
    {
        Add("Passing");
        test.Stage.KeepAcrossScenes(Add("Lasting").Object);
        // Loading has to go on while game time stands still, and the new scene sets the time scale
        // back to 1.
        test.Stage.TimeScale = 0;
        var load = test.Stage.BeginLoad("Next");
        test.Step();
        Assert.InRange(load.Progress, 0.01f, 0.99f);
        test.Wait(1);
        Assert.Equal(("Next", 1f, true), (test.Stage.Scene.Name, test.Stage.TimeScale, load.IsDone));

        test.Stage.EnterBackground();
        test.Stage.EnterForeground();
        // The stage is disposed again when the test ends, so it has to accept a second call.
        test.Stage.Dispose();
        // The four lines skipped are the create and start of both probes.
        Assert.Equal(
            ["Passing destroy", "Lasting background", "Lasting foreground", "Lasting destroy"],
            heard.Where(line => !line.EndsWith("frame", StringComparison.Ordinal)).Skip(4));
    }

    [Fact]
    public void A_destroyed_object_counts_as_none_and_cannot_be_brought_back()
    {
        var parent = test.Box();
        var child = Add("Child", parent);
        // The child is destroyed before its first step, so it is never started, and the second
        // call must not make it hear destroy again. Moving, reparenting and showing afterwards
        // must leave the scene empty.
        parent.Destroy();
        parent.Destroy();
        parent.MoveToTop();
        child.Object.SetParent(test.Stage.Scene);
        parent.Show();
        test.Step();

        Assert.False(parent.Exists() || child.Exists() || child.Object.Exists());
        Assert.Empty(test.Stage.Scene.Children);
        Assert.Equal(["Child create", "Child destroy"], heard);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("start")]
    [InlineData("frame")]
    [InlineData("delay")]
    [InlineData("tween")]
    [InlineData("tap")]
    [InlineData("destroy")]
    public void An_exception_is_logged_and_ends_only_its_handler(string call)
    {
        var faulty = test.Box("Faulty").Add(new Probe { FailsIn = call });
        var sound = Add("Sound");
        faulty.Object.Add(new Shade { TakesTaps = true });
        faulty.Object.Add<Button>().Tapped += () => faulty.Note("tap");
        faulty.After(0.01f, () => faulty.Note("delay"));
        faulty.Object.ScaleTo(2, 0.01f).Then(() => faulty.Note("tween"));
        sound.After(0.015f, () => sound.Note("delay"));
        // The tap takes one frame of 0.02 s, long enough for both delays and the tween to end.
        // Note adds its line before it throws, so all seven calls are counted whichever one fails,
        // and Sound must hear its own calls as usual.
        test.Tap();
        test.Stage.Scene.Destroy();

        // Taking the faults also keeps the expected one from failing the test in Dispose.
        Assert.Equal(call, Assert.Single(test.TakeFaults()).Message);
        Assert.Equal(7, faulty.Heard.Count);
        Assert.Equal(["Sound create", "Sound start", "Sound delay", "Sound frame", "Sound destroy"], heard);
    }

    [Fact]
    public void A_clone_stays_in_place_and_only_its_inner_references_move_into_the_copy()
    {
        var outside = Add("Outside");
        var holder = test.Box("Holder");
        (holder.LocalPosition, holder.Rotation, holder.Scale) = (new Vector2(100, 0), 90, new Vector2(2));
        var original = Add("Original", holder);
        original.Object.LocalPosition = new Vector2(10, 0);
        var inner = Add("Inner", original.Object);
        (original.Link, original.Others) = (inner.Object, [inner, outside]);
        original.Object.Add(new Button { Handlers = [Handler.Of(inner.Note, "tap")] });

        var copy = original.Object.Clone();
        var innerCopy = copy.Children[0].Get<Probe>();
        copy.Get<Button>().OnTap();

        // The local 10 is doubled by the holder's scale and turned a quarter clockwise, giving 0,
        // 20 from the holder at 100, 0. The copy must stand there too, as a sibling under the same
        // holder.
        Assert.Equal(new Vector2(100, 20), Vector2.Round(copy.Position));
        Assert.Same(innerCopy.Object, copy.Get<Probe>().Link);
        Assert.Equal([innerCopy, outside], copy.Get<Probe>().Others);
        Assert.Equal([inner, outside], original.Others);
        // The handler must now call the inner copy. That copy writes to a list of its own, so the
        // shared list stays without the tap.
        Assert.Contains("Inner tap", innerCopy.Heard);
        Assert.DoesNotContain("Inner tap", heard);
    }

    private Probe Add(string name, SceneObject? parent = null) => test.Box(name, parent).Add(new Probe { Heard = heard });
}
