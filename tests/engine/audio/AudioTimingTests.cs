/*
 * Checks on which output frame a sound lands, and how the audio clock behaves while the device
 * runs fast, slow, in bursts or not at all. A typical test starts a source inside a frame through
 * InFrame, works out from the clock or the landing frame where its tick is due, then records the
 * device and compares. Sounds started on the clock come out LeadFrames after the moment they name,
 * so the due frames include that lead.
 */
using static Corvanta.Engine.Tests.Signals;

namespace Corvanta.Engine.Tests;

public sealed class AudioTimingTests : IDisposable
{
    private const double LeadFrames = AudioEngine.Lead * Rate;

    private readonly HeadlessHost _host = new();

    private AudioEngine Audio => _host.Stage.Audio;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1.01)]
    [InlineData(0.955)]
    public void A_loop_started_from_the_clock_is_on_the_grid_ten_minutes_later(double deviceSpeed)
    {
        _host.UseUnevenFrames();
        _host.AudioDevice.Speed = deviceSpeed;
        _host.Run(0.37);
        var source = Source(Tick());
        InFrame(() =>
        {
            // A position equal to the clock puts the ticks on whole clock seconds, so they are
            // heard on frames k * Rate + LeadFrames.
            source.Position = Audio.Clock;
            source.Play();
        });

        _host.Run(600);
        var ticks = _host.Record(3.2).Ticks();

        Assert.InRange(ticks.Length, 3, 4);
        // The remainder is taken to the nearest multiple of Rate, so a tick one frame early gives
        // -1, not Rate - 1.
        Assert.All(ticks, frame => Assert.InRange(Math.IEEERemainder(frame - LeadFrames, Rate), -1, 1));
        // After some 604 seconds at speed 1.01 the device is about 6 seconds ahead of the frames,
        // and the clock has to follow the device.
        Assert.Equal(_host.Stage.Time.UnscaledNow * deviceSpeed, Audio.Clock, tolerance: 0.006);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.005)]
    [InlineData(0.016)]
    public void A_sound_lands_on_the_sample_it_names(double secondsAgo)
    {
        _host.Run(0.21);
        var source = Source(Tick(), loop: false);
        InFrame(() => source.Play(secondsAgo));
        var due = (Audio.Clock - secondsAgo) * Rate + LeadFrames;

        Assert.Equal(due, Assert.Single(_host.Record(1.2).Ticks()), tolerance: 0.5);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_sound_that_answers_a_tap_starts_with_the_next_buffer()
    {
        _host.Run(0.21);
        InFrame(Source(Tick(), loop: false).PlayAtOnce);
        var nextBuffer = Audio.Mixer.RenderedFrames;

        Assert.Equal([nextBuffer], _host.Record(0.2).Ticks());
    }

    [Fact]
    public void A_loop_that_reaches_the_mixer_late_skips_what_it_missed()
    {
        var source = Source(Tick());
        InFrame(() =>
        {
            source.Play();
            _host.AudioDevice.Advance(0.2); // The device runs on while this frame stalls.
        });
        var start = Audio.LandingFrame;

        // The tick at start fell in frames already rendered. The next one comes a whole loop
        // later, which shows that the loop kept its place instead of beginning late.
        Assert.Equal(start + Rate, Assert.Single(_host.Record(1.2).Ticks()), tolerance: 0.5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_clock_and_the_voices_stand_still_and_resume_together(bool minimised)
    {
        Action<bool> hold = minimised ? held => Audio.Suspended = held : held => Audio.Paused = held;
        _host.UseUnevenFrames();
        var source = Source(Tick());
        InFrame(() => source.Play());
        var started = Audio.Clock;
        _host.Run(0.4);

        InFrame(() => hold(true));
        var heldAt = Audio.Clock;
        // A loop that ran on would tick twice in this time, and the odd 0.345 seconds would bring
        // it back off the beat.
        Assert.Equal(0, _host.Record(2.345).Peak);
        Assert.Equal(heldAt, Audio.Clock);

        InFrame(() => hold(false));
        // The next tick belongs to clock second started + 1, about 0.6 seconds after the hold
        // ends.
        var due = Audio.LandingFrame + (started + 1 - Audio.Clock) * Rate;
        Assert.Equal(due, Assert.Single(_host.Record(1).Ticks()), tolerance: 0.5);
    }

    [Fact]
    public void A_source_may_ignore_the_pause_but_not_a_minimised_window()
    {
        var source = Source(Tone(200));
        source.IgnoresPause = Audio.Paused = true;
        source.Play();
        Assert.Equal(0.5, _host.Record(0.2).Peak, tolerance: 0.01);

        Audio.Suspended = true;
        _host.Run(0.1);
        Assert.Equal(0, _host.Record(0.2).Peak);
    }

    [Fact]
    public void The_clock_is_smooth_over_a_device_that_takes_large_buffers()
    {
        const int Burst = 1024;
        var steps = new List<double>();
        for (var frame = 1; frame <= 1200; frame++)
        {
            // The rendered count grows only in jumps of 1024 frames, 2% faster than the frames ask
            // for, and the clock must not show those jumps.
            while (Audio.Mixer.RenderedFrames + Burst <= frame * Rate / 60 * 1.02)
            {
                Audio.Mixer.Skip(Burst);
            }

            var before = Audio.Clock;
            _host.Stage.Step(1.0 / 60);
            steps.Add(Audio.Clock - before);
            Assert.True(Audio.LandingFrame - Rate / 60.0 > Audio.Mixer.RenderedFrames, "A note would have been late.");
        }

        Assert.All(steps.Skip(600), step => Assert.Equal(1.02 / 60, step, tolerance: 0.002));
    }

    [Fact]
    public void The_clock_waits_for_a_stalled_device_and_what_changed_meanwhile_is_not_lost()
    {
        var source = Source(Tone(200));
        source.Play();
        _host.Run(1);

        _host.AudioDevice.Speed = 0;
        for (var frame = 0; frame < 2000; frame++)
        {
            source.Pitch = 1 + frame / 2000.0;
            _host.Step();
        }

        // The clock stood near 1 when the device stopped, so it may coast by 0.06 seconds at most,
        // however many frames pass.
        Assert.InRange(Audio.Clock, 1, 1.06);
        source.Stop();
        _host.Step();
        _host.AudioDevice.Speed = 1;
        _host.Run(0.3);
        // The stop came after 2000 changes of pitch, before the device ran again, and still has to
        // take effect.
        Assert.Equal(0, _host.Record(0.2).Peak);
    }

    [Fact]
    public void A_loop_changed_more_often_than_there_are_voices_during_a_stall_is_heard_after_it()
    {
        var source = Source(Tone(200));
        source.Play();
        _host.Run(1);
        _host.AudioDevice.Speed = 0;
        for (var frame = 1; frame <= 400; frame++)
        {
            source.Pitch = 1 + frame / 400.0;
            _host.Step();
        }

        _host.AudioDevice.Speed = 1;
        _host.Run(0.3);

        Assert.Equal(0.5, _host.Record(0.2).Peak, tolerance: 0.01);
    }

    /// <summary>
    /// Runs the action inside a frame and returns when that frame is over. Callers then read the
    /// clock or the landing frame and rely on its being the one that the action saw.
    /// </summary>
    private void InFrame(Action action)
    {
        _host.Stage.Dispatcher.Post(action);
        _host.Step();
    }
}
