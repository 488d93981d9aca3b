namespace Velmorra.Content;

/// <summary>Some bars of a tune. The chords of a bar share it equally.</summary>
internal sealed record Section(string Chords, string Melody);

/// <summary>A one-bar pattern played on the current chord (see <see cref="Chord.Pitches"/>), from a lowest note up.</summary>
internal sealed record Backing(Instrument Instrument, string Lowest, double Gain, string Pattern);

/// <summary>A one-bar drum pattern: "x" is a stroke and "o" a soft one.</summary>
internal sealed record Beat(Func<float[]> Drum, double Gain, string Pattern);

/// <summary>A score with its arrangement, rendered as a seamless loop. A step is an eighth note.</summary>
internal sealed class Tune
{
    /// <summary>
    /// Every tune's average level: loud enough to carry on small speakers, under the effects. Equal peaks would leave a
    /// smooth tune the loudest, so the level is set by the average and the drum strokes are held under <see cref="Ceiling"/>.
    /// </summary>
    private const double Level = 0.056;

    /// <summary>Under the softest effect's peak, so no stroke of a tune covers an effect.</summary>
    private const double Ceiling = 0.2;
    private const double LimiterAttack = 0.002;
    private const double LimiterRelease = 0.08;
    private const double RoomGain = 0.22;
    private const double StrumSeconds = 0.009;
    private const double WeakStroke = 0.5;
    private const double OffbeatGain = 0.85;

    public required double StepsPerMinute { get; init; }

    public required int StepsPerBar { get; init; }

    /// <summary>The share of a step by which every second step is late; a third makes a shuffle.</summary>
    public double Swing { get; init; }

    /// <summary>The sections in playing order, each with the instrument that takes its melody.</summary>
    public required (Section Section, Instrument Lead, double Gain)[] Form { get; init; }

    public required Backing[] Band { get; init; }

    public required Beat[] Drums { get; init; }

    public float[] Render()
    {
        var mix = new Mix();
        var step = 0;
        foreach (var (section, lead, gain) in Form)
        {
            var bars = Notation.Bars(section.Chords);
            foreach (var note in Read(section.Melody, bars.Length))
            {
                var accent = note.Step % 2 == 0 ? 1 : OffbeatGain;
                mix.Add(Time(step + note.Step), Sound(lead, Pitch.Parse(note.Symbol), step, note), gain * accent);
            }

            foreach (var chords in bars)
            {
                Accompany(mix, step, chords);
                step += StepsPerBar;
            }
        }

        mix.Room(RoomGain);
        foreach (var beat in Drums)
        {
            Drum(mix, step, beat);
        }

        // The limiter takes a little off the average, so the level is set again before the last pass.
        return mix.ToLoop(Time(step)).Loudness(Level).LimitLoop(Ceiling, LimiterAttack, LimiterRelease)
            .Loudness(Level).LimitLoop(Ceiling, LimiterAttack, LimiterRelease);
    }

    private void Accompany(Mix mix, int barStep, string[] chords)
    {
        foreach (var backing in Band)
        {
            foreach (var note in Read(backing.Pattern, 1))
            {
                var chord = Chord.Parse(chords[note.Step * chords.Length / StepsPerBar]);
                foreach (var (index, pitch) in chord.Pitches(note.Symbol, Pitch.Parse(backing.Lowest)).Index())
                {
                    var at = Time(barStep + note.Step) + index * StrumSeconds;
                    mix.Add(at, Sound(backing.Instrument, pitch, barStep, note), backing.Gain);
                }
            }
        }
    }

    private void Drum(Mix mix, int steps, Beat beat)
    {
        var sound = beat.Drum();
        foreach (var stroke in Read(beat.Pattern, 1))
        {
            for (var step = stroke.Step; step < steps; step += StepsPerBar)
            {
                mix.Add(Time(step), sound, beat.Gain * (stroke.Symbol == "o" ? WeakStroke : 1));
            }
        }
    }

    private float[] Sound(Instrument instrument, int pitch, int offset, Note note) =>
        instrument(Pitch.Hz(pitch), Time(offset + note.Step + note.Length) - Time(offset + note.Step));

    private double Time(int step) => (step + step % 2 * Swing) * 60 / StepsPerMinute;

    private IEnumerable<Note> Read(string score, int barCount)
    {
        var bars = Notation.Bars(score);
        return bars.Length == barCount && bars.All(bar => bar.Length == StepsPerBar)
            ? Notation.Notes(score)
            : throw new FormatException($"Expected {barCount} bars of {StepsPerBar} steps in: {score}");
    }
}
