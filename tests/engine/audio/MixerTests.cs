/*
 * Listens to what the mixer puts out and judges it by peak, pitch and the largest step between two
 * frames, which gives away a click. Each test builds sources and, where needed, groups with
 * effects, changes them while the host runs, and measures recordings of the device. A recording
 * whose result is dropped only gives filters, pitch correction or fades time to settle before the
 * one that counts.
 */
using static Corvanta.Engine.Tests.Signals;

namespace Corvanta.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>A tone of 100 Hz at half scale moves by 0.0065 a frame, and a fade adds at most 0.0053.</summary>
    private const float SmoothStep = 0.012f;

    private readonly HeadlessHost _host = new();

    private Mixer Mixer => _host.Stage.Audio.Mixer;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void No_change_in_the_middle_of_a_clip_clicks()
    {
        var volume = Mixer.Expose("Volume", 0);
        Mixer.AddGroup("Master", new Fader(volume));
        var source = Source(Tone(100));
        var audio = _host.Stage.Audio;
        // The order matters, as each change starts from the state that the one before it left.
        // Both seeks land on a crest of the tone: 0.4025 seconds are 40.25 periods of 100 Hz, so a
        // bare jump could be as large as the tone itself.
        Action[] changes =
        [
            () => source.Play(), source.Stop, () => source.Position = 0.4025, () => source.Play(),
            () => source.Position = -7.3075, () => source.Volume = 0.1f, () => source.Volume = 1,
            () => source.Pitch = 0, () => source.Pitch = 0.9, () => audio.Paused = true, () => audio.Paused = false,
            () => volume.Value = -80, () => volume.Value = 0, () => source.GameObject.SetActive(false),
        ];

        _host.UseUnevenFrames();
        var recording = _host.AudioDevice.Record();
        foreach (var change in changes)
        {
            change();
            _host.Run(0.1);
        }

        // Where an old and a new voice overlap, their fades must not add up to more than the
        // tone's own level.
        Assert.Equal(0.5, recording.Peak, tolerance: 0.01);
        Assert.InRange(recording.LargestStep(), 0, SmoothStep);
    }

    [Fact]
    public void A_loop_handed_from_one_source_to_another_is_seamless()
    {
        var (first, second) = (Source(Tone(440)), Source(Tone(440)));
        first.Play();
        _host.Run(0.5);
        var unbroken = _host.Record(1).ToMono();
        // With the second recorded above, this puts the two recordings exactly two loops apart, so
        // they can be compared sample by sample.
        _host.Run(1);

        _host.Stage.Dispatcher.Post(() =>
        {
            // The position has to be read before the first source is stopped, and in the same
            // frame, or the second would start elsewhere in the tone.
            second.Position = first.Position;
            first.Stop();
            second.Play();
        });
        var handedOver = _host.Record(1).ToMono();

        Assert.All(unbroken.Zip(handedOver), pair => Assert.Equal(pair.First, pair.Second, tolerance: 1e-5));
    }

    [Theory]
    [InlineData(48_000, 2, 1.0, 440)]
    [InlineData(44_100, 2, 1.0, 440)]
    [InlineData(22_050, 1, 1.0, 440)]
    [InlineData(96_000, 1, 0.5, 220)]
    public void Clips_of_any_format_play_in_tune(int rate, int channels, double pitch, double hertz)
    {
        var source = Source(Tone(440, rate, channels));
        source.Pitch = pitch;
        source.Play();

        var recording = _host.Record(2.5);

        Assert.Equal(hertz, recording.Hertz(), tolerance: 0.3);
        // A 440 Hz tone moves by about 0.029 a frame, 4.4 times what 100 Hz does. At half speed
        // the clip lasts two seconds, so even then the recording crosses the loop's seam.
        Assert.InRange(recording.LargestStep(), 0, 0.03);
    }

    [Theory]
    [InlineData(60, 0, 0.02)]
    [InlineData(1000, 0.45, 0.65)]
    [InlineData(15_000, 0, 0.02)]
    public void The_two_filters_pass_only_the_band_between_them(double hertz, double least, double most)
    {
        var source = Source(Tone(hertz));
        (source.HighPass, source.LowPass) = (new(400), new(3000));
        source.Play();
        _host.Record(0.2);

        Assert.InRange(_host.Record(0.2).Peak, least, most);
    }

    [Theory]
    [InlineData(0.75, 1 / 0.75f, 400)]
    [InlineData(0.25, float.PositiveInfinity, 200)]
    public void Pitch_correction_undoes_a_change_of_speed_up_to_an_octave(double pitch, float factor, double hertz)
    {
        var correction = Mixer.Expose("Pitch", 1);
        Mixer.AddGroup("Master", new PitchCorrection(correction));
        var source = Source(Tone(400));
        source.Play();
        _host.Record(0.2);

        (source.Pitch, correction.Value) = (pitch, factor);
        Assert.InRange(_host.Record(0.4).LargestStep(), 0, 0.05);
        var corrected = _host.Record(0.5);
        Assert.Equal(hertz, corrected.Hertz(), tolerance: 3);
        Assert.InRange(corrected.Peak, 0.25, 0.75);

        (source.Pitch, correction.Value) = (1, 1);
        Assert.InRange(_host.Record(0.2).LargestStep(), 0, 0.05);
        // With speed and factor back at 1 the level must match the plain tone almost exactly.
        Assert.Equal(0.5, _host.Record(0.2).Peak, tolerance: 1e-4);
    }

    [Fact]
    public void Groups_sum_into_their_parents_and_the_limiter_holds_the_ceiling()
    {
        Mixer.AddGroup("Master", new Limiter(-1));
        var source = Source(Tone(100));
        source.Group = Mixer.AddGroup("Master/Loud", new Gain(8));
        source.Play();

        // The limiter's -1 is in decibels: 10^(-1/20) is 0.891, just under the upper bound.
        Assert.InRange(_host.Record(0.5).Peak, 0.85, 0.892);
        // A group is found by the whole last part of its path, not by any ending of it.
        Assert.Equal((source.Group, null), (Mixer.FindGroup("Loud"), Mixer.FindGroup("oud")));
    }

    [Fact]
    public void Reverb_rings_on_after_the_sound_and_its_send_have_gone()
    {
        var send = Mixer.Expose("Reverb", 0);
        Mixer.AddGroup("Master", new ReverbSend(send, returnGain: 0.3f));
        var source = Source(Tone(500));
        source.Play();
        _host.Record(0.5);

        source.Stop();
        send.Value = -80;
        _host.Record(0.3);

        // The source has stopped and the send is down at -80, so what still sounds is the reverb's
        // own tail.
        Assert.InRange(_host.Record(0.2).Peak, 0.005, 0.3);
    }

    [Fact]
    public void The_audio_thread_allocates_nothing()
    {
        var correction = Mixer.Expose("Pitch", 1);
        Mixer.AddGroup(
            "Master", new PitchCorrection(correction), new ReverbSend(Mixer.Expose("Reverb", 0), 1), new Limiter(-1));
        var source = Source(Tone(440, 44_100));
        (source.LowPass, source.HighPass, correction.Value) = (new(2000), new(100), 1.5f);
        source.Play();
        // The source has to reach the mixer first, or the measured call would render silence. The
        // check on the buffer afterwards guards against that.
        _host.Step();
        var buffer = new float[Rate / 2];

        Assert.Equal(0, Allocations.Of(() => Mixer.Render(buffer)));
        Assert.Contains(buffer, sample => sample > 0.1f);
    }
}
