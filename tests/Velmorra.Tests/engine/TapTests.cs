/*
 * Sends presses, moves, releases and wheel turns to a stage and checks which buttons are tapped
 * and how far lists scroll. AddArea makes a box that can be hit, AddButton adds a handler that
 * notes the name in a shared list, and AddList puts such a button inside a scroll view. Send hands
 * its events to a single frame, so events that should be frames apart need separate calls. Points
 * count from the stage's centre, where boxes stand unless moved.
 */
using static Velmorra.Engine.InputEvent;

namespace Velmorra.Tests;

public sealed class TapTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly List<string> tapped = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_topmost_area_is_hit_and_the_tap_rises_to_the_nearest_handler()
    {
        AddButton("Under");
        var outer = AddButton("Outer");
        var inner = AddButton("Inner", outer);
        var icon = AddArea(inner);
        icon.LocalPosition = new Vector2(300, 0);
        // The decoration lies on top but takes no taps, so it must let them through.
        test.Box("Decoration").Add<Shade>();

        // The icon has no handler, so the tap rises to Inner. With Inner hidden the centre belongs
        // to Outer, and once Outer is at the bottom, to Under.
        test.Tap(300, 0);
        inner.Hide();
        test.Tap();
        outer.MoveToBottom();
        test.Tap();
        Assert.Equal(["Inner", "Outer", "Under"], tapped);
    }

    [Theory]
    [InlineData("backdrop")]
    [InlineData("locked")]
    [InlineData("off")]
    public void A_tap_is_swallowed_even_by_what_came_while_the_pointer_was_down(string obstacle)
    {
        AddButton("Under");
        var dialog = test.Box("Dialog");
        var button = AddButton("Button", dialog).Get<Button>();
        // The obstacle comes between press and release. Neither this release nor the full tap
        // after it may reach the button, or fall through to Under behind it.
        test.Send(Press(default));
        AddArea().SetShown(obstacle == "backdrop");
        dialog.TapsLocked = obstacle == "locked";
        button.Interactable = obstacle != "off";
        test.Send(Release(default));
        test.Tap();
        Assert.Empty(tapped);
    }

    [Fact]
    public void No_click_is_lost_however_short_but_a_lock_stops_the_next_in_the_same_frame()
    {
        var button = AddButton("Button");
        var clicks = Enumerable.Repeat<InputEvent[]>([Press(default), Release(default)], 50).SelectMany(click => click);
        test.Send(clicks);
        Assert.Equal(50, tapped.Count);

        // The lock is set during the first click, so 49 of the 50 are ignored and the count is 51.
        // Show lifts the lock, and the next batch adds one more.
        button.Get<Button>().Tapped += () => button.TapsLocked = true;
        test.Send(clicks);
        button.Show();
        test.Send(clicks);
        Assert.Equal(52, tapped.Count);
    }

    [Fact]
    public void Two_fingers_tap_on_their_own_and_a_press_that_is_carried_away_or_interrupted_is_none()
    {
        var right = new Vector2(300, 0);
        AddButton("Left");
        AddButton("Right").LocalPosition = right;
        // The fingers are told apart by their number, and the right one lifts first, hence the
        // order of names. After that, a press that ends on another button counts for neither, and
        // going to the background drops a press still held.
        test.Send(Press(default, 1), Press(right, 2), Release(right, 2), Release(default, 1));
        test.Send(Press(default), Move(right), Release(right));
        test.Send(Press(default));
        test.Stage.EnterBackground();
        test.Send(Release(default));
        Assert.Equal(["Right", "Left"], tapped);
    }

    [Fact]
    public void Hit_areas_follow_their_parents_and_end_at_a_mask()
    {
        // Turned and doubled, the parent spans 100 to each side and 200 up and down. The button's
        // centre lands at 0, 200, so its lower half is cut off by the mask. The first tap would
        // hit only if the turn were ignored, the second is on the button but past the mask, the
        // third is within both.
        var parent = test.Box(width: 200);
        (parent.Rotation, parent.Scale) = (90, new Vector2(2));
        parent.Add<Mask>();
        AddButton("Button", parent).LocalPosition = new Vector2(100, 0);
        test.Tap(200, 0);
        test.Tap(0, 250);
        Assert.Empty(tapped);
        test.Tap(90, 150);
        Assert.Single(tapped);
    }

    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(40, 0.1f, 0)]
    [InlineData(-40, 0, 0)]
    [InlineData(900, 1, 0)]
    public void A_drag_scrolls_within_the_content_and_is_no_tap(float up, float value, int taps)
    {
        var view = AddList();
        // The content is 400 taller than its window, so a drag of 40 gives 0.1. Dragging down from
        // the start stays at 0 and 900 stops at 1. A drag of 5 is too short to scroll and still
        // counts as a tap.
        test.Send(Press(new(0, 30)), Move(new(0, 30 - up)), Release(new(0, 30 - up)));
        Assert.Equal((value, taps), (view.Value, tapped.Count));
        Assert.Equal(200 - 400 * value, view.Content.LocalPosition.Y);
    }

    [Theory]
    [InlineData(1 / 144.0)]
    [InlineData(1 / 12.0)]
    public void A_list_that_is_held_still_before_the_release_stays_put_at_any_frame_rate(double frame)
    {
        var view = AddList();
        test.Send(Press(new(0, 30)), Move(new(0, -70)));
        // The drag of 100 gives 0.25. The finger then rests for 3 or 36 frames, and the speed of
        // the move must be forgotten by the release, or the list would glide on.
        test.Wait(0.25, frame);
        test.Send(Release(new(0, -70)));
        test.Wait(2, frame);
        Assert.Equal(0.25, view.Value, tolerance: 0.002);
    }

    [Fact]
    public void The_wheel_glides_to_a_stop_and_the_bar_both_follows_and_leads()
    {
        var view = AddList();
        var track = test.Box("Track", width: 20, height: 300);
        track.LocalPosition = new Vector2(200, 0);
        track.Add(new Shade { TakesTaps = true });
        var thumb = track.Add(new Scrollbar { View = view, Thumb = test.Box("Thumb", track, width: 20) }).Thumb;

        test.Send(Scroll(default, notchesUp: -1));
        test.Wait(2);
        var rested = view.Value;
        test.Wait(1);
        Assert.InRange(rested, 0.2f, 0.4f);
        Assert.Equal(rested, view.Value);

        // The window shows a fifth of the content, so the thumb is 60 of the track's 300 and can
        // move 120 from the middle. A tap at 145 asks for more than that and ends at 1.
        test.Tap(200, 145);
        Assert.Equal((1f, 60f, 120f), (view.Value, MathF.Round(thumb.Size.Y), MathF.Round(thumb.LocalPosition.Y)));
    }

    private SceneObject AddArea(SceneObject? parent = null, string name = "Area") =>
        test.Box(name, parent).Add(new Shade { TakesTaps = true }).Object;

    private SceneObject AddButton(string name, SceneObject? parent = null)
    {
        var button = AddArea(parent, name).Add<Button>();
        button.Tapped += () => tapped.Add(name);
        return button.Object;
    }

    private ScrollView AddList()
    {
        var window = AddArea();
        var content = AddButton("Rows", window);
        content.Size = new Vector2(100, 500);
        var view = window.Add(new ScrollView { Content = content });
        // One frame passes so that the view has started before the first event arrives.
        test.Step();
        return view;
    }
}
