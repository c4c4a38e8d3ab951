using ConductorSystem;

namespace Corvanta.Harness;

/// <summary>
/// Plays whichever level is open through injected keys or touches, each in the frame nearest to its note. A game
/// without one has a silent player.
/// </summary>
public sealed class ScriptedPlayer : Component
{
    private const int FirstFinger = 1;

    /// <summary>The beat of the last note that each lane's hand has dealt with.</summary>
    private readonly double[] _reached = new double[KeyboardInputListener.ChannelKeys.Length];

    private double _lastBeat = double.PositiveInfinity;

    /// <summary>Whether to strike the note of this lane and beat.</summary>
    public delegate bool Choice(int lane, double beat);

    public static Choice Perfect { get; } = static (_, _) => true;

    public static Choice Silent { get; } = static (_, _) => false;

    /// <summary>Loses the thread for the last two beats of every sixteen.</summary>
    public static Choice Mixed { get; } = static (_, beat) => Math.Round(beat, 3) % 16 < 14;

    /// <summary>It may be changed at any time.</summary>
    public Choice Strikes { get; set; } = Perfect;

    public bool UsesTouch { get; set; }

    protected override UpdateOrder UpdateOrder => UpdateOrder.Last;

    /// <summary>Adds a player to a game whose scene is loaded.</summary>
    public static ScriptedPlayer Join(TestGame game, Choice? strikes = null) =>
        new GameObject("Player").Add(new ScriptedPlayer { Strikes = strikes ?? Perfect });

    /// <summary>What is injected now arrives with the next frame.</summary>
    protected override void LateUpdate()
    {
        var clock = Conductor.instance;
        if (clock.beat < _lastBeat)
        {
            Array.Fill(_reached, clock.beat);
        }

        _lastBeat = clock.beat;
        var horizon = clock.beat + 1.5 * (clock.beat - clock.previousBeat);
        var lanes = LevelManager.instance.gameSong?.PlayerLead().gameChannels ?? [];
        for (var lane = 0; lane < lanes.Count; lane++)
        {
            if (lanes[lane].NextPlayableNoteInRange(Math.BitIncrement(_reached[lane]), horizon) is { } note)
            {
                _reached[lane] = note.beat;
                if (Strikes(lane, note.beat))
                {
                    Strike(lane, lanes[lane]);
                }
            }
        }
    }

    private void Strike(int lane, GameChannel channel)
    {
        if (UsesTouch)
        {
            var point = Camera.Main.WorldToScreenPoint(new(channel.xOffset, 0, 0)).AsVector2();
            Stage.Input.Pointers.Down(FirstFinger + lane, point);
            Stage.Input.Pointers.Up(FirstFinger + lane);
        }
        else
        {
            Stage.Input.Keys.Press(KeyboardInputListener.ChannelKeys[lane]);
            Stage.Input.Keys.Release(KeyboardInputListener.ChannelKeys[lane]);
        }
    }
}
