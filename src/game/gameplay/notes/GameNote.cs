/*
 * Moves a note along z by the beats left until it is due, and tracks whether it was played and
 * whether it has passed. Update does this each frame: it advances the state, asks the fade for an
 * opacity and derives the position. Play judges the timing, sets the state and starts the visuals.
 * Body, ring and explosion are separate parts that get their colour, opacity and activation from
 * here. A reclaim must undo whatever a play or a fade has changed, because the pool hands the note
 * out again.
 */
using ConductorSystem;
using ThrumSystem;

namespace Corvanta;

/// <summary>A note of the player's lane. It travels towards the hit line and knows whether it was played.</summary>
public sealed class GameNote(GameNoteBody body, GameNoteRing ring, GameNoteExplosion explosion, NoteFade fade) : Note
{
    private const float NoRippleFromLod = 7;
    private const float NoExplosionFromLod = 10;

    private float _heightThrumRange;
    private float _showDuration;
    private float _hideDuration;
    private float _playDuration;
    private float _spread;
    private float _lod;

    public delegate void StateChanged(GameNote note, State previousState);

    public event StateChanged? OnStateChanged;

    public enum State
    {
        UnplayedArriving,
        PlayedArriving,
        PlayedPassed,
        UnplayedPassed,
    }

    public enum PlayedQuality
    {
        Unplayed,
        Perfect,
        Early,
        Late,
    }

    public PlayedQuality playedQuality { get; private set; }

    public State state
    {
        get;
        // Assigns before raising, so listeners read the new state from the note and get the old
        // one as an argument. It raises even when the value stays the same.
        private set
        {
            var previous = field;
            field = value;
            OnStateChanged?.Invoke(this, previous);
        }
    }

    public override double beat
    {
        set
        {
            // The distance follows at once, so the note stands in its place without waiting for
            // the next Update.
            base.beat = value;
            distance = (float)beatsRemaining;
        }
    }

    /// <summary>Beats from the hit line, as shown.</summary>
    public float distance
    {
        get;
        private set
        {
            field = value;
            Transform.LocalPosition = Transform.LocalPosition.SetZ(_spread * value);
        }
    }

    /// <summary>The opacity that the fade asks for. The note never shows less than <see cref="alphaMin"/>.</summary>
    public float alpha
    {
        get;
        private set
        {
            field = value;
            UpdateOpacity();
        }
    } = 1;

    public float alphaMin
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            UpdateOpacity();
        }
    }

    /// <summary>From 1 in plain sight to 0 in full blindness.</summary>
    public float visibility { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The colour of its explosion and ripple. Setting it sets <see cref="currentColor"/> too.</summary>
    public Color baseColor { get; set => currentColor = field = value; }

    public Color currentColor
    {
        get => body.color;
        set => explosion.color = body.color = value;
    }

    public int sortingOrder
    {
        get => body.sortingOrder;
        set => body.sortingOrder = value;
    }

    private static float tempo => Conductor.instance.tempo;

    /// <summary>Plays the note now. The promise resolves when its body is gone.</summary>
    public Promise Play()
    {
        // Judged before the state changes, so that listeners of OnStateChanged already find the
        // quality set.
        UpdatePlayedQuality();
        // A note struck ahead of its beat stays in PlayedArriving until Update sees the beat
        // reached; one struck on or after it has passed at once.
        state = beatsRemaining > 0 ? State.PlayedArriving : State.PlayedPassed;
        Explode();
        ring.GameObject.SetActive(false);
        return body.Squash(_playDuration);
    }

    /// <summary>
    /// The ring waits until the body has grown, whereas Hide drops it before the body starts to
    /// shrink.
    /// </summary>
    public Promise Show(bool immediately) =>
        body.Grow(immediately ? 0 : _showDuration).Then(() => ring.GameObject.SetActive(true));

    public Promise Hide(bool immediately)
    {
        ring.GameObject.SetActive(false);
        return body.Shrink(immediately ? 0 : _hideDuration);
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _heightThrumRange = Config.Float("note.thrum.heightThrumRange", 0.5f);
        _showDuration = Config.Float("note.appearance.show.duration", 0.25f);
        _hideDuration = Config.Float("note.appearance.hide.duration", 0.1f);
        _playDuration = Config.Float("note.appearance.play.duration", 0.1f);
        _spread = Config.Float("note.spread.multiplier", 1f);
        _lod = Config.Float("general.lod", 0f);
        ring.color = Config.Color("note.type.attacking.ringColor", "#CCCCCC");
        UpdateOpacity();
    }

    protected override void OnReclaim()
    {
        // Listeners are dropped before the state is reset, so the reset is not reported to them as
        // a change.
        OnStateChanged = null;
        state = State.UnplayedArriving;
        playedQuality = PlayedQuality.Unplayed;
        alpha = alphaMin = visibility = 1;
        sortingOrder = 0;
        body.Restore();
        ring.GameObject.SetActive(true);
        explosion.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        var remaining = beatsRemaining;
        // Remaining beats turn negative once the note is due, and the tempo turns the reaction
        // time into beats. With a product of 0.2, the note can still be played at -0.15 and has
        // passed at -0.25.
        if (state == State.UnplayedArriving && remaining < -(reactionTime * tempo))
        {
            state = State.UnplayedPassed;
        }
        else if (state == State.PlayedArriving && remaining <= 0)
        {
            state = State.PlayedPassed;
        }

        alpha = fade.Alpha(visibility, (float)remaining);
        distance = (float)remaining;
        // The height swells from 1 with the intensity: 0.5 at the default range of 0.5 gives 1.25.
        body.size = body.size.SetY(1 + ThrumManager.instance.Intensity(0) * _heightThrumRange);
    }

    private void UpdatePlayedQuality()
    {
        // Positive means ahead of the beat. With a window of 0.1 beats, 0.05 is Perfect, 0.3 is
        // Early and -0.3 is Late; the limits themselves count as Perfect.
        var (remaining, window) = ((float)beatsRemaining, perfectReactionTime * tempo);
        playedQuality = MathF.Abs(remaining) <= window ? PlayedQuality.Perfect
            : remaining > window ? PlayedQuality.Early
            : PlayedQuality.Late;
    }

    private void UpdateOpacity() => ring.alpha = body.alpha = MathF.Max(alpha, alphaMin);

    private void Explode()
    {
        // Below 7 the setting allows explosion and ripple, from 7 up to 10 the explosion alone,
        // and from 10 on neither.
        if (_lod >= NoExplosionFromLod)
        {
            return;
        }

        explosion.GameObject.SetActive(true);
        explosion.forwardVelocity = 0;
        explosion.color = baseColor;
        if (_lod < NoRippleFromLod)
        {
            CreateRipple();
        }

        explosion.Play();
    }

    private void CreateRipple()
    {
        // The ripple is a pooled object of its own, so it has to be given this note's world
        // position and colour.
        var ripple = Pool.Spawn<NoteRipple>("Song/Note/NoteRipple");
        ripple.Transform.Position = Transform.Position;
        ripple.color = baseColor;
        ripple.AnimateAndReclaim();
    }
}
