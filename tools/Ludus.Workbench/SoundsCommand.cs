/*
 * Writes each catalog sound's float samples as 16-bit PCM behind a 44-byte RIFF header built by
 * hand.
 */
namespace Ludus.Workbench;

/// <summary>Writes every sound to a WAV file, to be listened to or looked at.</summary>
internal static class SoundsCommand
{
    private const short BytesPerSample = sizeof(short);

    public static void Run(string folder)
    {
        var catalog = GameContent.CreateCatalog();
        Directory.CreateDirectory(folder);
        foreach (string path in catalog.Paths<Sound>())
        {
            string file = Path.Combine(folder, Path.GetFileName(path) + ".wav");
            Write(file, catalog.Require<Sound>(path).Samples);
            Console.WriteLine(file);
        }
    }

    private static void Write(string file, float[] samples)
    {
        const short Uncompressed = 1, FrameBytes = Sound.Channels * BytesPerSample;
        // 36 is what follows the RIFF size field before the samples: 4 bytes for WAVE, 24 for the
        // format chunk, 8 for the data chunk's name and size.
        const int FormatBytes = 16, HeaderBytes = 36;
        using var writer = new BinaryWriter(File.Create(file));
        // Field order and width are fixed by the format, hence the casts to short. The u8 literals
        // go out as bare bytes, where a string would gain a length prefix.
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + samples.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write((short)Sound.Channels);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(samples.Length * BytesPerSample);
        // Maps 1 to 32767 and cuts off the fraction, so -0.5 becomes -16383.
        foreach (float sample in samples) writer.Write((short)(sample * short.MaxValue));
    }
}
