/*
 * Writes a 44-byte header field by field and then the raw samples, so the order and width of each
 * write are the format itself.
 */
namespace Wobbleton.Playtest;

/// <summary>Writes one channel of 32-bit floats as a wave file, which any sound tool opens.</summary>
public static class WaveFile
{
    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        const int floats = 3;
        int bytes = samples.Length * sizeof(float);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header plus the data, so 100 samples give 436.
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)floats);
        file.Write((short)1);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * sizeof(float));
        file.Write((short)sizeof(float));
        file.Write((short)(8 * sizeof(float)));
        file.Write("data"u8);
        file.Write(bytes);
        file.Write(System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples));
    }
}
