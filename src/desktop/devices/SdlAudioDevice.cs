using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvanta.Desktop;

/// <summary>
/// Plays a stage's mixer on the system's default output. Whenever no device asks for sound, because there is none or
/// it has gone, the mixer runs silently on the wall clock so that the game plays on.
/// </summary>
internal sealed unsafe class SdlAudioDevice : IDisposable
{
    private const double GoneAfterSeconds = 0.25;
    private const int BytesPerFrame = Mixer.Channels * sizeof(float);

    private readonly Log _log;
    private readonly Mixer _mixer;
    private readonly SimulatedAudioDevice _standIn;
    private GCHandle<SdlAudioDevice> _self;
    private SDL_AudioStream* _stream;
    private double _secondsUnasked;
    private bool _asked;

    /// <summary>Held by whichever thread drives the mixer. The other does not wait for it, but passes.</summary>
    private bool _driving;

    public SdlAudioDevice(Stage stage)
    {
        (_log, _mixer, _standIn) = (stage.Log, stage.Audio.Mixer, new(stage.Audio));
        _self = new(this);
        stage.Audio.Clips.DecodesInBackground = true;
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{Mixer.BufferFrames}");
        AlsaMessages.Silence();
        if (!TryOpen())
        {
            _log.Warning($"There is no audio device, so the game plays in silence: {SDL_GetError()}");
        }
    }

    public void Handle(in SDL_Event happened)
    {
        if (happened.Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED && _stream is null && HasOutput())
        {
            TryOpen();
        }
        else if (happened.Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED && _stream is not null && !HasOutput())
        {
            // SDL moves the stream to another output if there is one. If not, it would run on at a made-up rate.
            Close();
            _log.Warning("The audio device has gone. The game plays on in silence.");
        }
    }

    /// <summary>Call before each frame with the seconds since the one before.</summary>
    public void Advance(double seconds)
    {
        _secondsUnasked = Interlocked.Exchange(ref _asked, false) ? 0 : _secondsUnasked + seconds;
        if ((_stream is null || _secondsUnasked > GoneAfterSeconds) && !Interlocked.Exchange(ref _driving, true))
        {
            _standIn.Advance(seconds);
            Volatile.Write(ref _driving, false);
        }
    }

    public void Dispose()
    {
        Close();
        _self.Dispose();
    }

    private static bool HasOutput()
    {
        using var outputs = SDL_GetAudioPlaybackDevices();
        return outputs is { Count: > 0 };
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint device, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        GCHandle<SdlAudioDevice>.FromIntPtr(device).Target.Supply(stream, bytesWanted / BytesPerFrame);

    private void Supply(SDL_AudioStream* stream, int frames)
    {
        Volatile.Write(ref _asked, true);
        if (Interlocked.Exchange(ref _driving, true))
        {
            return;
        }

        var buffer = stackalloc float[Mixer.BufferFrames * Mixer.Channels];
        for (; frames > 0; frames -= Mixer.BufferFrames)
        {
            var count = Math.Min(frames, Mixer.BufferFrames);
            _mixer.Render(new(buffer, count * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * BytesPerFrame);
        }

        Volatile.Write(ref _driving, false);
    }

    private bool TryOpen()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<SdlAudioDevice>.ToIntPtr(_self));
        }

        return _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    private void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }
}
