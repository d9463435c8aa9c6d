/*
 * Writes a 44-byte header and then the interleaved samples, all in the little-endian order that
 * BinaryWriter gives and RIFF needs.
 */
namespace Orvel.Tools.Sounds;

/// <summary>Writes stereo samples as a 16-bit WAV file.</summary>
internal static class WavFile
{
    private const short Pcm = 1;
    private const short Channels = 2;
    private const short FrameBytes = Channels * sizeof(short);

    public static void Write(string path, float[] stereo)
    {
        var dataBytes = stereo.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: four floats make 8 bytes of data, so 44.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(AudioMixer.SampleRate);
        file.Write(AudioMixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataBytes);
        // Clamping keeps a sample beyond 1 from overflowing the short; 0.5 becomes 16383, its
        // fraction dropped.
        foreach (var sample in stereo)
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
