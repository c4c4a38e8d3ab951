using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SDL;

namespace Corvanta.Desktop;

/// <summary>Runs a scene in a window, on the real clock and the real devices, until it quits.</summary>
internal sealed class DesktopHost : IDisposable
{
    /// <summary>Far more than the letter in hand takes, even at the lowest priority on a busy machine.</summary>
    private static readonly TimeSpan LettersPatience = TimeSpan.FromSeconds(2);

    private readonly Window _window;
    private readonly GlRenderer _renderer;
    private readonly Stage _stage;
    private readonly SdlInput _input;
    private readonly SdlAudioDevice _audio;
    private readonly SdlRumble _rumble;
    private readonly ExceptionDispatchInfo? _buildFault;
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;
    private readonly CancellationTokenSource _stopLetters = new();
    private volatile bool _quitAsked;
    private Task _letters = Task.CompletedTask;

    public DesktopHost(Launch launch, DesktopApplication application)
    {
        // From the very start, since the log may have begun, and the process be told to end, long before the frames.
        (_interrupt, _terminate) = (QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM));
        var building = Build(launch, application);
        try
        {
            _window = new(launch.Width, launch.Height);
        }
        catch (LaunchException)
        {
            var (unshown, _) = building.GetAwaiter().GetResult();
            unshown.MoveToThisThread();
            unshown.Dispose();
            _interrupt.Dispose();
            _terminate.Dispose();
            throw;
        }

        _renderer = new(_window.Gl);
        _renderer.Prepare(_window.PixelSize, () => !building.IsCompleted);
        (_stage, _buildFault) = building.GetAwaiter().GetResult();
        _stage.MoveToThisThread();
        foreach (var fault in PaintedAhead.TakeFaults())
        {
            _stage.Log.Warning(fault);
        }

        _stage.App.Housekeeping += _renderer.CompileAll;
        _stage.App.Housekeeping += Garbage.Collect;
        _input = new(_window, _stage);
        _audio = new(_stage);
        _rumble = new(_stage);
    }

    /// <returns>The process's exit code.</returns>
    public int Run()
    {
        try
        {
            return RunFrames();
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            // Through the log it reaches log.txt and the crash reports, and the preferences are still saved.
            _stage.Log.Exception(exception);
            return 1;
        }
    }

    public void Dispose()
    {
        // The process must not end while the letters are in the typeface library, whose own state goes with it.
        _stopLetters.Cancel();
        _letters.Wait(LettersPatience);
        _stopLetters.Dispose();
        _interrupt.Dispose();
        _terminate.Dispose();
        _stage.MoveToThisThread();
        _audio.Dispose();
        _stage.Dispose();
        _window.Dispose();
    }

    private int RunFrames()
    {
        _buildFault?.Throw();

        var pacer = new FramePacer();
        while (_stage.App.ExitCode is null)
        {
            var seconds = pacer.WaitForFrame(_stage.Time.TargetFrameRate);
            while (Window.NextEvent(out var happened))
            {
                Handle(happened);
            }

            _window.Describe(_stage.Display);
            _stage.Audio.Suspended = _window.IsMinimized;
            _audio.Advance(seconds);
            _stage.App.IsPaused = _window.IsMinimized;
            if (_quitAsked)
            {
                _stage.App.Quit();
            }

            _stage.Step(seconds);
            if (!_window.IsMinimized)
            {
                Draw();
            }
        }

        return _stage.App.ExitCode.Value;
    }

    /// <summary>
    /// Builds the scene on a thread of its own while this one opens the window, at the size asked for; the window then
    /// tells the stage its true size before the first frame, as after any resize.
    /// </summary>
    private static Task<(Stage, ExceptionDispatchInfo?)> Build(Launch launch, DesktopApplication application)
    {
        var built = new TaskCompletionSource<(Stage, ExceptionDispatchInfo?)>();
        new Thread(() =>
        {
            Stage? stage = null;
            try
            {
                stage = new();
                application.Serve(stage);
                stage.Audio.Clips.DecodesInBackground = true; // As the audio device would have it, before anything loads.
                stage.Display.Resize(launch.Width, launch.Height);
                Scenes.Load(stage, launch.Scene, launch.Options);
                built.SetResult((stage, null));
            }
            catch (Exception exception) when (stage is not null)
            {
                // Logged by the frames, as an error in a frame would be.
                built.SetResult((stage, ExceptionDispatchInfo.Capture(exception)));
            }
            catch (Exception exception)
            {
                built.SetException(exception);
            }
        })
        { Name = "Scene builder", IsBackground = true }.Start();
        return built.Task;
    }

    private void Draw()
    {
        _renderer.Draw(_stage);
        _renderer.CopyToWindow();
        _window.Present();
        if (_stage.Time.FrameCount == 1)
        {
            _window.Gl.Finish();
            _stage.Log.Information("The first frame is on the screen.");
            Garbage.Release();
            _letters = HeadStart.AfterFirstFrame(_stage.Dispatcher, _stopLetters.Token);
        }
    }

    private void Handle(in SDL_Event happened)
    {
        _input.Handle(happened);
        _audio.Handle(happened);
        _rumble.Handle(happened);
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _stage.App.Quit();
                break;
        }
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        _quitAsked = true;
    });
}
