using OggVorbisEncoder;

namespace Corvanta.Composer.Publishing;

/// <summary>Encodes audio as OGG Vorbis that decodes to exactly the frames it was given.</summary>
internal static class Ogg
{
    /// <summary>
    /// Keep this under 0.5, where the encoder can throw. From 0.6 up it distorts clear tones badly: the error measures
    /// 4 dB under the signal there, against more than 30 dB here.
    /// </summary>
    private const float Quality = 0.35f;

    /// <summary>The encoder drops this many frames from the start of whatever it is given.</summary>
    private const int DroppedFrames = 1024;

    private const int BlockFrames = 1024;

    /// <param name="looping">Leads in with the sound's own tail instead of silence, so that its seam is no edge.</param>
    public static byte[] Encode(Sound sound, bool looping)
    {
        var padded = new Sound(DroppedFrames + sound.Frames).Add(sound, DroppedFrames);
        if (looping)
        {
            padded.Add(sound, DroppedFrames - sound.Frames);
        }

        var info = VorbisInfo.InitVariableBitRate(2, Sound.Rate, Quality);
        var stream = new OggStream(serialNumber: 1);
        using var file = new MemoryStream();
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(force: true);

        var encoder = ProcessingState.Create(info);
        for (var frame = 0; frame < padded.Frames; frame += BlockFrames)
        {
            encoder.WriteData([padded.Left, padded.Right], Math.Min(BlockFrames, padded.Frames - frame), frame);
            WritePackets();
        }

        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);
        return file.ToArray();

        void WritePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (stream.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }
}
