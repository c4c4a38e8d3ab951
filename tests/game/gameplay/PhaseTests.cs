/*
 * Follows a level through its phases and checks the order they are played in, how blind a pass is,
 * and what the word, the checkpoints and the tutorial show. With the fixture's lengths, phase 1
 * starts at beat 4, phase 2 at 12 and the last phase at 20, and the song ends at 28; a repeated
 * pass or a longer phase moves what follows. Template and settings are changed before Start, and
 * the beats that a test then runs to must rise. Passes count from 0, so pass 1 of a blind phase is
 * the testing that follows its training.
 */
using AudioSystem;
using TemporalSystem;
using static Corvanta.SinglePlayerGameplay;
using PhaseState = Corvanta.Gameplay<Corvanta.SinglePlayerGameSong>.PhaseState;

namespace Corvanta.Tests;

/// <summary>The course of a level: training, blindness, repetition and checkpoints.</summary>
public sealed class PhaseTests
{
    private readonly TestLevel _level = new();

    [Theory]
    [InlineData("", false, "1 Visible, 2 BlindTraining, 2 BlindTesting, 3 Visible")]
    [InlineData("gameplay.blindAllPhases", false,
        "1 BlindTraining, 1 BlindTesting, 2 BlindTraining, 2 BlindTesting, 3 BlindTraining")]
    [InlineData("gameplay.blindAllPhases", true, "1 Visible, 2 BlindTesting, 3 Visible")]
    [InlineData("!gameplay.blindTrainingEnabled", false, "1 Visible, 2 BlindTesting, 3 Visible")]
    [InlineData("!gameplay.blindnessEnabled", false, "1 Visible, 2 Visible, 3 Visible")]
    public void A_blind_phase_is_trained_and_then_tested_and_only_its_last_pass_counts(
        string setting, bool tutorial, string course)
    {
        _level.Template.phases[2].blind = true;
        // A leading "!" switches the setting off: "!gameplay.blindnessEnabled" stores false under
        // "gameplay.blindnessEnabled".
        _level.Overrides.bools[setting.TrimStart('!')] = !setting.StartsWith('!');
        _level.Node.tutorial = tutorial;
        using var game = _level.Start();
        ScriptedPlayer.Join(game);
        var (passes, completions) = (new List<string>(), 0);
        game.Song.OnPhaseChanged += _ => passes.Add($"{game.Song.currentPhase} {game.Gameplay.currentPhaseState}");
        LevelManager.instance.OnLevelCompleted += (_, _) => completions++;

        game.RunToCompletion();
        Assert.Equal(course, string.Join(", ", passes));
        // Nine more seconds give a second completion the time to show. The count is 12 notes for
        // every course, even those that play a phase twice, because a training pass adds nothing
        // to it.
        game.Run(9);
        Assert.Equal((1, 12, 1f), (completions, game.Gameplay.numNotesEncountered, game.Gameplay.score));
    }

    [Fact]
    public void The_word_hangs_over_each_phase_and_bursts_as_the_song_melts_into_its_ending()
    {
        using var game = _level.Start();
        var word = game.Gameplay.messageText;
        bool[] shown = [.. new[] { 4.5, 11.5, 12.5, 18 }.Select(beat => game.RunToBeat(beat).Gameplay.messageText.isVisible)];
        Assert.Equal([false, true, false, true], shown);
        Assert.Equal(AudioManager.DecibelLerp(0.5f), AudioManager.instance.loopsReverb, 0.2);

        Assert.NotEmpty(game.RunToBeat(20.1).Stage.FindAll<Explosion>());
        game.RunToBeat(26);
        Assert.False(word.isVisible);
    }

    [Fact]
    public void A_looping_song_goes_round_and_never_completes()
    {
        _level.Overrides.bools["gameplay.loopSong"] = true;
        // One round is 28 beats, so beat 29 lies one beat into phase 0 again.
        using var game = _level.Start().RunToBeat(29);

        Assert.Equal(0, game.Song.currentPhase);
        Assert.True(game.Song.PlayerLead().controlsActive);
    }

    [Theory]
    [InlineData(DifficultyMode.Hard, 0.3f, 0.25f)]
    [InlineData(DifficultyMode.Hard, 0.7f, 1)]
    [InlineData(DifficultyMode.Medium, 0.7f, 0.3238f)]
    [InlineData(DifficultyMode.Easy, 0.7f, 0.16f)]
    public void Blindness_follows_the_curve_of_the_difficulty(DifficultyMode difficulty, float progress, float blindness)
    {
        (_level.Template.phases[1].blind, _level.Template.phases[1].lengthInMeasures) = (true, 4);
        using var game = _level.Start(difficulty).RunToPhase(1, progress, pass: 1);

        Assert.Equal(PhaseState.BlindTesting, game.Gameplay.currentPhaseState);
        Assert.Equal(blindness, game.Gameplay.blindnessScale, 0.002);
        // Night keeps step with the progress itself in all the cases, while blindness bends with
        // the difficulty: a progress of 0.7 gives 1, 0.3238 or 0.16.
        Assert.Equal(progress, TemporalManager.instance.nightScale, 0.002);
    }

    [Fact]
    public void Blindness_eases_in_over_the_first_beats_of_a_blind_pass()
    {
        (_level.Template.phases[1].blind, _level.Template.phases[1].lengthInMeasures) = (true, 4);
        _level.Overrides.bools["gameplay.blindTrainingEnabled"] = false;
        using var game = _level.Start(DifficultyMode.Hard);

        // The query is lazy, so the game runs only as string.Join enumerates it below; a second
        // enumeration would ask for beats already past.
        var blindness = new[] { 4.1, 4.2, 6 }.Select(beat => game.RunToBeat(beat).Gameplay.blindnessScale);
        Assert.Equal("0.05 0.10 0.18", string.Join(' ', blindness.Select(value => $"{value:F2}")));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 0.2116f)]
    public void Blindness_clears_once_the_next_phase_is_chosen_but_stays_into_the_last(int nextPhase, float blindness)
    {
        (_level.Template.phases[1].blind, _level.Template.phases[2].blind) = (true, true);
        // Half way through phase 2, which is blind but still in training, no blindness is left;
        // half way through the last phase 0.2116 remains.
        using var game = _level.Start(DifficultyMode.Medium).RunToPhase(nextPhase, 0.5f);

        Assert.NotEqual(PhaseState.BlindTesting, game.Gameplay.currentPhaseState);
        Assert.Equal(blindness, game.Gameplay.blindnessScale, 0.005);
    }

    [Fact]
    public void In_full_blindness_notes_vanish_before_the_line_until_a_mistake_reveals_them()
    {
        (_level.Template.phases[1].blind, _level.Template.phases[1].lengthInMeasures) = (true, 12);
        using var game = _level.Start(DifficultyMode.Hard);
        ScriptedPlayer.Join(game);
        // Twelve measures make passes of 48 beats, so testing runs from beat 52 to 100. Beat 86 is
        // (86 - 52) / 48, or about 0.71, of the way through, where Hard is fully blind.
        game.RunToBeat(86);
        Assert.Equal(0.007, Opacity(88), 0.002);
        Assert.Equal(1, Opacity(92), 0.002);

        // With no note to play at beat 86 the press is a mistake, which brings the note at 88 back
        // into sight; by beat 94 that effect has worn off.
        game.Press(Key.Z).Run(0.15);
        Assert.Equal(1, Opacity(88), 0.02);
        game.RunToBeat(94);
        Assert.Equal(0.007, Opacity(96), 0.002);

        float Opacity(double beat) =>
            game.Lanes[0].notes.Single(note => note.beat == beat).GameObject.FindInChildren<GameNoteBody>().Single().alpha;
    }

    [Theory]
    [InlineData(false, 0.6f, 0.6f)]
    [InlineData(true, 1, 1)]
    [InlineData(true, 0.675f, 0.65f)]
    [InlineData(true, 0.5f, 0.3f)]
    public void Without_the_fade_by_distance_a_note_dims_evenly_or_down_to_a_pulse(
        bool pulses, float visibility, float brightest)
    {
        (_level.Overrides.bools["note.fadeEnabled"], _level.Overrides.bools["note.thrumEnabled"]) = (false, pulses);
        using var game = _level.Start().RunToBeat(1);
        game.Song.PlayerLead().noteVisibility = visibility;
        var note = (GameNote)game.Lanes[0].notes[0];

        // Both Selects are lazy, so the alpha is read after each step of the clock. A list made
        // between them would run to the end first and read the same alpha every time.
        var opacities = MathE.Range(1.05, 3, 0.05).Select(game.RunToBeat).Select(_ => note.alpha).ToList();
        Assert.Equal(brightest, opacities.Max(), 0.05);
        Assert.Equal(pulses ? 0.25 : 0, opacities.Max() - opacities.Min(), 0.05);
    }

    [Fact]
    public void A_poor_phase_is_played_again_and_each_checkpoint_tells_what_follows()
    {
        _level.Overrides.bools["gameplay.phaseRepetitionEnabled"] = true;
        using var game = _level.Start();
        // Skipping the notes before beat 8 spoils the first pass of phase 1, which is played again
        // from 12 to 20, and phase 2 follows from 20 to 28. The poor pass leaves no trace in the
        // final score of 1.
        ScriptedPlayer.Join(game, (_, beat) => beat >= 8);

        Assert.Equal("arrow_forward 1", Shown(game.RunToBeat(3.5)));
        Assert.Equal("replay 0 PHASE SCORE 1", Shown(game.RunToBeat(11.5)));
        Assert.Equal("arrow_forward 100 PHASE SCORE 2", Shown(game.RunToBeat(19.5)));
        Assert.Equal("finish 100 PHASE SCORE", Shown(game.RunToBeat(27.5)));
        Assert.Empty(game.RunToBeat(29.5).Stage.FindAll<PhaseCheckpoint>());
        Assert.Equal(1, game.Gameplay.score);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(3, true, false)]
    [InlineData(7, true, true)]
    public void The_tutorial_shows_its_hints_only_while_its_level_is_open(double closedAfter, bool drum, bool night)
    {
        _level.Node.tutorial = true;
        using var game = _level.Start();
        game.Run(closedAfter);
        LevelManager.instance.CloseCurrentLevel();
        // Six more seconds bring even the case closed after 1 second to 7, when both hints would
        // have been seen had the level stayed open.
        game.Run(6);

        Assert.Equal((drum, night), (TutorialManager.instance.drumTutorialSeen, TutorialManager.instance.nightTutorialSeen));
    }

    private static string Shown(TestGame game)
    {
        // Single demands exactly one checkpoint on the stage. Icons come before texts in the
        // result, wherever they stand on the screen, and parts with no opacity are left out.
        var checkpoint = game.Stage.FindAll<PhaseCheckpoint>().Single().GameObject;
        var icons = checkpoint.FindInChildren<Icon>().Where(icon => icon.Color.A > 0).Select(icon => icon.Name);
        var texts = checkpoint.FindInChildren<TextMesh>().Where(text => text.Alpha > 0)
            .Select(text => text.Text.ToUpperInvariant());
        return string.Join(' ', icons.Concat(texts));
    }
}
