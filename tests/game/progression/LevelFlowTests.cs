/*
 * Drives the screens around a level the way a player does: from the path through the start panel
 * and the preflight into the level, and out again by pause, abort or end panel. Clicks are
 * doubled, and keys or late loads arrive at awkward moments, to show that each action takes effect
 * once. The constructor gives consent and opens the path for each test. Events are recorded from
 * then on, and Dispose also fails a test that logged an error.
 */
using AssetSystem;
using PrivacySystem;
using StaminaSystem;
using static Corvanta.ScreenManager;

namespace Corvanta.Tests;

/// <summary>The ways into and out of a level, and what an impatient player can do to them.</summary>
public sealed class LevelFlowTests : IDisposable
{
    private const string Moon = "moon.velmira.1";

    private readonly TestGame _game = new TestGame().Load();
    private readonly List<JournalEntry> _events;

    public LevelFlowTests()
    {
        // Recording starts before consent is given, so the events that consent sets off are in the
        // list as well.
        _events = _game.RecordEvents();
        PrivacyManager.instance.UpdateConsent(true);
        _game.OpenPath();
    }

    private static LevelManager Levels => LevelManager.instance;

    private static int Stamina => StaminaManager.instance.staminaAvailable;

    /// <summary>
    /// Evaluated anew at each use, so it reflects what has been logged up to that moment.
    /// </summary>
    private IEnumerable<string> LevelEvents =>
        _events.Select(entry => entry.Event).Where(name => name.StartsWith("level_", StringComparison.Ordinal));

    public void Dispose()
    {
        Assert.Empty(_game.Errors);
        _game.Dispose();
    }

    /// <summary>
    /// A moon gets cheaper as the difficulty rises: 8 for easy, 6 for medium, 4 for hard.
    /// </summary>
    [Theory]
    [InlineData("planet.aubade", "Level_Play", 8)]
    [InlineData(Moon, "Level_Easy", 8)]
    [InlineData(Moon, "Level_Medium", 6)]
    [InlineData(Moon, "Level_Hard", 4)]
    public void A_double_click_on_play_spends_the_cost_once(string id, string button, int cost)
    {
        var before = Stamina;
        _game.ClickNode(id).DoubleClickOn(button).RunToScreen(Screen.Level);

        Assert.Equal((cost, 1), (before - Stamina, LevelUserData.Get(id).plays));
    }

    [Fact]
    public void A_planet_costs_more_for_each_moon_with_halves_rounded_to_even()
    {
        string[] ids = ["planet.aubade", "planet.velmira", "planet.marisol", "planet.vesper"];
        Assert.Equal([8, 12, 15, 18], ids.Select(id => Levels.GetStaminaCost(_game.Node(id).planetResource)));
    }

    [Fact]
    public void The_start_panel_grades_the_difficulty_with_each_limit_in_the_lower_grade()
    {
        var panel = Levels.ShowLevelStartUI(_game.Node(Moon).planetResource);
        // The grade is the first label without a translation key, since its text is set by code.
        var grade = panel.GameObject.FindInChildren<Label>().First(label => label.Key is null);
        // The values sit on both sides of each limit: 30 is already EASY, while 40, 60 and 80
        // still belong to the grade below.
        int[] difficulties = [29, 30, 40, 41, 60, 61, 80, 81];

        Assert.Equal(["VERY EASY", "EASY", "EASY", "MEDIUM", "MEDIUM", "HARD", "HARD", "VERY HARD"], difficulties.Select(value =>
        {
            panel.difficulty = value;
            return grade.Text;
        }));

        _game.Stage.Translations.Language = "Spanish";
        // Setting the difficulty writes the text again, now in the new language.
        panel.difficulty = 0;
        Assert.Equal("MUY FÁCIL", grade.Text);
    }

    [Fact]
    public void The_frame_rate_of_a_level_is_the_mean_of_its_own_samples()
    {
        _game.EnterLevel(Moon);
        var monitor = _game.Stage.Find<FPSMonitor>()!;
        Assert.Equal(0, monitor.avgFPS);

        _game.RunUntil(() => monitor.FPS > 0);
        _game.FrameLength = () => 1.0 / 30;
        _game.Run(4.2);
        // The first sample is taken at 60 frames a second and two more at 30, so the mean is (60 +
        // 30 + 30) / 3 = 40.
        Assert.Equal((40, 60), (MathF.Round(monitor.avgFPS), MathF.Round(monitor.maxFPS)));
    }

    [Fact]
    public void Too_little_stamina_offers_a_refill_and_opens_nothing()
    {
        // Leaves 7, one less than the easy mode costs.
        StaminaManager.instance.Decrement(Stamina - 7);
        _game.ClickNode(Moon).ClickOn("Level_Easy").Run(3);

        Assert.Equal((Screen.Path, 7, null), (_game.Screen, Stamina, _game.FrontBlock));
        Assert.Equal(1, UserInterface_Old.UIManager.instance.numWindows);
        Assert.Contains(_events, entry => entry.Event == "stamina_empty_attemptOpenLevel");
    }

    [Theory]
    [InlineData(0.02)] // Before the load.
    [InlineData(2.9)] // The start comes due while the overlay fades in.
    [InlineData(3.6)] // In the last flight.
    [InlineData(5.0)] // Under the overlay.
    public void Turning_back_at_any_moment_of_the_preflight_starts_nothing_and_leaves_the_next_visit_alone(double seconds)
    {
        _game.ClickNode(Moon).ClickOn("Level_Easy").RunUntil(() => _game.Screen == Screen.Preflight);
        // The time runs from the moment the preflight becomes the current screen; each row lands
        // in another stage of it.
        _game.Run(seconds);
        _game.Press(Key.Escape).RunToScreen(Screen.Path);
        Assert.Equal(0, LoadingManager.instance.backgroundAlpha);

        _game.ClickNode("planet.aubade").ClickOn("Level_Play").RunUntil(() => _game.Screen == Screen.Preflight);
        // Five seconds into the second visit the level must not have begun. A start left over from
        // the abandoned visit would come due in this time and open it too early.
        _game.Run(5);
        Assert.Equal(Screen.Preflight, _game.Screen);
        _game.RunToScreen(Screen.Level);
        Assert.Equal(("planet.aubade", 0), (Levels.current?.planetResource.id, LevelUserData.Get(Moon).plays));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_load_that_ends_after_turning_back_leaves_the_next_visit_alone(bool succeeds)
    {
        var slow = new SlowSource();
        AssetManager.instance.AddSource(slow);
        // Points the moon at a level that only the slow source provides, so its load stays open
        // until the test answers it.
        _game.Node(Moon).planetResource.levelDataId = "level.slow";
        _game.ClickNode(Moon).ClickOn("Level_Easy").RunToScreen(Screen.Preflight);
        _game.Press(Key.Escape).RunToScreen(Screen.Path);
        _game.ClickNode("planet.aubade").ClickOn("Level_Play").RunUntil(() => _game.Screen == Screen.Preflight);

        // The answer arrives during the second visit, as another level's contents or as a failure.
        // Neither may replace the level being opened or put up a message.
        slow.Answer(succeeds ? _game.Stage.App.BuiltIn.Load("Assets/level.velmira") : null);
        _game.RunToScreen(Screen.Level);

        Assert.Equal(("level.aubade", null), (Levels.current?.resource?.id, Snackbar.instance.message));
    }

    [Fact]
    public void Aborting_the_preflight_opens_the_start_panel_again()
    {
        _game.ClickNode(Moon).ClickOn("Level_Easy").RunToScreen(Screen.Preflight);
        _game.DoubleClickOn("Preflight_Abort").RunToBlock(LevelDefaultStartUI.Template);

        // The double click must log one abort, not two.
        Assert.Single(_events, entry => entry.Event == "preflight_abort");
    }

    [Fact]
    public void Resuming_at_once_leaves_the_sound_on_and_escape_both_opens_and_closes_the_pause()
    {
        _game.EnterLevel(Moon).Press(Key.Escape);
        // Resumes without a frame in between, while the pause has only just been asked for. The
        // second that follows would reveal a pause of sound or time that arrives late.
        Levels.ResumeLevel();
        _game.Run(1);
        Assert.Equal((false, false, 1), State());

        _game.Press(Key.Escape).Run(1);
        Assert.Equal((true, true, 0), State());
        _game.Press(Key.Escape).Run(1);
        Assert.Equal((false, false, 1), State());

        (bool, bool, float) State() => (Levels.isFrozen, _game.Stage.Audio.Paused, _game.Stage.Time.Scale);
    }

    [Theory]
    [InlineData("Pause_Exit", "level_exit", null)]
    [InlineData("Pause_Restart", "level_replay", LevelDefaultStartUI.Template)]
    public void The_pause_window_leaves_the_level_once_and_no_end_panel_follows(string button, string logged, string? panel)
    {
        _game.EnterLevel(Moon).Press(Key.Escape).Run(0.3);
        // Completes the level while the pause window is open, so an end panel could be due when
        // the player leaves.
        Levels.CompleteCurrentLevel();
        _game.DoubleClickOn(button).Press(Key.Escape).RunToScreen(Screen.Path).Run(1);

        // Leaving by exit ends on the bare path, a restart on the start panel. In both cases no
        // level is left and time runs at normal speed again.
        Assert.Equal((panel, null, 1), (_game.FrontBlock, Levels.current, _game.Stage.Time.Scale));
        Assert.Equal(logged, LevelEvents.Last());
        Assert.Single(LevelEvents, logged);
    }

    [Theory]
    [InlineData("Level_Continue", "level_finish")]
    [InlineData("Level_Replay", "level_replay")]
    public void With_no_notes_the_end_panel_shows_empty_meters_and_its_buttons_act_once(string button, string logged)
    {
        _game.EnterLevel(Moon);
        // The level ends before any note has come, so the meters have nothing to divide by and
        // must show 0.
        Levels.CompleteCurrentLevel();
        _game.RunToBlock(LevelEndUI.Template);
        var meters = Levels.currentLevelEndUIBlock!.GameObject.FindInChildren<Meters.Meter>();
        Assert.Equal([0, 0, 0, 0, 0], meters.Select(meter => meter.percentage));

        _game.DoubleClickOn(button).RunToScreen(Screen.Path);
        // The whole sequence is compared, so a second event from the double click would fail it.
        Assert.Equal(["level_start", "level_start_first", "level_complete", "level_complete_first", logged], LevelEvents);
    }

    [Fact]
    public void After_a_level_the_path_moves_on_even_if_a_record_is_stored_while_the_ring_fills()
    {
        _game.EnterLevel(Moon).Gameplay.Debug_SetPerformance(new(10, 10, 0, 0, 0));
        Levels.CompleteCurrentLevel();
        _game.RunToBlock(LevelEndUI.Template).ClickOn("Level_Continue").RunToScreen(Screen.Path);

        // Adding stamina stores a record in the middle of the ring's animation, which must not
        // keep the path from moving on to the next moon.
        StaminaManager.instance.Increment(1);
        _game.Run(2);

        Assert.Equal(_game.Node("moon.velmira.2").positionY, Camera.Main.Transform.Position.Y);
    }

    [Fact]
    public void A_level_event_says_which_level_how_it_went_and_how_often_it_was_played()
    {
        // Eight notes with seven perfect and one missed score (7 - 1) / 8 = 0.75, the value
        // expected below.
        _game.EnterLevel(Moon, "Level_Hard").Gameplay.Debug_SetPerformance(new(8, 7, 0, 1, 0));
        Levels.CompleteCurrentLevel();

        var logged = _events.First(entry => entry.Event == "level_complete").Parameters;
        // The listed parameters must be among those logged; further ones are allowed.
        Assert.Superset(
            new HashSet<string>
            {
                $"level_id={Moon}", "level_dorariz_index=1", "gameplay_mode=Hard", "gameover_mode=Disabled",
                "gameplay_score=0.75", "audio_latency_setting=0.03", "level_plays=1", "level_plays_in_easy=0",
                "level_plays_in_hard=1", "total_stars_earned=3",
            },
            logged.Select(parameter => $"{parameter.Name}={parameter.Value}").ToHashSet());
        // Game over is disabled here, so there are no remaining lives to report.
        Assert.DoesNotContain(logged, parameter => parameter.Name == "gameplay_livesRemaining");
    }

    [Fact]
    public void A_prompt_that_is_due_takes_the_first_continue()
    {
        // Moves the install 25 hours into the past, which makes the rating prompt due.
        AnalyticsSystem.AnalyticsManager.instance.installTime -= 25 * 3600;
        _game.EnterLevel(Moon).Gameplay.Debug_SetPerformance(new(10, 10, 0, 0, 0));
        Levels.CompleteCurrentLevel();
        _game.RunToBlock(LevelEndUI.Template).ClickOn("Level_Continue").RunToBlock(PromptTemplates.Rating);
        TutorialManager.instance.FinishRatingRequest();

        // The first click on continue went to the prompt, so the end panel comes back and needs a
        // second one to leave.
        _game.RunToBlock(LevelEndUI.Template).ClickOn("Level_Continue").RunToScreen(Screen.Path);
    }

    /// <summary>
    /// Hands out one promise for whatever is asked and leaves it open until Answer settles it: null
    /// rejects it, anything else becomes the asset. A promise is settled once, so Answer is meant
    /// for a single call.
    /// </summary>
    private sealed class SlowSource : AssetSource
    {
        private readonly Promise<Asset> _answer = new();

        public override Promise<Asset> Load(string id, string filetype) => _answer;

        public void Answer(object? contents)
        {
            if (contents is null)
            {
                _answer.Reject(new AssetException("Not there."));
            }
            else
            {
                _answer.Resolve(CreateAsset("level.slow", contents));
            }
        }
    }
}
