/*
 * Holds the capture mode and switches it on request. While gestures are enabled, each update looks
 * for the trigger of either screenshot mode and toggles that mode. Assigning the mode tells
 * listeners first, then pauses or resumes audio and time if the paused mode was entered or left.
 */
namespace FootageSystem;

/// <summary>Clears the interface out of the picture, and stops the game, for taking screenshots.</summary>
public sealed class FootageManager : Singleton<FootageManager>
{
    private const int GestureFingers = 6;

    public delegate void CaptureModeChanged(CaptureMode previousMode);

    /// <summary>Raised on every assignment of <see cref="captureMode"/>.</summary>
    public event CaptureModeChanged? OnCaptureModeChanged;

    public enum CaptureMode
    {
        /// <summary>
        /// Must stay the zero value, since the mode has no initial assignment and starts there.
        /// </summary>
        None,
        Screenshot,
        PausedScreenshot,
    }

    /// <summary>Whether keys and fingers can change the mode. Only a developer's launch allows it.</summary>
    public bool gesturesEnabled { get; set; }

    public CaptureMode captureMode
    {
        get;
        set
        {
            var previous = field;
            field = value;
            OnCaptureModeChanged?.Invoke(previous);
            // Going between None and Screenshot skips this, and so leaves the time scale as it
            // was.
            if (field == CaptureMode.PausedScreenshot || previous == CaptureMode.PausedScreenshot)
            {
                Stage.Audio.Paused = field == CaptureMode.PausedScreenshot;
                Time.Scale = Stage.Audio.Paused ? 0 : 1;
            }
        }
    }

    public bool isCapturing => captureMode != CaptureMode.None;

    /// <summary>
    /// The touch gesture needs exactly six touches, with the last in the array in its Ended phase;
    /// five or seven don't count.
    /// </summary>
    public bool triggeredScreenshotGesture =>
        Stage.Input.WasPressed(Key.S)
            || Stage.Input.Touches is { Length: GestureFingers } and [.., { Phase: TouchPhase.Ended }];

    public bool triggeredPausedScreenshotGesture => Stage.Input.WasPressed(Key.P);

    public void CheckGestures()
    {
        if (triggeredScreenshotGesture)
        {
            Toggle(CaptureMode.Screenshot);
        }

        if (triggeredPausedScreenshotGesture)
        {
            Toggle(CaptureMode.PausedScreenshot);
        }
    }

    protected override void Update()
    {
        if (gesturesEnabled)
        {
            CheckGestures();
        }
    }

    /// <summary>
    /// Repeating a gesture returns to None; the other one switches modes directly.
    /// </summary>
    private void Toggle(CaptureMode mode) => captureMode = captureMode == mode ? CaptureMode.None : mode;
}
