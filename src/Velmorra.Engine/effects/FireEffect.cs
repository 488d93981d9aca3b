/*
 * Draws the object's Image again in a flame tint whose opacity flickers with the stage's timeline.
 */
using SkiaSharp;

namespace Velmorra.Engine;

/// <summary>While enabled, firelight flickers over the image of its object.</summary>
public sealed class FireEffect : Graphic
{
    private static readonly SKColor Flame = new(0xffff9a3c);

    internal override void Draw(Painter painter)
    {
        var time = (float)(Stage.Timeline.Seconds % 1000) + Object.Position.X;
        // Stays between 0.10 and 0.58, since the sines add at most 0.24 either way.
        var flicker = 0.34f + 0.15f * MathF.Sin(time * 11) + 0.09f * MathF.Sin(time * 17.3f);
        var image = Object.Get<Image>();
        image.Draw(painter, Flame.WithAlpha((byte)(255 * flicker * image.Alpha)));
    }
}
