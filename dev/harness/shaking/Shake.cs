namespace Corvanta.Harness;

/// <summary>
/// Lets a <see cref="RandomPlayer"/> loose on the game, and inspects it after every move. A seed always plays the same.
/// </summary>
public sealed class Shake(int seed)
{
    private const int MovesRemembered = 25;

    /// <summary>What the debug menu's buttons are there to cause, or rightly answer when pressed twice.</summary>
    private static readonly string[] DebugErrors =
        ["Exception triggered.", "triggered from the debug menu", "Rating request message was not expected"];

    private static readonly string[] Outcomes = ["level_complete", "level_retry", "level_fail", "stamina_adRewarded"];

    private readonly Random _random = new(seed);
    private readonly StartingPoint _start = StartingPoint.All[seed % StartingPoint.All.Count];
    private readonly Queue<string> _lastMoves = new();
    private readonly DrawList _picture = new();

    /// <summary>The screens, blocks and windows that were seen, and the outcomes that were met.</summary>
    public SortedSet<string> Reached { get; } = [];

    /// <summary>Simulated so far.</summary>
    public double Seconds { get; private set; }

    /// <summary>Plays for at least this many simulated seconds. A player who quits launches the game again.</summary>
    /// <exception cref="GameFault">It names the seed and the moves that led there.</exception>
    public void Run(double seconds)
    {
        var (save, calendar) = (_start.MakeSave(), 0.0);
        while (Seconds < seconds)
        {
            using var game = new TestGame(new Stage { Random = new(_random.Next()) }).Resume(save, calendar);
            var launch = game.Stage.App.UtcNow;
            try
            {
                Play(game, seconds - Seconds);
            }
            catch (Exception fault)
            {
                throw new GameFault($"Seed {seed}, {_start}: {fault.Message}\n{string.Join('\n', _lastMoves)}", fault);
            }
            finally
            {
                Seconds += game.Stage.Time.UnscaledNow;
            }

            calendar += (game.Stage.App.UtcNow - launch).TotalSeconds;
        }
    }

    private void Play(TestGame game, double seconds)
    {
        var rate = _random.GetItems([20, 30, 30, 60], 1)[0];
        game.FrameLength = () => (0.7 + 0.6 * _random.NextDouble()) / rate;
        game.Load(_start.Scene, new(Dev: _start.Dev));
        var player = new RandomPlayer(game, _random);
        while (game.Stage.Time.UnscaledNow < seconds)
        {
            Remember(game, player.Move());
            Inspect(game);
            if (game.Stage.App.ExitCode is not null)
            {
                return;
            }

            if (_random.Next(100) == 0)
            {
                Remember(game, "the way back");
                game.FindThePath().ExpectCalmPath();
            }
        }

        Remember(game, "the way back, and into a level");
        game.FindThePath().ExpectCalmPath().ExpectLevelToStart().ExpectSound();
        Inspect(game);
    }

    private void Inspect(TestGame game)
    {
        if (_random.Next(3) == 0)
        {
            game.ExpectFinitePicture(_picture);
        }

        game.ExpectNoErrors(_start.Dev ? DebugErrors : []);
        Reached.UnionWith(Outcomes.Where(outcome => game.LogEntries.Exists(entry => entry.Text.Contains(outcome))));
        game.LogEntries.Clear();
        if (!_start.Dev)
        {
            // The debug menu can delete the records and swap the level list.
            game.ExpectStarsToAddUp();
        }
    }

    private void Remember(TestGame game, string move)
    {
        var window = game.Stage.FindAll<UserInterface_Old.UIWindow>().FirstOrDefault(window => window.visibility.visible);
        var inSight = new[] { $"{game.Screen}", game.FrontBlock, window?.poolName }.OfType<string>().ToArray();
        Reached.UnionWith(inSight);
        _lastMoves.Enqueue($"{game.Stage.Time.UnscaledNow,8:F2} s  {move} -> {string.Join(", ", inSight)}");
        if (_lastMoves.Count > MovesRemembered)
        {
            _lastMoves.Dequeue();
        }
    }
}
