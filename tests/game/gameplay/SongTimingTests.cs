/*
 * Measures, in the recorded audio of a shipped level, whether notes and loops stay on one beat
 * grid while frames are uneven and the audio device runs one percent fast. The sounds are first
 * replaced by single-sample ticks, at beat offsets that tell loops from notes. The ticks recorded
 * from phase 1 to phase 3 are then sorted by offset and checked.
 */
using ConductorSystem;
using LoopSystem;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta.Tests;

public sealed class SongTimingTests
{
    /// <summary>The loops' ticks lie this far behind each beat, between the places where notes can be.</summary>
    private const double LoopOffset = 0.125;

    [Fact]
    public void Notes_and_loops_keep_to_one_grid_across_phase_changes()
    {
        using var game = new TestGame().StartLevel("planet.velmira", DifficultyMode.Hard);
        game.FrameLength = () => game.Stage.Random.Range(0.012f, 0.019f);
        game.AudioDevice.Speed = 1.01;
        var song = game.Song.resource;
        foreach (var loop in song.loopGroups.SelectMany(group => group.loops))
        {
            // A loop's duration is in beats and its tempo in beats per second: at tempo 2, beat 3
            // gets its tick at 3.125 / 2 = 1.5625 s.
            var seconds = Enumerable.Range(0, (int)loop.duration).Select(beat => (beat + LoopOffset) / loop.tempo);
            PutTicks(loop, loop.clip?.Frames ?? 0, seconds);
        }

        var sections = song.mixes.SelectMany(mix => mix.leads).SelectMany(lead => lead.sections);
        foreach (var channel in sections.SelectMany(section => section.channels))
        {
            PutTicks(channel.sample, 100, [0]);
        }

        ScriptedPlayer.Join(game);
        var recording = game.RunToPhase(1, 0.1f).AudioDevice.Record();
        game.RunToPhase(3, 0.1f);

        var beats = recording.TickBeats();
        // The remainder is the signed distance to the nearest whole beat: a tick at 7.13 leaves
        // 0.005 and counts as a loop's.
        var loopTicks = beats.Count(beat => Math.Abs(Math.IEEERemainder(beat - LoopOffset, 1)) < 0.01);
        Assert.Equal(beats[^1] - beats[0], loopTicks, tolerance: 2);
        Assert.InRange(beats.Count - loopTicks, loopTicks / 2, int.MaxValue);
        // Each tick must lie on a multiple of an eighth of a beat. Dividing by the tempo and
        // multiplying by 1000 turns the distance into milliseconds.
        Assert.All(beats, beat => Assert.InRange(
            Math.IEEERemainder(beat, LoopOffset) / Conductor.instance.tempo * 1000, -0.05, 0.05));
    }

    private static void PutTicks(LoopResource sound, int frames, IEnumerable<double> seconds)
    {
        var samples = new float[frames];
        foreach (var second in seconds)
        {
            // Dividing by the volume evens out the ticks of loud and quiet sounds.
            samples[(int)Math.Round(second * Mixer.SampleRate)] = 0.15f / sound.volume;
        }

        sound.clip = new(sound.id, samples);
    }
}
