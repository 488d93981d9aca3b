using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmorra.Engine;

/// <summary>A picture, with its size in design pixels. Its bitmaps are read from its pack when they are first drawn.</summary>
public sealed class Sprite(string name, Vector2 size, Vector4 slice = default, ContentPack? pack = null)
{
    /// <summary>Each sprite is baked at one and at two pixels to the design pixel.</summary>
    public static readonly int[] Densities = [1, 2];

    private readonly SpriteBitmap?[] bitmaps = new SpriteBitmap?[Densities.Length];

    public string Name => name;

    public Vector2 Size => size;

    /// <summary>The nine-slice border: left, top, right, bottom.</summary>
    public Vector4 Slice => slice;

    public bool IsSliced => slice != default;

    public bool HasBitmap => Array.Exists(bitmaps, static bitmap => bitmap is not null);

    /// <exception cref="InvalidDataException">The pack holds no picture of that density that can be read.</exception>
    public SKBitmap Decode(int density)
    {
        var entry = ContentPack.SpriteEntry(name, density);
        using var data = SKData.CreateCopy(pack!.Read(entry));
        using var codec = SKCodec.Create(data);
        return (codec is null ? null : SKBitmap.Decode(codec))
            ?? throw new InvalidDataException($"The picture \"{entry}\" cannot be read.");
    }

    public override string ToString() => name;

    internal SpriteBitmap Bitmap(int density, GRContext? gpu)
    {
        // A sliced sprite's border is counted from its edges, so it keeps them.
        var bitmap = bitmaps[density - 1] ??= new SpriteBitmap(Decode(density), trims: !IsSliced);
        bitmap.MoveTo(gpu);
        return bitmap;
    }

    /// <summary>
    /// The part of the picture that is not clear, as shares of its size; read from a bitmap already at hand, or from the
    /// one of <paramref name="density"/>.
    /// </summary>
    internal SKRect VisibleShare(int density)
    {
        var bitmap = Array.Find(bitmaps, static bitmap => bitmap is not null) ?? Bitmap(density, gpu: null);
        var (whole, kept) = (bitmap.Size, bitmap.Kept);
        return new SKRect(
            (float)kept.Left / whole.Width, (float)kept.Top / whole.Height,
            (float)kept.Right / whole.Width, (float)kept.Bottom / whole.Height);
    }

    internal void Release()
    {
        for (var i = 0; i < bitmaps.Length; i++)
        {
            bitmaps[i]?.Dispose();
            bitmaps[i] = null;
        }
    }
}

/// <summary>
/// A sprite's pixels. Clear borders are cut off, as drawing them costs as much as drawing the rest; <see cref="Kept"/> says
/// which part of the whole picture is left.
/// </summary>
internal sealed class SpriteBitmap : IDisposable
{
    /// <summary>Clear pixels left around what is trimmed, so that its edges blend into clear as they did before.</summary>
    private const int Margin = 2;

    private SKShader? shader;
    private bool isOnGpu;

    public SpriteBitmap(SKBitmap pixels, bool trims = true)
    {
        using (pixels)
        {
            Size = new SKSizeI(pixels.Width, pixels.Height);
            Kept = trims ? Visible(pixels) : SKRectI.Create(Size);
            if (Kept.Size == Size)
            {
                pixels.SetImmutable();
                Image = SKImage.FromBitmap(pixels);
            }
            else
            {
                var start = pixels.GetPixels() + (Kept.Top * pixels.RowBytes) + (Kept.Left * pixels.BytesPerPixel);
                Image = SKImage.FromPixelCopy(pixels.Info.WithSize(Kept.Size), start, pixels.RowBytes);
            }
        }
    }

    public SKImage Image { get; private set; }

    /// <summary>The size of the whole picture, in pixels.</summary>
    public SKSizeI Size { get; }

    /// <summary>Where <see cref="Image"/> lies in the whole picture.</summary>
    public SKRectI Kept { get; }

    /// <summary>Paints the whole picture from its top left, clear where it was trimmed.</summary>
    public SKShader Shader => shader ??= Image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
        SKMatrix.CreateTranslation(Kept.Left, Kept.Top));

    /// <summary>Where the kept part goes when the whole picture fills <paramref name="box"/>.</summary>
    public SKRect Within(SKRect box)
    {
        var (x, y) = (box.Width / Size.Width, box.Height / Size.Height);
        return new SKRect(box.Left + (Kept.Left * x), box.Top + (Kept.Top * y), box.Left + (Kept.Right * x), box.Top + (Kept.Bottom * y));
    }

    /// <summary>Swaps the pixels for a texture, so that the picture is not kept twice.</summary>
    public void MoveTo(GRContext? gpu)
    {
        if (gpu is not null && !isOnGpu)
        {
            isOnGpu = true;
            if (Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
            {
                Dispose();
                Image = texture;
            }
        }
    }

    public void Dispose()
    {
        shader?.Dispose();
        shader = null;
        Image.Dispose();
    }

    /// <summary>
    /// The smallest box around the pixels that are not clear, with a margin. It starts on even pixels, so that a mipmap
    /// averages the same pixels as the whole picture's.
    /// </summary>
    private static SKRectI Visible(SKBitmap pixels)
    {
        var whole = SKRectI.Create(pixels.Width, pixels.Height);

        // Only premultiplied pixels are clear exactly when they are zero.
        if (pixels.BytesPerPixel != sizeof(uint) || pixels.AlphaType != SKAlphaType.Premul)
        {
            return whole;
        }

        var (left, top, right, bottom) = (pixels.Width, pixels.Height, 0, 0);
        var words = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var stride = pixels.RowBytes / sizeof(uint);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = words.Slice(y * stride, pixels.Width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                (top, bottom) = (Math.Min(top, y), y + 1);
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            }
        }

        if (right <= left)
        {
            return whole;
        }

        return new SKRectI(
            Math.Max(0, (left - Margin) & ~1),
            Math.Max(0, (top - Margin) & ~1),
            Math.Min(pixels.Width, right + Margin),
            Math.Min(pixels.Height, bottom + Margin));
    }
}
