/*
 * Judges a player's taps on one lane and keeps the play state that follows from them. Trigger
 * looks for an unplayed note near the current beat and takes the path of a hit, a free play tap or
 * an extra hit. Misses arrive by another road: each note reports its state changes to
 * OnNoteStateChanged, which raises the matching event. Both roads change the state through Enter,
 * so that the colours and the shake react to a change and not to its repetition. Notes, ship,
 * sound and colours are left to the components passed in.
 */
using EndlessSystem;

namespace Corvanta;

/// <summary>The player's lane: it judges taps against its notes, and answers with sound, colour and its ship.</summary>
public sealed class GameChannel(
    EndlessWatcher endlessWatcher,
    GameChannelNotes gameNotes,
    GameChannelHitTraces hitTraces,
    GameChannelShip shipKeeper,
    GameChannelShipMovement shipMovement,
    GameChannelSound sound,
    GameChannelColors colors,
    LaneShake shake) : Channel(endlessWatcher)
{
    private bool _extraHitsPunished;
    private float _reactionTime;

    public delegate void ExtraHit(GameChannel channel);
    public delegate void FreeplayHit(GameChannel channel);
    public delegate void FreeplayNotePassed(GameNote note, GameChannel channel);
    public delegate void HitNote(GameNote note, GameChannel channel);
    public delegate void HitNotePassed(GameNote note, GameChannel channel);
    public delegate void MissedNote(GameNote note, GameChannel channel);
    public delegate void Triggered(GameChannel channel);

    /// <summary>A tap found no note, outside free play.</summary>
    public event ExtraHit? OnExtraHit;

    /// <summary>A tap found no note, in free play.</summary>
    public event FreeplayHit? OnFreeplayHit;

    /// <summary>A note passed in free play, played or not.</summary>
    public event FreeplayNotePassed? OnFreeplayNotePassed;

    /// <summary>
    /// Raised at the tap, in free play too; OnHitNotePassed waits until the note reaches its beat.
    /// </summary>
    public event HitNote? OnHitNote;

    /// <summary>A played note reached its beat, outside free play.</summary>
    public event HitNotePassed? OnHitNotePassed;

    /// <summary>
    /// Raised once the lane is already in unsuccessful play, so listeners read the new state.
    /// </summary>
    public event MissedNote? OnMissedNote;

    /// <summary>Raised after every tap, whatever it found.</summary>
    public event Triggered? OnTriggered;

    public enum PlayState { Successful, Unsuccessful, Freeplay }

    public PlayState playState { get; private set; }

    /// <summary>
    /// Throws while the channel has no ship, which is before OnSpawn and after OnReclaim.
    /// </summary>
    public Ship ship => shipKeeper.ship;

    public Vector2 size { get; set; }

    /// <summary>The x of the lane's centre when it is at rest.</summary>
    public float xOffset { get => shake.restingX; set => shake.restingX = value; }

    public Color baseColor { get => colors.baseColor; set => colors.baseColor = value; }
    public Color currentColor => colors.currentColor;
    public float noteAlphaMin { get => gameNotes.alphaMin; set => gameNotes.alphaMin = value; }
    public float noteVisibility { get => gameNotes.visibility; set => gameNotes.visibility = value; }
    public int noteSortingOrder { get => gameNotes.sortingOrder; set => gameNotes.sortingOrder = value; }

    /// <summary>Judges one tap. How hard it was makes no difference.</summary>
    public void Trigger(float force)
    {
        if (NextPlayableGameNoteInReactionWindow() is { } note)
        {
            HandleHit(note);
        }
        else if (playState == PlayState.Freeplay)
        {
            HandleFreeplayHit();
        }
        else
        {
            HandleExtraHit();
        }

        OnTriggered?.Invoke(this);
    }

    public GameNote? NextPlayableGameNoteInReactionWindow()
    {
        // The reaction time is in seconds and the tempo turns it into beats. With 0.5 seconds and
        // a tempo of 2 beats per second the reach is 1 beat, so at beat 10 a note from 9 up to,
        // but not including, 11 can be hit.
        var reach = _reactionTime * Clock.tempo;
        return NextPlayableGameNoteInRange(Clock.beat - reach, Clock.beat + reach);
    }

    /// <summary>
    /// Notes that were played or have passed are skipped, so one note cannot answer two taps. Of
    /// several that match, the earliest wins.
    /// </summary>
    public GameNote? NextPlayableGameNoteInRange(double startBeat, double endBeat) =>
        EarliestNote<GameNote>(startBeat, endBeat, static note => note.state == GameNote.State.UnplayedArriving);

    /// <summary>
    /// A lane that is already in this state gets a resolved promise, so a run of hits does not
    /// restart the recovery of the colour.
    /// </summary>
    public Promise ChangeToSuccessfulPlay() => Enter(PlayState.Successful) ? colors.Recover() : Promise.Resolved();

    public Promise ChangeToFreeplay() => Enter(PlayState.Freeplay) ? colors.Recover() : Promise.Resolved();

    public Promise ChangeToUnsuccessfulPlay()
    {
        if (!Enter(PlayState.Unsuccessful))
        {
            return Promise.Resolved();
        }

        // Reached on entry to the state alone: a second mistake in a row neither shakes the lane
        // nor darkens it again.
        shake.Shake();
        return colors.Darken();
    }

    public void Welcome() => ship.FlyIn();

    public void Goodbye() => ship.FlyOut();

    public void GameOver() => ship.FlyBack();

    public override void DestroyElementsInRange(float start, float end)
    {
        base.DestroyElementsInRange(start, end);
        hitTraces.DestroyInRange(start, end);
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _extraHitsPunished = Config.Bool("channel.extraHitsPunished", true);
        _reactionTime = Config.Float("note.reactionTime", 0.5f);
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        // Set directly and not through ChangeToSuccessfulPlay, so a fresh lane starts without a
        // colour animation.
        playState = PlayState.Successful;
        shipKeeper.SpawnShip();
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        playState = PlayState.Successful;
        gameNotes.OnOwnerReclaim();
        shipKeeper.OnOwnerReclaim();
    }

    /// <summary>
    /// The sample goes on sounding while the lane is played badly, but muffled, until a hit or free
    /// play ends that state.
    /// </summary>
    protected override void PlaySound(double? secondsAgo = null) =>
        sound.Play(currentResource, muffled: playState == PlayState.Unsuccessful, secondsAgo);

    protected override void CreateNote(double beat, int layer)
    {
        var note = gameNotes.Spawn();
        AddNote(note, beat, layer);
        // Subscribed after AddNote, so that nothing raised while the beat and layer are being set
        // is judged.
        note.OnStateChanged += OnNoteStateChanged;
    }

    protected override void DestroyNote(Note note)
    {
        // The cast holds because CreateNote, the one place here that adds notes to the list,
        // spawns game notes.
        var gameNote = (GameNote)note;
        // A dismissed note lives on while it shrinks and is then pooled. Left subscribed, it could
        // still report a miss to this lane.
        gameNote.OnStateChanged -= OnNoteStateChanged;
        gameNotes.Dismiss(gameNote);
    }

    /// <summary>
    /// Stores the state and tells whether it differs from the one before.
    /// </summary>
    private bool Enter(PlayState state)
    {
        var changes = playState != state;
        playState = state;
        return changes;
    }

    private void HandleHit(GameNote note)
    {
        note.Play();
        // A hit ends unsuccessful play but leaves free play alone. No sample is played here,
        // because Channel sounds its notes on their beats by itself.
        if (playState != PlayState.Freeplay)
        {
            ChangeToSuccessfulPlay();
        }

        ship.ShootBeam();
        shipMovement.OnHit(note);
        OnHitNote?.Invoke(note, this);
    }

    private void HandleFreeplayHit()
    {
        PlaySound();
        ShootAtNothing();
        OnFreeplayHit?.Invoke(this);
    }

    private void HandleExtraHit()
    {
        if (_extraHitsPunished)
        {
            ChangeToUnsuccessfulPlay();
            sound.PlayMistakeSound(currentResource);
        }
        else
        {
            // Still muffled if an earlier miss has left the lane in unsuccessful play.
            PlaySound();
        }

        ShootAtNothing();
        OnExtraHit?.Invoke(this);
    }

    private void ShootAtNothing()
    {
        ship.ShootBeam();
        shipMovement.OnTriggerEmpty();
    }

    private void HandleMissedNote(GameNote note)
    {
        ChangeToUnsuccessfulPlay();
        OnMissedNote?.Invoke(note, this);
    }

    private void OnNoteStateChanged(GameNote note, GameNote.State previousState)
    {
        switch (note.state)
        {
            // Stands before the other cases so that in free play an unplayed note that passes is
            // reported as passed and not punished as a miss.
            case GameNote.State.PlayedPassed or GameNote.State.UnplayedPassed when playState == PlayState.Freeplay:
                OnFreeplayNotePassed?.Invoke(note, this);
                break;
            case GameNote.State.PlayedPassed:
                OnHitNotePassed?.Invoke(note, this);
                break;
            case GameNote.State.UnplayedPassed:
                HandleMissedNote(note);
                break;
        }
    }
}
