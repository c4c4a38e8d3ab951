/*
 * Drives a TestGame with random input, one move at a time: Move picks a method from a weighted
 * table, runs it, lets some time pass and returns a description for the caller's log. The choices
 * are drawn from the Random given to the constructor, which the caller may share, so adding,
 * removing or reordering a draw changes what a seed plays from there on. The game needs a loaded
 * scene first, because the constructor joins a ScriptedPlayer to it, which stays silent outside
 * PlayOn.
 */
namespace Corvanta.Harness;

/// <summary>Does whatever a player can do, in no sensible order and without waiting for anything to finish.</summary>
public sealed class RandomPlayer
{
    /// <summary>
    /// Resize goes back to the first entry after the 1x1 one, which it knows by its width.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (540, 960), (1920, 1080), (400, 400), (2400, 500), (320, 1400), (1, 1)];

    private static readonly Key[] Keys = [.. KeyboardInputListener.ChannelKeys, Key.D, Key.S, Key.P, Key.Enter, Key.Space];

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly ScriptedPlayer _drummer;
    private readonly Func<string>[] _moves;
    private readonly Dictionary<Control, int> _clicks = [];

    public RandomPlayer(TestGame game, Random random)
    {
        (_game, _random) = (game, random);
        _drummer = ScriptedPlayer.Join(game, ScriptedPlayer.Silent);
        (int Weight, Func<string> Move)[] moves =
        [
            (16, ClickControl), (16, ClickUntried), (8, ClickInBlock), (14, ClickSolid), (5, ClickAnywhere), (4, Drag), (3, Wheel), (2, Fingers),
            (9, Escape), (5, PressKey), (2, Resize), (2, Stall), (1, Minimise), (4, Linger), (3, PlayOn), (2, OpenSandbox),
        ];
        // Each move is repeated by its weight, so a plain Pick honours the weights: they add up to
        // 96, which gives ClickControl 16 chances in 96 and Minimise 1.
        _moves = [.. moves.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    private Stage Stage => _game.Stage;

    /// <summary>Makes one move, and lets anything from no time to a few seconds pass.</summary>
    /// <returns>What the move was.</returns>
    public string Move()
    {
        var move = Pick(_moves)();
        // The factor is 0 one time in six, and the wait stays below 2.5 s.
        _game.Run(Pick([0, 0.05, 0.2, 0.6, 1.5, 2.5]) * _random.NextDouble());
        return move;
    }

    private string ClickControl() => ClickOneOf([.. _game.ReachableControls()]);

    /// <summary>Curiosity finds the windows that lie several menus deep.</summary>
    private string ClickUntried()
    {
        // Groups the controls by how often they were picked, 0 for one not yet in _clicks, and
        // keeps the lowest group: with counts 0, 0 and 3 the choice is between the first two. With
        // nothing reachable, MinBy gives null, and the empty array sends ClickOneOf to ClickSolid.
        var least = _game.ReachableControls().GroupBy(control => _clicks.GetValueOrDefault(control)).MinBy(group => group.Key);
        return ClickOneOf([.. least ?? Enumerable.Empty<Control>()]);
    }

    /// <summary>Leans towards what leads onwards, or the player would seldom see the inside of a level.</summary>
    private string ClickInBlock() =>
        ClickOneOf([.. _game.ReachableControls().Where(control => control.GameObject.FindInParents<UserInterface.UIBlock>() is not null)]);

    private string ClickOneOf(Control[] controls)
    {
        if (controls.Length == 0)
        {
            return ClickSolid();
        }

        var control = Pick(controls);
        _clicks[control] = _clicks.GetValueOrDefault(control) + 1;
        return $"{Click(control.OnScreen())} on {control.GameObject.Name}";
    }

    /// <summary>Nodes, tiles and lanes are what has a collider.</summary>
    private string ClickSolid()
    {
        // A point behind the camera can still project onto the display, hence the check on Z.
        var points = Stage.FindAll<Collider>().Select(collider => Camera.Main.WorldToScreenPoint(collider.Transform.Position))
            .Where(point => point.Z > 0 && _game.IsOnDisplay(point.AsVector2())).ToArray();
        return points.Length > 0 ? $"{Click(Pick(points).AsVector2())} on a solid" : ClickAnywhere();
    }

    private string ClickAnywhere() => Click(AnyPoint());

    private string Click(Vector2 point)
    {
        var clicks = Pick([1, 1, 1, 1, 2, 2, 3]);
        for (var i = 0; i < clicks; i++)
        {
            // Repeats follow within 0.2 s at the same point, so they hit whatever the first click
            // has brought there.
            _game.Run(i == 0 ? 0 : _random.NextDouble() * 0.2);
            _game.Click(point);
        }

        return $"click x{clicks} at {point:F0}";
    }

    private string Drag()
    {
        var controls = _game.ReachableControls().ToArray();
        var (from, to) = (controls.Length > 0 && _random.Next(2) == 0 ? Pick(controls).OnScreen() : AnyPoint(), AnyPoint());
        _game.TouchDown(Touch.Mouse, from).MoveMouse(Vector2.Lerp(from, to, 0.5f));
        // One time in four Escape comes while the button is held, so the interface can change in
        // the middle of a drag.
        var meanwhile = _random.Next(4) == 0 ? Escape() : "nothing";
        _game.MoveMouse(to).Run(_random.NextDouble() * 0.5);
        _game.TouchUp(Touch.Mouse);
        return $"drag from {from:F0} to {to:F0}, meanwhile {meanwhile}";
    }

    private string Fingers()
    {
        var points = Enumerable.Range(0, _random.Next(2, 7)).Select(_ => AnyPoint()).ToArray();
        foreach (var (index, point) in points.Index())
        {
            _game.TouchDown(index + 1, point);
        }

        _game.TouchMove(1, AnyPoint());
        // Lifts every finger, so none stays down into the next move; finger 1, the one that moved,
        // goes last.
        for (var finger = points.Length; finger > 0; finger--)
        {
            _game.TouchUp(finger);
        }

        return $"{points.Length} fingers";
    }

    private string Wheel()
    {
        var notches = _random.Next(-12, 13);
        _game.MoveMouse(AnyPoint()).Scroll(notches);
        return $"wheel {notches}";
    }

    /// <summary>The longest way there is, which chance alone hardly ever finds.</summary>
    private string OpenSandbox()
    {
        Escape();
        foreach (var name in (string[])["Menu_Title", "Menu_Sandbox"])
        {
            _game.Run(0.4);
            _game.ClickIfReachable(name);
        }

        return "look for the sandbox";
    }

    private string Escape() => Press(Key.Escape);

    private string PressKey() => Press(Pick(Keys));

    private string Press(Key key)
    {
        _game.Press(key);
        return $"press {key}";
    }

    private string Resize()
    {
        var (width, height) = Pick(Sizes);
        Stage.Display.Resize(width, height);
        _game.Step();
        if (width == 1)
        {
            // Later moves could hardly aim at anything on a single pixel, so this size is left
            // again after a short run.
            _game.Run(_random.NextDouble());
            Stage.Display.Resize(Sizes[0].Width, Sizes[0].Height);
            _game.Step();
        }

        return $"resize to {width}x{height}";
    }

    private string Stall()
    {
        // Taken as one single frame, whatever the game's FrameLength says.
        var seconds = Pick([0, 0.3, 1, 5, 40]);
        _game.Step(seconds);
        return $"a frame of {seconds} s";
    }

    private string Minimise()
    {
        Stage.Input.ReleaseAll();
        Stage.Audio.Suspended = Stage.App.IsPaused = true;
        _game.Run(_random.NextDouble() * 8);
        // Half the time the calendar jumps by 1 or 30 hours, without simulating them.
        Stage.App.StartTime += TimeSpan.FromHours(Pick([0, 0, 1, 30]));
        Stage.Audio.Suspended = Stage.App.IsPaused = false;
        return "minimise";
    }

    private string Linger()
    {
        _game.Run(_random.NextDouble() * 8);
        return "linger";
    }

    /// <summary>Plays the open level, often until it ends one way or another.</summary>
    private string PlayOn()
    {
        _drummer.Strikes = Pick([ScriptedPlayer.Perfect, ScriptedPlayer.Perfect, ScriptedPlayer.Mixed, ScriptedPlayer.Silent]);
        _drummer.UsesTouch = _random.Next(3) == 0;
        var end = Stage.Time.UnscaledNow + Pick([10, 60, 400, 400]);
        // With no level open or in preflight, IsPlaying is false at once and no frame runs.
        while (Stage.Time.UnscaledNow < end && IsPlaying())
        {
            _game.Step();
        }

        // Otherwise the drummer could go on striking during later moves.
        _drummer.Strikes = ScriptedPlayer.Silent;
        return "play on";

        bool IsPlaying() => _game.Screen == ScreenManager.Screen.Preflight
            || (LevelManager.instance.gameSong is { } song && song.currentPhase != song.lastPhase
                && !Stage.Audio.Paused && !LoadingManager.instance.isShowing);
    }

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Stage.Display.Size;

    /// <summary>
    /// Each position is equally likely, so repeating a value gives it more weight; an empty span
    /// would throw.
    /// </summary>
    private T Pick<T>(ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];
}
