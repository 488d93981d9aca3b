/*
 * Writes scenes to bytes and reads them back, whole, altered and cut short. Sample builds a tree
 * with references, handlers and values of many kinds; SceneWriter turns it into bytes, which a
 * TestStage packs and its content library reads. Bad bytes must end in a SceneException, either
 * thrown by ReadScene or logged when the stage loads them.
 */
using System.Text;
using SkiaSharp;

namespace Velmorra.Tests;

public sealed class SceneFileTests
{
    [Fact]
    public void A_scene_comes_back_with_its_values_references_and_handlers()
    {
        var scene = Sample();
        using var test = TestStage.Holding(scene);
        var read = test.Content.ReadScene("Sample");
        var (probe, child) = (read.Get<Probe>(), read.Children[0]);
        child.Get<Button>().OnTap();

        // Writing the scene that was read must give the same bytes, which covers values not
        // compared one by one below.
        Assert.Equal(new SceneWriter(scene).Bytes, new SceneWriter(read).Bytes);
        // No create or start is heard, since the scene was read but not opened on the stage.
        Assert.Equal(["Sample Grüße", "Sample BounceOut"], probe.Heard);
        Assert.Equal((child, probe, long.MaxValue), (probe.Link, probe.Others[0], probe.Number));
        Assert.Equal((false, new Vector2(3, -4), SKColors.Teal), (child.IsShown, child.LocalPosition, child.Get<Image>().Color));
        // The sample's sprite has a name but no size; reading must put the library's own sprite of
        // that name in its place.
        Assert.Same(test.Content.FindSprite("frame"), child.Get<Image>().Sprite);
    }

    [Theory]
    [InlineData("Velmorra.Engine.Curve")]
    [InlineData("System.IO.MemoryStream")]
    [InlineData("Velmorra.Game.Toast")]
    [InlineData("Velmorra.Tests.Probe[[Other, Other]]")]
    public void A_type_that_is_no_component_of_the_known_assemblies_is_refused(string type)
    {
        // Latin-1 maps each byte to one char and back, so the rest of the file survives being
        // handled as text. A string follows its length in one byte, so both are replaced together:
        // 20 for the probe's name, 21 for the curve's.
        var bytes = Encoding.Latin1.GetString(new SceneWriter(Sample()).Bytes)
            .Replace(Counted(typeof(Probe).FullName!), Counted(type), StringComparison.Ordinal);
        using var test = new TestStage(("Sample", Encoding.Latin1.GetBytes(bytes)));
        var fault = Assert.Throws<SceneException>(() => test.Content.ReadScene("Sample"));
        // The message must name the type, which shows that the type was refused and not that the
        // altered bytes failed elsewhere.
        Assert.Contains($"\"{type}\", which is no", fault.Message);

        static string Counted(string text) => (char)text.Length + text;
    }

    [Fact]
    public void A_file_cut_short_anywhere_is_logged_and_the_running_scene_stays()
    {
        var bytes = new SceneWriter(Sample()).Bytes;
        // Each length from 0 to one byte short of the whole becomes a scene of its own in the same
        // pack.
        var cut = Enumerable.Range(0, bytes.Length).Select(length => (Name: $"Cut {length}", bytes[..length])).ToArray();
        using var test = new TestStage(cut);
        var running = test.Stage.Scene;
        foreach (var (name, _) in cut)
        {
            test.Stage.LoadScene(name);
            test.Step();
            // Faults are taken in each round, so a round sees only its own, and exactly one.
            Assert.IsType<SceneException>(Assert.Single(test.TakeFaults()));
        }

        Assert.True(running.Exists() && !test.Stage.IsLoading);
    }

    private static SceneObject Sample()
    {
        var scene = new SceneObject("Sample");
        var child = scene.AddChild(new SceneObject("Child") { LocalPosition = new Vector2(3, -4), Rotation = 5, Opacity = 0.5f });
        var probe = scene.Add(new Probe { Link = child, Number = long.MaxValue });
        // The list is set afterwards because the probe refers to itself, a loop the file has to
        // hold without writing the probe twice.
        probe.Others = [probe];
        child.Hide();
        child.Add(new Image { Sprite = new Sprite("frame", default), Color = SKColors.Teal, FillMode = FillMode.Clockwise });
        child.Add(new Button { Handlers = [Handler.Of(probe.Note, "Grüße"), Handler.Of(probe.NoteEase, Ease.BounceOut)] });
        var curve = new Curve { Keys = [new(0, 1), new(1, 2)] };
        child.Add(new Animation { Clips = [new Clip { ScaleX = curve, ScaleY = curve }] });
        return scene;
    }
}
