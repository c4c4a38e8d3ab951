/*
 * Checks the music by the ids of the playing loops and by recording the sound that the game puts
 * out. The tests start from a loaded game that has not yet left its first screen, then move
 * between path, level and pause while the recording runs. The samples are examined for gaps and
 * clicks afterwards.
 */
using AudioSystem;
using ConductorSystem;
using LoopSystem;
using static Corvanta.ScreenManager;

namespace Corvanta.Tests;

public sealed class LobbyMusicTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Load();

    private static IEnumerable<string> Playing => LoopManager.instance.players.Keys;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_mix_of_three_plays_at_full_volume_outside_levels_and_is_drawn_anew_after_each()
    {
        var mixes = new HashSet<string>();
        _game.OpenPath().Run(4);
        for (var visit = 0; visit < 3; visit++)
        {
            Assert.Equal(["Atmospheres", "Decorations", "Pads"], Playing.Select(id => id.Split('.')[1]).Order());
            Assert.All(Playing, id => Assert.Contains(".lobby.", id));
            Assert.Equal((0.88f, -0.1f), (Conductor.instance.tempo, AudioManager.instance.loopsVolume));
            // The ids are sorted before joining, so the same three loops in another order count as
            // the same mix.
            mixes.Add(string.Join(',', Playing.Order()));

            _game.EnterLevel("planet.aubade", "Level_Play").Run(2);
            Assert.NotEmpty(Playing);
            Assert.All(Playing, id => Assert.Contains(".aubade", id));
            Assert.Equal(-0.1f, AudioManager.instance.loopsVolume);

            DorarizPathManager.instance.Show();
            _game.RunToScreen(Screen.Path).Run(2);
        }

        // A draw may repeat by chance, so it is enough that the three visits did not all get one
        // mix.
        Assert.NotEqual(1, mixes.Count);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_hall_carries_the_music_across_the_first_change_of_screen()
    {
        _game.Run(4);
        var recording = _game.AudioDevice.Record();
        _game.OpenPath();

        // The last tenth of a second may be cut short, so it is left out.
        var peaks = recording.ToMono().Chunk(Mixer.SampleRate / 10).SkipLast(1).Select(tenth => tenth.Max()).ToArray();
        // A tenth whose peak falls to an eighth of the one before, or to silence, counts as a
        // break in the music.
        Assert.All(peaks.Zip(peaks.Skip(1)), pair => Assert.True(pair.Second > pair.First / 8));
    }

    [Fact]
    public void No_change_of_screen_and_no_pause_clicks()
    {
        var recording = _game.AudioDevice.Record();
        _game.OpenPath().EnterLevel("planet.aubade", "Level_Play").Run(1);
        _game.Press(Key.Escape).Run(1);
        _game.Press(Key.Escape).Run(1);
        DorarizPathManager.instance.Show();
        _game.RunToScreen(Screen.Path);

        // Repeated differences leave only the very top of the spectrum, where the clips hold nothing and a click does.
        var top = recording.ToMono();
        for (var pass = 0; pass < 24; pass++)
        {
            for (var i = 0; i < top.Length - 1; i++)
            {
                // A steady level becomes 0, while samples that alternate in sign keep their size:
                // (1 - -1) / 2 = 1.
                top[i] = (top[i] - top[i + 1]) / 2;
            }
        }

        // Without a lower bound, a silent recording would pass the click check below.
        Assert.InRange(recording.Peak, 0.1, 0.9);
        // The last sample has no successor, and each pass spreads that edge one sample further
        // back, so 24 passes spoil the last 24.
        Assert.InRange(top.SkipLast(24).Max(Math.Abs), 0, 1e-4);
    }
}
