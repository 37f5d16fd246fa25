/*
 * Writes the header field by field, then the samples; the order and width of each write are the
 * file format itself.
 */
namespace Quellmarch.Workbench;

/// <summary>Writes clips as 16-bit mono WAV files.</summary>
internal static class WaveFile
{
    /// <summary>
    /// Counts 4 bytes for WAVE, 8 + 16 for the format chunk and 8 for the data chunk's head.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Uncompressed = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static void Write(string path, SoundClip clip)
    {
        var dataBytes = clip.Samples.Length * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(SoundClip.SampleRate);
        // Bytes per second, right without a channel factor only while Channels is 1.
        writer.Write(SoundClip.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping keeps loud samples from overflowing the short; the cast drops fractions, so 0.5
        // gives 16383.
        foreach (var sample in clip.Samples) writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
