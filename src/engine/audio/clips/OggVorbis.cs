using System.Buffers.Binary;
using NVorbis;

namespace Corvanta.Engine;

/// <summary>Reads OGG Vorbis files.</summary>
internal static class OggVorbis
{
    private const int PageHeaderSize = 27;
    private const int IdentificationSize = 30;
    private const int PageFlagsOffset = 5;
    private const int LastPageFlag = 4;
    private const int BlockFrames = 4096;

    /// <summary>About twenty minutes of stereo. A file's claim of more is not given the memory.</summary>
    private const long MostSamples = 1 << 27;

    /// <summary>Reads the page headers only: opening a decoder takes too long for the frame thread.</summary>
    /// <exception cref="InvalidDataException">The bytes are not OGG Vorbis.</exception>
    public static (int Channels, int SampleRate, int Frames) ReadFormat(string name, ReadOnlySpan<byte> ogg)
    {
        if (!TryTakePage(ref ogg, out var identification, out _)
            || identification.Length < IdentificationSize
            || !identification.StartsWith("\u0001vorbis"u8))
        {
            throw new InvalidDataException($"The clip '{name}' is not OGG Vorbis.");
        }

        int channels = identification[11];
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(identification[12..]);
        long frames = 0;
        while (TryTakePage(ref ogg, out _, out var framesSoFar))
        {
            frames = Math.Max(frames, framesSoFar);
        }

        if (channels == 0 || sampleRate <= 0 || frames == 0 || frames > MostSamples / channels)
        {
            throw new InvalidDataException($"The clip '{name}' holds no OGG Vorbis sound that can be played.");
        }

        return (channels, sampleRate, (int)frames);
    }

    /// <summary>Fills the interleaved samples as far as the file allows, or until <paramref name="stops"/> says so.</summary>
    /// <returns>The decoder's complaint, if it had one.</returns>
    public static Exception? Decode(byte[] ogg, short[] samples, Func<bool> stops)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(ogg, writable: false));
            var block = new float[BlockFrames * reader.Channels];
            var filled = 0;
            for (var read = 1; read > 0 && filled < samples.Length && !stops(); filled += read)
            {
                read = reader.ReadSamples(block, 0, Math.Min(block.Length, samples.Length - filled));
                Pcm.Pack(block.AsSpan(0, read), samples.AsSpan(filled));
            }

            var isWhole = filled == samples.Length && EndsWithLastPage(ogg);
            return isWhole ? null : new InvalidDataException("Some of it is missing.");
        }
        catch (Exception error)
        {
            // Damaged data surfaces from the decoder as almost any kind of exception.
            return error;
        }
    }

    private static bool EndsWithLastPage(ReadOnlySpan<byte> ogg)
    {
        var isLast = false;
        for (var page = ogg; TryTakePage(ref ogg, out _, out _); page = ogg)
        {
            isLast = (page[PageFlagsOffset] & LastPageFlag) != 0;
        }

        return isLast;
    }

    private static bool TryTakePage(scoped ref ReadOnlySpan<byte> ogg, out ReadOnlySpan<byte> body, out long framesSoFar)
    {
        body = default;
        framesSoFar = 0;
        if (ogg.Length < PageHeaderSize || !ogg.StartsWith("OggS"u8))
        {
            return false;
        }

        var bodyStart = PageHeaderSize + ogg[PageHeaderSize - 1];
        var end = bodyStart;
        foreach (var segmentSize in ogg[PageHeaderSize..Math.Min(bodyStart, ogg.Length)])
        {
            end += segmentSize;
        }

        if (end > ogg.Length)
        {
            return false;
        }

        framesSoFar = BinaryPrimitives.ReadInt64LittleEndian(ogg[6..]);
        body = ogg[bodyStart..end];
        ogg = ogg[end..];
        return true;
    }
}
