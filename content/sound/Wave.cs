/*
 * Lays out a 44-byte header and then the samples in an array of the exact final size, which the
 * writer fills in place.
 */
namespace Velmorra.Content;

/// <summary>Writes samples as a 16-bit mono PCM WAV file.</summary>
public static class Wave
{
    public const int SampleRate = 44100;

    private const int HeaderSize = 44;
    private const int FormatSize = 16;
    private const short PcmFormat = 1;
    private const short Channels = 1;
    private const short BytesPerSample = 2;

    public static byte[] Encode(float[] samples)
    {
        var dataSize = samples.Length * BytesPerSample;
        var file = new byte[HeaderSize + dataSize];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // A RIFF size leaves out the tag and the size field itself, 8 bytes.
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(PcmFormat);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        // The cast picks the two-byte overload; an int would shift all that follows.
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in samples)
        {
            // Clamping keeps a loud sample from wrapping round; 1 becomes 32767 and -1 becomes
            // -32767.
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }

        return file;
    }
}
