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
    private readonly Task _headStart;
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;
    private readonly CancellationTokenSource _stopLetters = new();
    private volatile bool _quitAsked;
    private Task _letters = Task.CompletedTask;

    /// <param name="headStart">The work of <see cref="HeadStart.Begin"/>, whose failure is the start's.</param>
    /// <exception cref="LaunchException">The game cannot start, for a reason that the player is told.</exception>
    /// <exception cref="StartFailed">The game cannot start, and its log says why.</exception>
    private DesktopHost(Launch launch, DesktopApplication application, Task headStart)
    {
        // From the very start, since the log may have begun, and the process be told to end, long before the frames.
        (_interrupt, _terminate) = (QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM));
        _headStart = headStart;
        var building = Build(launch, application);
        Window? window = null;
        try
        {
            window = new(launch.Width, launch.Height);
            _renderer = new(window.Gl);
            LowPriorityThread.FramesFillEveryCore = _renderer.DrawsInSoftware;
            _renderer.Prepare(window.PixelSize, () => !building.IsCompleted);
            (_stage, var buildFault) = building.GetAwaiter().GetResult();
            _stage.MoveToThisThread();
            foreach (var fault in PaintedAhead.TakeFaults())
            {
                _stage.Log.Warning(fault);
            }

            buildFault?.Throw();
            _input = new(window, _stage);
            _audio = new(_stage);
            _rumble = new(_stage);
        }
        catch (Exception failure)
        {
            _audio?.Dispose();
            var thrown = GiveUp(building, failure);
            window?.Dispose();
            _interrupt.Dispose();
            _terminate.Dispose();
            throw thrown;
        }

        _window = window;
        _stage.App.Housekeeping += _renderer.CompileAll;
        _stage.App.Housekeeping += Garbage.Collect;
    }

    /// <summary>Opens the window, and runs the scene in it until it quits.</summary>
    /// <returns>The process's exit code.</returns>
    /// <exception cref="LaunchException">The game cannot start, for a reason that the player is to be told.</exception>
    public static int Play(Launch launch, DesktopApplication application, Task headStart)
    {
        DesktopHost host;
        try
        {
            host = new(launch, application, headStart);
        }
        catch (StartFailed)
        {
            return 1;
        }

        using (host)
        {
            return host.Run();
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

    /// <summary>
    /// Ends a start that failed, on this thread or the scene's: the stage, once it is built, logs why, unless the player
    /// is to be told in a line of their own, and is disposed.
    /// </summary>
    /// <returns>What the constructor throws.</returns>
    private static Exception GiveUp(Task<(Stage Stage, ExceptionDispatchInfo? Fault)> building, Exception failure)
    {
        Task.WaitAny(building);
        if (!building.IsCompletedSuccessfully)
        {
            // No stage, and so no log: the player is told what went wrong, in one line.
            var reason = failure.Message.ReplaceLineEndings(" ").Trim();
            return failure is LaunchException ? failure : new LaunchException($"Corvanta could not start: {reason}");
        }

        var (stage, buildFault) = building.Result;
        stage.MoveToThisThread();
        if (failure is not LaunchException)
        {
            if (buildFault is null)
            {
                // A frame, undrawn, in which the services learn whether the player allows crash reports.
                StepLogged(stage);
            }
            else if (buildFault.SourceException != failure)
            {
                stage.Log.Exception(buildFault.SourceException); // The scene failed as well as the window or renderer.
            }

            // Through the log it reaches log.txt, standard error and the crash reports.
            stage.Log.Exception(failure);
        }

        stage.Dispose();
        return failure is LaunchException ? failure : new StartFailed(failure);
    }

    private static void StepLogged(Stage stage)
    {
        try
        {
            stage.Step(0);
        }
        catch (Exception exception)
        {
            stage.Log.Exception(exception);
        }
    }

    /// <returns>The process's exit code.</returns>
    private int Run()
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

    private int RunFrames()
    {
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

            if (_stage.Time.FrameCount == 1)
            {
                LetGoAfterFirstFrame();
            }

            if (_headStart.IsFaulted)
            {
                // A picture that every stage shares could not be painted: the start failed, however late it is found.
                _headStart.GetAwaiter().GetResult();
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
                // Logged by the stage itself, on the thread that gives up the start.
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
        }
    }

    /// <summary>
    /// Lets go of the work held for the first frame, once it is on the screen, or stepped in a window that started
    /// minimised and so draws nothing.
    /// </summary>
    private void LetGoAfterFirstFrame()
    {
        Garbage.Release();
        _stage.Audio.Clips.DecodesBehindTheFrames = false;
        _letters = HeadStart.AfterFirstFrame(_stage.Dispatcher, _stopLetters.Token);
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

    /// <summary>A start that failed, whose stage has logged why.</summary>
    private sealed class StartFailed(Exception failure) : Exception(failure.Message, failure);

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        _quitAsked = true;
    });
}
