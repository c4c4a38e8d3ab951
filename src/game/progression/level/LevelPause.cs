using AudioSystem;
using UserInterface_Old;

namespace Corvanta;

/// <summary>Holds a level still from the moment its pause window opens until the last window has closed.</summary>
internal sealed class LevelPause
{
    /// <summary>Seconds for which the music rings on into the reverb before it stops.</summary>
    private const float AudioTail = 0.1f;

    private Sequence? _audioPause;

    public bool isFrozen => _audioPause is not null;

    public void Begin()
    {
        var stage = Stage.Current;
        stage.Time.Scale = 0;
        AudioManager.instance.SetReverb(0.4f);
        _audioPause = stage.Tweens.DelayedCall(AudioTail, () => stage.Audio.Paused = true);
        UIManager.instance.CreateAndShowWindow(LevelPauseUI.Template);
        UIManager.instance.OnUIClosed += End;
    }

    public void End()
    {
        if (_audioPause is null)
        {
            return;
        }

        _audioPause.Kill();
        _audioPause = null;
        UIManager.instance.OnUIClosed -= End;
        Stage.Current.Time.Scale = 1;
        AudioManager.instance.SetReverb(0);
        AudioManager.instance.FadeInLoops(1, 1);
        Stage.Current.Audio.Paused = false;
    }
}
