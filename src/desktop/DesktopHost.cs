using System.Runtime.InteropServices;
using SDL;

namespace Corvanta.Desktop;

/// <summary>Runs a scene in a window, on the real clock and the real devices, until it quits.</summary>
internal sealed class DesktopHost : IDisposable
{
    private readonly Launch _launch;
    private readonly Window _window;
    private readonly GlRenderer _renderer;
    private readonly Stage _stage;
    private readonly SdlInput _input;
    private readonly SdlAudioDevice _audio;
    private readonly SdlRumble _rumble;

    public DesktopHost(Launch launch, DesktopApplication application)
    {
        _launch = launch;
        _window = new(launch.Width, launch.Height);
        _renderer = new(_window.Gl);
        _stage = new();
        application.Serve(_stage);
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
        _audio.Dispose();
        _stage.Dispose();
        _window.Dispose();
    }

    private int RunFrames()
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);

        _window.Describe(_stage.Display);
        Scenes.Load(_stage, _launch.Scene, _launch.Options);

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
            _stage.Step(seconds);
            if (!_window.IsMinimized)
            {
                Draw();
            }
        }

        return _stage.App.ExitCode.Value;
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
        _stage.Dispatcher.Post(() => _stage.App.Quit());
    });
}
