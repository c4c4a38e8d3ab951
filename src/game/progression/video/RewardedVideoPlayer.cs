/*
 * Plays the film, its tune and a countdown on a hidden full-screen canvas that Build puts
 * together. Play rewinds the film, shows the canvas and returns a promise; Update then moves the
 * film's clock, from which the countdown and the plane are set. The promise resolves to true when
 * the clock runs out, or to false through Close, which the button and the back key both call.
 * Either way ends in Finish, which acts once per viewing.
 */
using AudioSystem;
using InBetween;
using InputSystem;

namespace Corvanta;

/// <summary>Plays the rewarded video over everything else, with a countdown and a way out.</summary>
public sealed class RewardedVideoPlayer(
    CanvasGroup screen,
    ConstellationFilm film,
    RectTransform plane,
    Label countdown,
    Image countdownRing,
    AudioSource sound) : Behavior, IVideoPlayer
{
    private const float FadeSeconds = 0.3f;

    /// <summary>
    /// Ready-made texts save building a string each frame. They are indexed by the seconds left, so
    /// a Duration above 5 needs more entries.
    /// </summary>
    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5"];

    private readonly Between _fade = new(independentUpdate: true);
    /// <summary>
    /// Set from Play until Finish, and so also the mark of a viewing in progress.
    /// </summary>
    private Promise<bool>? _watching;

    public bool Paused { get; set; }

    public bool isPlaying => _watching is not null;

    private float opacity
    {
        get => screen.Alpha;
        // The film is a renderer with an opacity of its own, so both must be written for picture
        // and controls to fade together.
        set => film.opacity = screen.Alpha = value;
    }

    public static void Build(GameObject root)
    {
        var canvas = root.AddChild("Screen").ScreenCanvas(DrawLayer.Loading, order: 11).Hidden();
        // Sorted one below the canvas, so the plane and the controls are drawn over the film.
        var film = canvas.GameObject.Add(new ConstellationFilm { Layer = DrawLayer.Loading, SortingOrder = 10 });
        // An invisible sheet that keeps touches from reaching the game underneath.
        canvas.Image(Color.Clear).Stretch().BlocksPointer = true;
        var plane = canvas.Icon("paper_plane", 38).At(Anchor.BottomLeft).Pivoted(Anchor.Center);
        plane.GlowColor = Theme.Accent.Faded(0.5f);
        canvas.Text("Video_Caption", Theme.Title with { Size = 18, Tracking = 0.3f }, Theme.SoftInk)
            .Across(Anchor.Bottom, 44, Theme.Margin);

        var dial = canvas.Arc(2, Theme.Track).Sized(Theme.ControlSize).At(Anchor.TopLeft, Theme.Gap, -Theme.Gap);
        var close = canvas.IconButton("close", ButtonKind.Floating).Named("Close video")
            .At(Anchor.TopRight, -Theme.Gap, -Theme.Gap);
        // The game's audio is paused while a video is open, and the tune must sound regardless.
        var sound = root.Add(new AudioSource { IgnoresPause = true });
        var player = root.Add(new RewardedVideoPlayer(
            canvas.Group(), film, plane.RectTransform, dial.Heading(), dial.Arc(2, Theme.Gold).Stretch(), sound));
        close.OnClick(player.Close);
    }

    public Promise<bool> Play()
    {
        (film.time, opacity) = (0, 0);
        screen.GameObject.SetActive(true);
        FadeTo(1);
        sound.Clip ??= ConstellationTune.Compose();
        sound.Group = AudioManager.instance.FindGroup("Master/Interface");
        sound.PlayAtOnce();
        return _watching = new();
    }

    /// <summary>Ends the video early, with no reward.</summary>
    public void Close()
    {
        // The back key is listened to at all times, so this is also called when nothing is
        // playing.
        if (isPlaying)
        {
            sound.Stop();
            Finish(watched: false);
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        InputEventStream.instance.OnRaised += (inputEvent, _) =>
        {
            if (inputEvent is BackButtonInputEvent)
            {
                Close();
            }
        };
    }

    protected override void Update()
    {
        // Tests the screen and not isPlaying, so the film keeps moving during the fade-out. Finish
        // may then be called again, and does nothing.
        if (Paused || !screen.GameObject.ActiveSelf)
        {
            return;
        }

        film.time += Time.UnscaledDelta;
        // The clamp keeps the index below from going negative and lets the end be tested with an
        // exact 0.
        var left = MathF.Max(Constellation.Duration - film.time, 0);
        // Rounds up, so 4.2 seconds left shows 5, and 0 appears only at the end.
        countdown.Text = Digits[(int)MathF.Ceiling(left)];
        countdownRing.FillAmount = left / Constellation.Duration;
        FlyPlane();
        if (left == 0)
        {
            Finish(watched: true);
        }
    }

    private void FlyPlane()
    {
        var heading = Constellation.PlaneAt(film.time + 0.05f) - Constellation.PlaneAt(film.time - 0.05f);
        var pixel = film.ToPixels(Constellation.PlaneAt(film.time)).AsVector2();
        // Turns display pixels into canvas units: pixel 900 at a scale of 3 is 300.
        plane.AnchoredPosition = pixel / screen.GameObject.Get<Canvas>().ScaleFactor;
        plane.Transform.LocalEuler = new(0, 0, MathF.Atan2(heading.Y, heading.X) * Maths.RadiansToDegrees);
    }

    private void Finish(bool watched)
    {
        if (_watching is { } watching)
        {
            // Cleared before Resolve, so that a continuation that runs at once and calls Play does
            // not have its new promise wiped here.
            _watching = null;
            FadeTo(0).Then(() => screen.GameObject.SetActive(false));
            watching.Resolve(watched);
        }
    }

    private Promise FadeTo(float end) =>
        _fade.KillAndReset(false).Append(Tween.To(() => opacity, value => opacity = value, end, FadeSeconds)).Promise();
}
