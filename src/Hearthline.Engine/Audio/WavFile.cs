/*
 * Renders the clip and writes a fixed header followed by its samples in one forward pass, so the
 * stream need not seek. The stream stays open for the caller.
 */
using System.Text;

namespace Hearthline.Engine;

/// <summary>Writes a clip as a 16-bit WAV file.</summary>
public static class WavFile
{
    /// <summary>
    /// Covers what follows the size field, apart from the samples: 4 + 8 + 16 + 8 bytes.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PcmFormat = 1;
    private const short BitsPerSample = 16;
    private const short BytesPerFrame = AudioClip.Channels * sizeof(short);

    public static void Write(Stream destination, AudioClip clip)
    {
        short[] samples = clip.Render();
        int dataBytes = samples.Length * sizeof(short);

        using var file = new BinaryWriter(destination, Encoding.ASCII, leaveOpen: true);
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PcmFormat);
        // The cast picks the two-byte overload; four bytes here would shift every later field.
        file.Write((short)AudioClip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (short sample in samples)
            file.Write(sample);
    }
}
