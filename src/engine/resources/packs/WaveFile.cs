/*
 * Turns a WAV file into a clip. Decode finds the format and data chunks through Chunk, which
 * throws if either is absent or cut short, and gives the clip its length in seconds with a
 * function that mixes to mono and resamples.
 */
using System.Runtime.InteropServices;

namespace Pindora.Engine;

/// <summary>Reads WAV files of 16-bit PCM, at any rate and with any number of channels.</summary>
internal static class WaveFile
{
    private const int Pcm = 1;
    private const int FormatSize = 16;

    public static AudioClip Decode(string name, byte[] file)
    {
        ReadOnlySpan<byte> format = Chunk(file, "fmt "u8);
        if (format.Length < FormatSize || BitConverter.ToInt16(format) != Pcm || BitConverter.ToInt16(format[14..]) != 16)
            throw new InvalidDataException("The sound is not 16-bit PCM.");

        (int channels, int rate) = (BitConverter.ToInt16(format[2..]), BitConverter.ToInt32(format[4..]));
        if (channels < 1 || rate < 1)
            throw new InvalidDataException("The sound has no channels or no rate.");

        short[] samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray();
        return new AudioClip(name, (float)(samples.Length / channels) / rate, () => Resample(samples, channels, rate));
    }

    private static float[] Resample(short[] samples, int channels, int rate)
    {
        // Dividing by 32768 maps −32768 to −1 and 32767 to just under 1. A last, incomplete frame
        // is averaged over the samples it has.
        float[] mono = [.. samples.Chunk(channels).Select(frame => (float)frame.Average(sample => sample) / -short.MinValue)];
        // Multiplied as long, since frames times rate can exceed an int.
        float[] result = new float[(long)mono.Length * AudioClip.SampleRate / rate];
        for (int i = 0; i < result.Length; i++)
        {
            // The place in the source: at half the clip's rate, i = 3 gives 1.5, midway between
            // frames 1 and 2. The last frame has no successor and blends with itself.
            double at = (double)i * rate / AudioClip.SampleRate;
            result[i] = float.Lerp(mono[(int)at], mono[Math.Min((int)at + 1, mono.Length - 1)], (float)(at % 1));
        }
        return result;
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        const int FileHeader = 12, ChunkHeader = 8;
        for (long at = FileHeader; file.StartsWith("RIFF"u8) && at + ChunkHeader <= file.Length;)
        {
            ReadOnlySpan<byte> chunk = file[(int)at..];
            long size = BitConverter.ToUInt32(chunk[4..]);
            if (chunk.StartsWith(id) && size <= chunk.Length - ChunkHeader)
                return chunk.Slice(ChunkHeader, (int)size);
            // Chunks start at even offsets, so a size of 5 advances 8 + 5 + 1 = 14 bytes.
            at += ChunkHeader + size + size % 2;
        }
        throw new InvalidDataException("The sound is not a whole WAV file.");
    }
}
