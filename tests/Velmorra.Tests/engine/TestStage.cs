/*
 * Provides the stage on which the engine's tests run, acting as its host with a recorded log and
 * recorded audio. The constructor packs a font, the sprites and the given scenes in memory, opens
 * the pack as a content library and builds the stage on it. Tests then add boxes, post input, step
 * time by hand and draw pictures. Time passes only through Step, which Wait, Send and Tap call, so
 * results do not depend on the clock.
 */
using SkiaSharp;
using Velmorra.Content;

namespace Velmorra.Tests;

/// <summary>A bare stage with three sprites and a typeface. A handler that threw fails the test when it ends.</summary>
internal sealed class TestStage : IStageHost, IDisposable
{
    private static readonly SpriteSource[] Art =
    [
        Drawn("square", default, """<rect width="40" height="40" fill="#fff"/>"""),
        Drawn("dot", default, """<rect x="25" y="5" width="10" height="10" fill="#fff"/>"""),
        Drawn("frame", new Vector4(10), """<path d="M0 0h40v40H0z" fill="red"/><path d="M10 10h20v20H10z" fill="blue"/>"""),
    ];

    private readonly RecordedLog log = new();

    /// <summary>
    /// The stage comes last, because it needs the library and receives this object as its host. The
    /// log and audio are ready by then, since initializers run before the constructor's body.
    /// </summary>
    public TestStage(params (string Name, byte[] Bytes)[] scenes)
    {
        var pack = new PackBuilder();
        pack.Add(ContentPack.FontEntry(heavy: true), File.ReadAllBytes(Bake.FontFile(heavy: true)));
        foreach (var source in Art)
        {
            pack.Add(new Sprite(source.Name, source.Size, source.Slice), density => Png(source, density));
        }

        foreach (var (name, bytes) in scenes)
        {
            pack.Add(ContentPack.SceneEntry(name), bytes);
        }

        Content = new ContentLibrary(new ContentPack(new MemoryStream(pack.ToBytes())));
        // Without this, scenes holding a Probe could not be read, as the test assembly would be
        // unknown.
        Content.ComponentAssemblies.Add(typeof(TestStage).Assembly);
        Stage = new Stage(Content, this);
    }

    public ContentLibrary Content { get; }

    public Stage Stage { get; }

    public ILog Log => log;

    public IAudioOutput Audio { get; } = new RecordedAudio();

    /// <summary>
    /// Only stores the scene under its own name; the caller still has to read or load it.
    /// </summary>
    public static TestStage Holding(SceneObject scene) => new((scene.Name, new SceneWriter(scene).Bytes));

    public SceneObject Box(string name = "Box", SceneObject? parent = null, float width = 100, float height = 100) =>
        (parent ?? Stage.Scene).AddChild(new SceneObject(name) { Size = new Vector2(width, height) });

    public void Step(double seconds = 0.02) => Stage.Step(seconds);

    public void Wait(double seconds, double frame = 0.02)
    {
        // The count is rounded so that an inexact quotient neither loses nor adds a frame: 1 s at
        // 0.02 gives 50 steps. Less than half a frame gives none.
        for (var left = Math.Round(seconds / frame); left > 0; left--)
        {
            Step(frame);
        }
    }

    /// <summary>Hands all the events to one frame.</summary>
    public void Send(params IEnumerable<InputEvent> events)
    {
        // Everything is posted before the step, so a press and its release reach the same frame.
        foreach (var input in events)
        {
            Stage.Input.Post(input);
        }

        Step();
    }

    public void Tap(float x = 0, float y = 0) => Send(InputEvent.Press(new(x, y)), InputEvent.Release(new(x, y)));

    /// <summary>A frame drawn as a single picture, or by <paramref name="painter"/>.</summary>
    public SKBitmap Picture(int width = 1280, int height = 720, Painter? painter = null)
    {
        // The caller owns the bitmap and disposes it. A painter passed in stays the caller's too;
        // only one made here is disposed here.
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var fresh = painter is null ? new Painter(keepsStill: false) : null;
        (painter ?? fresh!).Draw(canvas, new Vector2(width, height), null, Stage);
        return bitmap;
    }

    /// <summary>Returns the exceptions logged so far, which then no longer fail the test.</summary>
    public List<Exception> TakeFaults()
    {
        // The copy is made before clearing, or the caller would get an empty list.
        var faults = log.Faults.ToList();
        log.Faults.Clear();
        return faults;
    }

    public void Dispose()
    {
        // Ending the stage can still call handlers that throw, so the log is checked last.
        Stage.Dispose();
        Content.Dispose();
        Assert.Empty(log.Faults);
    }

    private static SpriteSource Drawn(string name, Vector4 slice, string shapes) =>
        new(name, new Vector2(40), slice, $"""<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40">{shapes}</svg>""");

    /// <summary>
    /// PNG loses nothing, so the tests can compare exact colours.
    /// </summary>
    private static byte[] Png(SpriteSource source, int density)
    {
        using var bitmap = source.Render(density);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
