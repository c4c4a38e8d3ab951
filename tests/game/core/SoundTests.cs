/*
 * Checks sounds, volume fades and vibrations by what reaches the simulated devices. Sound tests
 * start a recording before playing, run some frames, then compare the recorded peak and the list
 * of busy players. The fade test reads the loop volume at chosen times, and the haptic test
 * collects the patterns played.
 */
using AudioSystem;
using HapticSystem;

namespace Corvanta.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Load(_ => { });

    private static AudioManager Audio => AudioManager.instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The player holds a third of the record's volume, 0.3 for 0.9, yet the recorded peak is the
    /// full 0.9 × 0.2 = 0.18, so the factor of three is restored on the way out.
    /// </summary>
    [Fact]
    public void A_sound_comes_out_at_its_record_volume_and_returns_its_player()
    {
        var recording = _game.AudioDevice.Record();
        var player = Audio.Play(TestSounds.Tick(volume: 0.9f));
        _game.Run(0.1);

        Assert.Equal(0.3f, player.volume, 5);
        Assert.Equal(0.9f * 0.2f, recording.Peak, 4);
        Assert.Empty(Audio.players);
        Assert.Same(player, Audio.Play(TestSounds.Tick()));
    }

    [Fact]
    public void A_sound_for_an_unknown_group_is_reported_and_still_plays()
    {
        var recording = _game.AudioDevice.Record();
        Audio.Play(TestSounds.Tick(audioGroup: "Master/Nowhere"));
        _game.Run(0.1);

        Assert.Equal(["Couldn't find a mixer group with id Master/Nowhere"], _game.Errors);
        Assert.Equal(0.2f, recording.Peak, 4);
    }

    [Fact]
    public void A_sound_without_a_clip_returns_its_player_at_once()
    {
        var sound = TestSounds.Tick();
        sound.clip = null;
        _game.InFrame(() => Audio.Play(sound));
        _game.Step();

        Assert.Empty(Audio.players);
    }

    /// <summary>
    /// The rows fit -0.1 + 33.2 × log10(level), with the level held between 0.01 and 1: for 0.5
    /// that is -0.1 - 9.99 = -10.09.
    /// </summary>
    [Theory]
    [InlineData(0, -66.5)]
    [InlineData(0.1, -33.3)]
    [InlineData(0.5, -10.09)]
    [InlineData(2, -0.1)]
    public void Levels_become_decibels(float level, double decibels) =>
        Assert.Equal(decibels, AudioManager.DecibelLerp(level), 2);

    /// <summary>
    /// The call at 0.5 seconds is dropped because the first fade runs for one second. At 1.1
    /// seconds the level is therefore still the first target, and the same call is then accepted.
    /// </summary>
    [Fact]
    public void A_fade_starts_from_silence_and_drops_any_other_while_it_runs()
    {
        Audio.FadeInLoops(0.5f, 1);
        Assert.Equal(-79.9f, Audio.loopsVolume);

        _game.Run(0.5);
        Audio.FadeInLoops(1, 2);
        _game.Run(0.6);
        Assert.Equal(AudioManager.DecibelLerp(0.5f), Audio.loopsVolume);

        Audio.FadeInLoops(1, 2);
        _game.Run(2.1);
        Assert.Equal(-0.1f, Audio.loopsVolume);
    }

    /// <summary>
    /// Requests of one frame are added: 0.2 + 0.2 gives a medium impact, although 1/3 alone is
    /// light. SingleOrDefault fails on a second pattern and gives null when nothing was requested.
    /// </summary>
    [Theory]
    [InlineData(new float[0], null)]
    [InlineData(new[] { 1f / 3 }, HapticPattern.LightImpact)]
    [InlineData(new[] { 0.2f, 0.2f }, HapticPattern.MediumImpact)]
    [InlineData(new[] { 2f, 3f }, HapticPattern.HeavyImpact)]
    public void The_vibrations_of_a_frame_are_played_as_one(float[] requests, HapticPattern? impact)
    {
        var played = new List<HapticPattern?>();
        _game.Stage.Haptics.Played += pattern => played.Add(pattern);
        Array.ForEach(requests, HapticManager.instance.Trigger);
        _game.Run(0.1);

        Assert.Equal(impact, played.SingleOrDefault());
    }
}
