using System.Runtime.InteropServices;

namespace Velmorra.Engine;

/// <summary>A sound clip, baked as a plain WAV file of 16-bit mono samples.</summary>
public sealed class Sound(string name, ContentPack? pack = null)
{
    public const int SampleRate = 44100;

    private const int HeaderLength = 44;

    public string Name => name;

    public short[] ReadSamples() =>
        MemoryMarshal.Cast<byte, short>(pack!.Read(ContentPack.SoundEntry(name)).AsSpan(HeaderLength)).ToArray();

    public override string ToString() => name;
}
