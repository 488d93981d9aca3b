namespace Velmorra.Content;

/// <summary>Sounds laid over each other in time. It grows to hold whatever is added.</summary>
internal sealed class Mix
{
    private const double RoomSeconds = 0.7;
    private const double RoomDamping = 0.45;
    private static readonly double[] WallEchoes = [0.0233, 0.0297, 0.0319, 0.0371, 0.0411, 0.0437];

    private float[] samples = [];
    private int length;

    public Mix Add(double at, float[] sound, double gain = 1)
    {
        var start = Synth.Samples(at);
        length = Math.Max(length, start + sound.Length);
        if (length > samples.Length)
        {
            Array.Resize(ref samples, length * 2);
        }

        for (var i = 0; i < sound.Length; i++)
        {
            samples[start + i] += sound[i] * (float)gain;
        }

        return this;
    }

    /// <summary>Plays a line of notes (see <see cref="Notation"/>) at <paramref name="step"/> seconds a step.</summary>
    public Mix Play(double at, Instrument instrument, string notes, double step, double gain = 1)
    {
        foreach (var note in Notation.Notes(notes))
        {
            Add(at + note.Step * step, instrument(Pitch.Hz(Pitch.Parse(note.Symbol)), note.Length * step), gain);
        }

        return this;
    }

    /// <summary>Adds the reverberation of a small, soft room to everything mixed so far.</summary>
    public Mix Room(double gain)
    {
        var wet = new float[length + Synth.Samples(RoomSeconds)];
        foreach (var echo in WallEchoes)
        {
            var line = new double[Synth.Samples(echo)];
            var feedback = Math.Pow(0.001, echo / RoomSeconds);
            var dulled = 0.0;
            for (var i = 0; i < wet.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                dulled += (slot - dulled) * (1 - RoomDamping);
                wet[i] += (float)dulled;
                slot = (i < length ? samples[i] : 0) + dulled * feedback;
            }
        }

        return Add(0, wet, gain / Math.Sqrt(WallEchoes.Length));
    }

    public float[] ToArray() => samples[..length];

    /// <summary>The mix as a loop: whatever still rings at the end sounds over the beginning, so the join is not heard.</summary>
    public float[] ToLoop(double seconds)
    {
        var loop = new float[Synth.Samples(seconds)];
        for (var i = 0; i < length; i++)
        {
            loop[i % loop.Length] += samples[i];
        }

        return loop;
    }
}
