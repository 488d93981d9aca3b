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

    public SKBitmap Decode(int density) => SKBitmap.Decode(pack!.Read(ContentPack.SpriteEntry(name, density)));

    public override string ToString() => name;

    internal SpriteBitmap Bitmap(int density, GRContext? gpu)
    {
        var bitmap = bitmaps[density - 1] ??= new SpriteBitmap(Decode(density));
        bitmap.MoveTo(gpu);
        return bitmap;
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

internal sealed class SpriteBitmap : IDisposable
{
    private SKShader? shader;
    private bool isOnGpu;

    public SpriteBitmap(SKBitmap pixels)
    {
        using (pixels)
        {
            pixels.SetImmutable();
            Image = SKImage.FromBitmap(pixels);
        }
    }

    public SKImage Image { get; private set; }

    public SKShader Shader =>
        shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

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
}
