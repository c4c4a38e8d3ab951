/*
 * Draws one loop id from each of three configured lists, loads those loops and plays them together
 * while play is on. Waking up reads the config, draws and starts a load, and NewSong repeats the
 * draw and the load. Loading answers later through a callback, which starts the music, while
 * turning play back on starts the loops already held.
 */
using AudioSystem;
using ConductorSystem;
using LoopSystem;
using ResourceSystem;

namespace Corvanta;

/// <summary>
/// The lobby music: an atmosphere, a pad and a decoration, drawn at random and played outside levels.
/// </summary>
public sealed class JukeboxManager : Singleton<JukeboxManager>
{
    private readonly List<string> _loopIds = [];
    private readonly List<LoopResource> _lobbyLoops = [];
    private bool _play = true;
    /// <summary>
    /// Stays true after the load has finished; NewSong clears it. While it is true,
    /// LoadAndPlayLobbyMusic plays what is held and requests nothing.
    /// </summary>
    private bool _lobbyLoopsAreLoading;
    private int _songNumber;
    private float _defaultLobbyMusicTempo;
    private string[] _lobbyAtmospheres = [];
    private string[] _lobbyPads = [];
    private string[] _lobbyDecorations = [];

    public bool play
    {
        get => _play;
        set
        {
            // Without this check, setting true twice would start the same loops again.
            if (_play == value)
            {
                return;
            }

            _play = value;
            if (value)
            {
                LoadAndPlayLobbyMusic();
            }
            else
            {
                StopMusic();
            }
        }
    }

    /// <summary>Replaces the mix with a freshly drawn one.</summary>
    public void NewSong()
    {
        // Has to come before RerollMix, since StopMusic stops loops by the ids that the draw
        // replaces.
        StopMusic();
        _lobbyLoops.Clear();
        RerollMix();
        // Left true, this would send the next call down the replay branch with an empty list.
        _lobbyLoopsAreLoading = false;
        LoadAndPlayLobbyMusic();
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        RerollMix();
        LoadAndPlayLobbyMusic();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _defaultLobbyMusicTempo = Config.Float("music.jukebox.defaultLobbyMusicTempo", 0.88f);
        _lobbyAtmospheres = Config.String(
            "music.jukebox.atmosphereLoops",
            "loop.Atmospheres.lobby.wind,loop.Atmospheres.lobby.tide").Split(',');
        _lobbyPads = Config.String(
            "music.jukebox.padLoops",
            "loop.Pads.lobby.warm,loop.Pads.lobby.glass,loop.Pads.lobby.choir,loop.Pads.lobby.strings").Split(',');
        _lobbyDecorations = Config.String(
            "music.jukebox.decorationLoops",
            "loop.Decorations.lobby.celesta,loop.Decorations.lobby.harp,"
            + "loop.Decorations.lobby.piano,loop.Decorations.lobby.kalimba").Split(',');
    }

    private void RerollMix()
    {
        _loopIds.Clear();
        _loopIds.AddRange(Draw(_lobbyAtmospheres), Draw(_lobbyPads), Draw(_lobbyDecorations));

        // Relies on ApplyConfig having run: the arrays start empty, whereas Split yields at least
        // one entry.
        string Draw(string[] ids) => ids[Stage.Random.Next(ids.Length)];
    }

    private void LoadAndPlayLobbyMusic()
    {
        Conductor.instance.SetNewTempo(_defaultLobbyMusicTempo);
        if (_lobbyLoopsAreLoading)
        {
            PlayMusicIfAllowed();
            return;
        }

        _lobbyLoopsAreLoading = true;
        // The callback keeps its own copy to compare: if load 1 answers after NewSong has raised
        // the field to 2, its loops are dropped.
        var songNumber = ++_songNumber;
        ResourceManager.instance.LoadAll<LoopResource>(_loopIds).Then(loops =>
        {
            // A slow store can answer after the next mix was drawn, and the two must not play together.
            if (songNumber == _songNumber)
            {
                _lobbyLoops.AddRange(loops);
                AudioManager.instance.FadeInLoops(1, 2);
                PlayMusicIfAllowed();
            }
        }).Catch(HandleError);
    }

    private void PlayMusicIfAllowed()
    {
        // Loops that arrive while play is off stay in the list, ready for when it is turned on.
        if (!_play)
        {
            return;
        }

        if (_lobbyLoops.Count == 0)
        {
            LogE.Error(this, "No lobby loop exists");
        }

        _lobbyLoops.ForEach(loop => LoopManager.instance.PlayNow(loop, 0));
    }

    private void StopMusic()
    {
        if (_lobbyLoops.Count == 0)
        {
            LogE.Error(this, "No lobby loop exists!");
        }

        _loopIds.ForEach(LoopManager.instance.StopNow);
    }

    private void HandleError(Exception error) => LogE.Error(this, error.Message);
}
