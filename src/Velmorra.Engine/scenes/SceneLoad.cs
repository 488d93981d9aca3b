namespace Velmorra.Engine;

/// <summary>A scene on its way in. The work is spread over a fixed number of frames, so that a replay loads in step.</summary>
public sealed class SceneLoad
{
    internal const int UsualFrames = 30;

    /// <summary>Larger pictures are left until they come into view, as many of a long map's never do.</summary>
    private const float LargestPreloadedArea = 400 * 400;

    private readonly ContentLibrary content;
    private readonly string name;
    private readonly int frames;
    private SceneObject? scene;
    private int frame;

    internal SceneLoad(ContentLibrary content, string name, int frames)
    {
        this.content = content;
        this.name = name;
        this.frames = frames;
    }

    public float Progress => (float)frame / frames;

    public bool IsDone { get; private set; }

    internal HashSet<Sprite> Sprites { get; } = [];

    /// <summary>Does one frame's share of the work, and returns the scene once it is ready.</summary>
    internal SceneObject? Continue()
    {
        scene ??= content.ReadScene(name, Sprites);
        if (content.Density is { } density && frames > 1)
        {
            var share = Sprites.Where((_, i) => i % frames == frame);
            foreach (var sprite in share.Where(sprite => sprite.Size.X * sprite.Size.Y <= LargestPreloadedArea))
            {
                sprite.Bitmap(density, gpu: null);
            }
        }

        IsDone = ++frame == frames;
        return IsDone ? scene : null;
    }
}
