/*
 * Covers the life of a clip: loading, decoding in the background, playing when it is late or
 * damaged, and unloading. Most tests go through the stage's clip library and listen to the result.
 * Those about scheduling build a DecodeQueue of their own and pass it behind.Add, which collects
 * the work meant for background threads instead of running it. The test then decides when, or
 * whether, those threads get their turn.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Corvanta.Engine.Tests.Signals;

namespace Corvanta.Engine.Tests;

public sealed class ClipTests : IDisposable
{
    /// <summary>Two seconds of 440 Hz at half scale, mono, 22,050 frames a second.</summary>
    private static readonly byte[] Ogg = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "audio", "tone.ogg"));

    private readonly HeadlessHost _host = new();

    private ClipLibrary Clips => _host.Stage.Audio.Clips;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_clip_knows_its_format_at_once_and_is_decoded_in_the_background()
    {
        Clips.DecodesInBackground = true;
        var clip = Clips.Load("tone", Ogg);

        Assert.Equal((1, 22_050, 2.0), (clip.Channels, clip.SampleRate, clip.Length));
        _host.Step();
        Assert.True(SpinWait.SpinUntil(() => clip.IsDecoded, TimeSpan.FromMinutes(1)));
        // At 22,050 frames a second a period of 440 Hz is about 50 samples, so the last 200 hold
        // four crests. Finding them at half scale shows that the clip was decoded to its end.
        Assert.Equal(0.5, clip.ReadSamples()[^200..].Max(), tolerance: 0.05);
    }

    [Fact]
    public void A_clip_that_has_to_sound_now_does_not_wait_for_the_decoders_behind_the_frames()
    {
        var behind = new List<Action>();
        var damaged = new ConcurrentQueue<AudioClip>();
        var queue = new DecodeQueue((clip, _) => damaged.Enqueue(clip), _host.Stage.Dispatcher, behind.Add);
        // The clip that is needed lacks its last 400 bytes, so each decoding of it is reported as
        // damaged. The reports therefore count how often it was decoded.
        var (loaded, needed) = (new AudioClip("loaded", Ogg), new AudioClip("needed", Ogg[..^400]));
        queue.Add(loaded);
        queue.Add(needed);
        queue.StartWork();

        // The threads behind the frames are made, as on a machine busy on every core, but get no turn.
        Assert.NotEmpty(behind);
        queue.Hurry(needed);
        Assert.True(SpinWait.SpinUntil(() => needed.IsDecoded, TimeSpan.FromMinutes(1)));
        // This clip was queued first and still waits, so Hurry went past the order of the queue.
        Assert.False(loaded.IsDecoded);

        // When their turn comes, they decode what is left, and nothing twice.
        behind.ForEach(work => work());
        Assert.True(SpinWait.SpinUntil(() => !queue.IsBusy, TimeSpan.FromMinutes(1)));
        Assert.True(loaded.IsDecoded);
        // A second decoding of the needed clip would have added a second entry.
        Assert.Equal([needed], damaged);
    }

    [Fact]
    public void Once_the_decoders_need_not_go_behind_the_frames_what_waits_is_decoded_without_them()
    {
        var behind = new List<Action>();
        var queue = new DecodeQueue((_, _) => { }, _host.Stage.Dispatcher, behind.Add);
        var clips = Enumerable.Range(0, 4).Select(i => new AudioClip($"tone {i}", Ogg)).ToList();
        clips.ForEach(queue.Add);
        queue.StartWork();
        Assert.NotEmpty(behind);

        // The threads behind the frames have had no turn, as on a busy machine.
        queue.Behind = false;
        // None of the collected work has run yet, so other threads must have decoded all four
        // clips.
        Assert.True(SpinWait.SpinUntil(() => clips.TrueForAll(clip => clip.IsDecoded), TimeSpan.FromMinutes(1)));

        // When it comes, they retire, and the queue counts none of them.
        behind.ForEach(work => work());
        Assert.True(SpinWait.SpinUntil(() => !queue.IsBusy, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void A_decoder_that_fails_is_no_longer_counted_as_busy()
    {
        var behind = new List<Action>();
        var queue = new DecodeQueue((_, _) => throw new InvalidOperationException("The report failed."), _host.Stage.Dispatcher, behind.Add);
        queue.Add(new AudioClip("damaged", Ogg[..^400]));
        queue.StartWork();

        // The work runs on the test's own thread here, so what the report throws comes out of this
        // call, and the busy count has to drop on that path too.
        Assert.Throws<InvalidOperationException>(() => behind.ForEach(work => work()));
        Assert.False(queue.IsBusy);
    }

    [Fact]
    public void A_loop_that_is_not_decoded_yet_fades_in_when_it_is()
    {
        var clip = Clips.Load("tone", Ogg);
        Source(clip).Play();
        _host.Step();
        var early = new float[Rate];
        _host.Stage.Audio.Mixer.Render(early);

        var recording = _host.Record(0.5);

        Assert.All(early, sample => Assert.Equal(0, sample));
        Assert.Equal(440, recording.Hertz(), tolerance: 2);
        // The tone can stand as high as 0.5 where the loop is joined. Staying below 0.03 for the
        // first ten frames shows a fade and not a bare start.
        Assert.InRange(recording.ToMono()[..10].Max(Math.Abs), 0, 0.03);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(500)]
    public void A_file_with_no_sound_in_it_fails_its_load(int bytesKept)
    {
        Assert.Contains("'stub'", Assert.Throws<InvalidDataException>(() => Clips.Load("stub", Ogg[..bytesKept])).Message);
        Assert.Throws<InvalidDataException>(() => Clips.Load("page", [.. "<html>"u8, .. Ogg[..bytesKept]]));
    }

    [Fact]
    public void A_clip_that_breaks_off_plays_what_it_has()
    {
        var clip = Clips.Load("part", Ogg[..^400]);
        Source(clip, loop: false).Play();

        // The whole file lasts 2 seconds, so a length under 1.9 describes what is really there.
        Assert.InRange(clip.Length, 0.2, 1.9);
        Assert.Equal(440, _host.Record(2).Hertz(), tolerance: 5);
        Assert.Contains("'part'", Assert.Single(_host.Errors));
    }

    [Fact]
    public void A_clip_that_the_decoder_refuses_is_silent_and_reported_once()
    {
        var damaged = Ogg.ToArray();
        // The load still succeeds, since the damage only shows when the clip is decoded. Although
        // the clip is looped, the error may be logged once only.
        damaged.AsSpan(300, 1000).Fill(0xAB);
        Source(Clips.Load("damaged", damaged)).Play();

        Assert.Equal(0, _host.Record(0.2).Peak);
        Assert.Contains("'damaged'", Assert.Single(_host.Errors));
    }

    [Fact]
    public void Clips_are_shared_and_unloading_drops_only_those_that_nothing_uses()
    {
        var used = Clips.Load("used", Ogg);
        var unused = LoadAndForget();
        GC.Collect();
        // Only the library refers to this clip now, and that is enough to keep it through a
        // collection.
        Assert.True(unused.IsAlive);

        Clips.UnloadUnused();
        GC.Collect();

        Assert.False(unused.IsAlive);
        // The loader throws if it is called, so the same clip must come from the library. This use
        // also keeps the local reference alive through the unloading above.
        Assert.Same(used, Clips.Load("used", () => throw new InvalidOperationException("It was read again.")));

        // Inlining could leave a reference to the clip in the test's own stack frame, and the
        // collection would then not free it.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference LoadAndForget() => new(Clips.Load("unused", Ogg));
    }
}
