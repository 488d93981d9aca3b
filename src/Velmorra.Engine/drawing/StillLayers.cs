using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmorra.Engine;

/// <summary>
/// How a graphic was drawn: where, how clear, inside which masks and what it showed. Drawn the same way twice, a graphic
/// puts the same pixels on the screen.
/// </summary>
internal readonly record struct Painted(Matrix3x2 Matrix, float Alpha, bool Grey, int Clip, int Look);

/// <summary>A graphic met on the way through a frame, to be drawn in its turn or with a still layer.</summary>
internal struct FrameItem
{
    public Graphic Graphic;
    public Painted Painted;

    /// <summary>Where it may put pixels, on the screen.</summary>
    public SKRect Bounds;

    /// <summary>Its masks, as an index into the frame's clips, or <see cref="StillLayers.NoClip"/>.</summary>
    public int Clip;

    /// <summary>Drawn the same way for the last few frames.</summary>
    public bool IsStill;

    /// <summary>The still layer that it is drawn with, or <see cref="StillLayers.Direct"/>.</summary>
    public int Layer;
}

/// <summary>
/// Pictures of graphics that have not changed for a few frames, so that a frame of a busy but mostly unchanging scene
/// costs a few draws instead of a hundred.
/// <para>
/// Still graphics form runs: one joins the earliest run since whose start nothing that overlaps it has been drawn apart
/// from the run, so all of a run can be drawn where it begins without changing a pixel. A run's graphics that overlap,
/// directly or through others, share a picture the size of their box, and so do groups that lie close together; a
/// graphic alone is drawn by itself instead. A picture is drawn afresh only when what it holds changes.
/// </para>
/// </summary>
internal sealed class StillLayers : IDisposable
{
    public const int NoClip = -1;
    public const int Direct = -1;

    /// <summary>A graphic counts as still once it has been drawn the same way this many frames running.</summary>
    public const int FramesBeforeStill = 10;

    /// <summary>Fewer graphics than this cost less to draw one by one than to keep in a picture.</summary>
    private const int FewestWorthKeeping = 2;

    /// <summary>How much larger than theirs a picture's box may be for groups that lie apart to share it.</summary>
    private const float Sparseness = 1.25f;

    private const float SlackPixels = 64 * 64;

    private readonly List<Layer> layers = [];
    private readonly List<Layer> spare = [];
    private readonly List<int> runStarts = [];
    private readonly List<int> runOf = [];

    /// <summary>For each item in turn, the earlier items that it overlaps; <see cref="firstOverlapped"/> says where each begins.</summary>
    private readonly List<int> overlapped = [];
    private readonly List<int> firstOverlapped = [];
    private readonly List<int> group = [];
    private readonly List<int> groupSize = [];
    private readonly List<SKRect> groupBounds = [];
    private readonly List<(int First, SKRect Bounds)> neighbours = [];

    /// <summary>How many pictures the frame draws.</summary>
    public int Count => layers.Count;

    /// <summary>
    /// Sorts the frame's still items into pictures, keeping those that hold the same as before, within
    /// <paramref name="screen"/>.
    /// </summary>
    public void Choose(List<FrameItem> frame, SKRect screen, GRContext? gpu)
    {
        var items = CollectionsMarshal.AsSpan(frame);
        FindRuns(items);
        GroupOverlapping(items);
        spare.AddRange(layers);
        layers.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            ref var item = ref items[i];
            item.Layer = Direct;
            if (runOf[i] != Direct && groupSize[group[i]] >= FewestWorthKeeping)
            {
                // A group is known by its first graphic, which keeps its picture while the group changes around it.
                item.Layer = group[i] == i ? Open(item.Graphic, runStarts[runOf[i]]) : items[group[i]].Layer;
            }
        }

        foreach (var layer in spare)
        {
            layer.Dispose();
        }

        spare.Clear();
        for (var i = 0; i < layers.Count; i++)
        {
            if (!layers[i].Compare(items, i, screen, gpu))
            {
                Dismiss(items, i);
            }
        }
    }

    public bool NeedsDrawing(int layer) => layers[layer].IsStale;

    public bool IsDrawn(int layer) => layers[layer].IsDrawn;

    /// <summary>Where the picture of <paramref name="layer"/> is drawn: before the frame's item of this index.</summary>
    public int DrawnAt(int layer) => layers[layer].DrawnAt;

    /// <summary>A clear canvas for the picture of <paramref name="layer"/>, and where its top left lies on the screen.</summary>
    public (SKCanvas Canvas, SKPoint Origin) Begin(int layer) => layers[layer].Begin();

    public void DrawOn(SKCanvas canvas, int layer) => layers[layer].DrawOn(canvas);

    public void Dispose()
    {
        foreach (var layer in layers)
        {
            layer.Dispose();
        }
    }

    /// <summary>
    /// Puts each still item in the earliest run that it can join: one since whose start nothing that overlaps it has been
    /// drawn apart from the run. Otherwise it begins a run of its own. Notes on the way what each item overlaps.
    /// </summary>
    private void FindRuns(Span<FrameItem> items)
    {
        runStarts.Clear();
        runOf.Clear();
        overlapped.Clear();
        firstOverlapped.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            firstOverlapped.Add(overlapped.Count);
            var bounds = items[i].Bounds;
            for (var k = 0; k < i && !bounds.IsEmpty; k++)
            {
                if (!items[k].Bounds.IsEmpty && items[k].Bounds.IntersectsWith(bounds))
                {
                    overlapped.Add(k);
                }
            }

            var run = Direct;
            for (var earlier = 0; items[i].IsStill && run == Direct && earlier < runStarts.Count; earlier++)
            {
                run = IsCovered(i, earlier) ? Direct : earlier;
            }

            if (items[i].IsStill && run == Direct)
            {
                run = runStarts.Count;
                runStarts.Add(i);
            }

            runOf.Add(run);
        }

        firstOverlapped.Add(overlapped.Count);
    }

    /// <summary>Whether something drawn apart from <paramref name="run"/> since it began lies under the item.</summary>
    private bool IsCovered(int item, int run)
    {
        for (var i = firstOverlapped[item]; i < overlapped.Count; i++)
        {
            var under = overlapped[i];
            if (under > runStarts[run] && runOf[under] != run)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Joins the items of each run that overlap into groups, each named by its first item, and counts them.
    /// </summary>
    private void GroupOverlapping(Span<FrameItem> items)
    {
        group.Clear();
        groupSize.Clear();
        groupBounds.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            group.Add(i);
            groupSize.Add(0);
            groupBounds.Add(SKRect.Empty);
        }

        for (var i = 0; i < items.Length; i++)
        {
            for (var k = firstOverlapped[i]; k < firstOverlapped[i + 1] && runOf[i] != Direct; k++)
            {
                if (runOf[overlapped[k]] == runOf[i])
                {
                    Join(overlapped[k], i);
                }
            }
        }

        for (var run = 0; run < runStarts.Count; run++)
        {
            JoinNeighbours(items, run);
        }

        for (var i = 0; i < items.Length; i++)
        {
            group[i] = Root(i);
            groupSize[group[i]]++;
        }
    }

    /// <summary>
    /// Joins the groups of a run that lie close together too: one picture costs a draw where each of theirs cost one,
    /// and little more to fill while its box is not much larger than theirs.
    /// </summary>
    private void JoinNeighbours(Span<FrameItem> items, int run)
    {
        for (var i = runStarts[run]; i < items.Length; i++)
        {
            if (runOf[i] == run)
            {
                var root = Root(i);
                groupBounds[root] = groupBounds[root].IsEmpty ? items[i].Bounds : SKRect.Union(groupBounds[root], items[i].Bounds);
            }
        }

        neighbours.Clear();
        for (var i = runStarts[run]; i < items.Length; i++)
        {
            if (runOf[i] != run || Root(i) != i)
            {
                continue;
            }

            var near = neighbours.Count - 1;
            while (near >= 0 && !IsCompact(neighbours[near].Bounds, groupBounds[i]))
            {
                near--;
            }

            if (near < 0)
            {
                neighbours.Add((i, groupBounds[i]));
                continue;
            }

            var (first, bounds) = neighbours[near];
            Join(first, i);
            neighbours[near] = (first, SKRect.Union(bounds, groupBounds[i]));
        }
    }

    private static bool IsCompact(SKRect one, SKRect other) =>
        Area(SKRect.Union(one, other)) <= Sparseness * (Area(one) + Area(other)) + SlackPixels;

    private static float Area(SKRect box) => box.Width * box.Height;

    private int Root(int item)
    {
        while (group[item] != item)
        {
            (item, group[item]) = (group[item], group[group[item]]);
        }

        return item;
    }

    /// <summary>Joins two groups under the earlier of their first items.</summary>
    private void Join(int one, int other)
    {
        var (a, b) = (Root(one), Root(other));
        group[Math.Max(a, b)] = Math.Min(a, b);
    }

    private int Open(Graphic first, int drawnAt)
    {
        var index = spare.Count - 1;
        while (index >= 0 && spare[index].First != first)
        {
            index--;
        }

        var layer = index >= 0 ? spare[index] : new Layer();
        if (index >= 0)
        {
            spare.RemoveAt(index);
        }

        layer.First = first;
        layer.DrawnAt = drawnAt;
        layers.Add(layer);
        return layers.Count - 1;
    }

    /// <summary>Draws a group one by one after all, as when its picture could not be made.</summary>
    private void Dismiss(Span<FrameItem> items, int layer)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Layer == layer)
            {
                items[i].Layer = Direct;
            }
        }

        layers[layer].Dispose();
    }

    /// <summary>One group's picture, and what it was drawn from.</summary>
    private sealed class Layer : IDisposable
    {
        private readonly List<(Graphic Graphic, Painted Painted)> held = [];
        private SKSurface? surface;
        private SKSizeI surfaceSize;
        private GRContext? surfaceGpu;
        private SKImage? picture;
        private SKRectI area;

        /// <summary>The group's first graphic.</summary>
        public Graphic? First { get; set; }

        public int DrawnAt { get; set; }

        public bool IsStale { get; private set; }

        /// <summary>Whether it has a picture to draw; if not, its graphics are drawn one by one.</summary>
        public bool IsDrawn => surface is not null;

        /// <summary>
        /// Notes the group's items; it is stale unless it holds just these, drawn just so. False when it can have no
        /// picture: none of it is on the screen, or there is no room for one.
        /// </summary>
        public bool Compare(Span<FrameItem> items, int number, SKRect screen, GRContext? gpu)
        {
            var next = 0;
            var bounds = SKRect.Empty;
            IsStale = picture is null;
            foreach (ref readonly var item in items)
            {
                if (item.Layer == number)
                {
                    IsStale |= next >= held.Count || held[next].Graphic != item.Graphic || held[next].Painted != item.Painted;
                    bounds = bounds.IsEmpty ? item.Bounds : SKRect.Union(bounds, item.Bounds);
                    next++;
                }
            }

            IsStale |= next != held.Count;
            if (!IsStale)
            {
                return true;
            }

            held.Clear();
            foreach (ref readonly var item in items)
            {
                if (item.Layer == number)
                {
                    held.Add((item.Graphic, item.Painted));
                }
            }

            picture?.Dispose();
            picture = null;
            area = SKRectI.Ceiling(SKRect.Intersect(bounds, screen), outwards: true);
            if (surface is null || surfaceGpu != gpu || surfaceSize != area.Size)
            {
                surface?.Dispose();
                var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                surface = area.IsEmpty ? null
                    : gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: true, info);
                (surfaceGpu, surfaceSize) = (gpu, area.Size);
            }

            return surface is not null;
        }

        public (SKCanvas Canvas, SKPoint Origin) Begin()
        {
            surface!.Canvas.Clear(SKColors.Transparent);
            return (surface.Canvas, new SKPoint(area.Left, area.Top));
        }

        public void DrawOn(SKCanvas canvas)
        {
            canvas.ResetMatrix();
            // Drawn straight from its surface, a picture costs several times what its snapshot does.
            picture ??= surface!.Snapshot();
            canvas.DrawImage(picture, area.Left, area.Top, SKSamplingOptions.Default, null);
        }

        public void Dispose()
        {
            picture?.Dispose();
            surface?.Dispose();
            (picture, surface, IsStale) = (null, null, false);
            held.Clear();
        }
    }
}
