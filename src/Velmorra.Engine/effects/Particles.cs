/*
 * Emits sprites around the middle of the object's box and moves them until their lifetime is over.
 * OnFrame ages and removes them, then emits one for each whole unit of owed, which Play raises by
 * Burst and the steady stream raises over time. Only origin, velocity, spin, lifetime and age are
 * kept for motion; Draw and Extent both work out place and scale from the age, so a change to one
 * formula must be made in both.
 */
using SkiaSharp;

namespace Velmorra.Engine;

/// <summary>
/// Sprites thrown from anywhere in the object's box, in a burst or in a steady stream. Ranges are (least, most).
/// </summary>
public sealed class Particles : Graphic, IPerFrame
{
    private const float FadeIn = 0.1f;
    private const float FadeOut = 0.4f;

    [Count(1, int.MaxValue)]
    public Sprite[] Sprites = [];

    /// <summary>Each particle takes one of these; none leaves it the effect's own colour.</summary>
    public SKColor[] Colors = [];
    public bool PlaysOnShow = true;
    public int Burst;
    public float PerSecond;
    public Vector2 Lifetime = Vector2.One;
    public Vector2 Speed;

    /// <summary>Degrees clockwise from straight up.</summary>
    public Vector2 Direction = new(0, 360);
    public float Gravity;
    public float StartScale = 1;
    public float EndScale = 1;

    /// <summary>The fastest turn, either way, in degrees a second.</summary>
    public float Spin;

    private readonly List<Particle> alive = [];
    private bool isPlaying;
    /// <summary>
    /// Particles due but not yet emitted. The fraction carries over: 30 a second at 0.02 seconds a
    /// frame adds 0.6, so the second frame reaches 1.2, emits one and keeps 0.2.
    /// </summary>
    private float owed;

    internal override bool StaysInBox => false;

    /// <summary>
    /// Calling this while already playing adds another burst; the steady stream ends only in
    /// OnHide.
    /// </summary>
    public void Play()
    {
        isPlaying = true;
        owed += Burst;
    }

    public void OnFrame()
    {
        // Runs backwards so that RemoveAt shifts only particles that have already been aged.
        for (var i = alive.Count - 1; i >= 0; i--)
        {
            alive[i] = alive[i] with { Age = alive[i].Age + Stage.DeltaTime };
            if (alive[i].Age >= alive[i].Lifetime)
            {
                alive.RemoveAt(i);
            }
        }

        for (owed += isPlaying ? PerSecond * Stage.DeltaTime : 0; owed >= 1; owed--)
        {
            alive.Add(Emit(Stage.Scatter));
        }
    }

    internal override int? Look => alive.Count == 0 ? 0 : null;

    internal override SKRect? Extent
    {
        get
        {
            var reach = SKRect.Empty;
            foreach (var particle in alive)
            {
                // Turned any way, a sprite stays within the circle around its box.
                var at = Place(particle.Origin, particle.Velocity, particle.Age);
                // A negative scale would turn the box inside out, hence the absolute value.
                var scale = Math.Abs(float.Lerp(StartScale, EndScale, particle.Age / particle.Lifetime));
                var half = particle.Sprite.Size.Length() / 2 * scale + Painter.OutlineMargin;
                var box = new SKRect(at.X - half, at.Y - half, at.X + half, at.Y + half);
                reach = reach.IsEmpty ? box : SKRect.Union(reach, box);
            }

            return reach;
        }
    }

    internal override void Draw(Painter painter)
    {
        foreach (var (sprite, color, origin, velocity, spin, lifetime, age) in alive)
        {
            var share = age / lifetime;
            // Rises over the first tenth of the life and falls over the last four tenths: a share
            // of 0.05 gives 0.5, and so does 0.8.
            var alpha = Math.Min(1, Math.Min(share / FadeIn, (1 - share) / FadeOut));
            var at = Place(origin, velocity, age);
            painter.DrawSprite(
                sprite, at, float.Lerp(StartScale, EndScale, share), spin * age, color.WithAlpha((byte)(color.Alpha * alpha)));
        }
    }

    protected override void OnShow()
    {
        if (PlaysOnShow)
        {
            Play();
        }
    }

    protected override void OnHide()
    {
        alive.Clear();
        isPlaying = false;
        owed = 0;
    }

    private Vector2 Place(Vector2 origin, Vector2 velocity, float age) =>
        origin + velocity * age + new Vector2(0, Gravity * age * age / 2);

    private Particle Emit(Random random)
    {
        // With y growing downwards, 0 degrees becomes (0, -1), straight up, and 90 degrees becomes
        // (1, 0), to the right.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(Direction)));
        return new Particle(
            Sprites[random.Next(Sprites.Length)],
            Colors.Length > 0 ? Colors[random.Next(Colors.Length)] : Color,
            Object.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f),
            new Vector2(sin, -cos) * Within(Speed),
            Within(new Vector2(-Spin, Spin)),
            Within(Lifetime),
            Age: 0);

        float Within(Vector2 range) => float.Lerp(range.X, range.Y, random.NextSingle());
    }

    private readonly record struct Particle(
        Sprite Sprite, SKColor Color, Vector2 Origin, Vector2 Velocity, float Spin, float Lifetime, float Age);
}
