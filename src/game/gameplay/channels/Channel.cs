using AudioSystem;
using ConductorSystem;
using EndlessSystem;

namespace Corvanta;

/// <summary>
/// One lane of a lead. It lays out its sequence as notes inside a window that slides with the beat, and sounds its
/// sample on each of them, whatever the player does.
/// </summary>
public class Channel(EndlessWatcher endlessWatcher) : PooledBehavior, IEndlessGenerator
{
    /// <summary>A section of this layer has no notes, but lets the one before it land on its first beat.</summary>
    private const int EndingLayer = -1;

    private readonly List<Note> _notes = [];
    private Action<Note>? _destroyNote;
    private bool _autoPlayDisabled;
    private double _lastSoundedBeat = double.NegativeInfinity;

    public enum SectionState
    {
        None,
        Static,

        /// <summary>A section has been announced and has not begun.</summary>
        Transitioning,
    }

    public SectionState sectionState { get; private set; }
    public int notesPerBeat { get; private set; }
    public int currentLayer { get; private set; }
    public ChannelResource? currentResource { get; private set; }
    public int upcomingLayer { get; private set; }
    public ChannelResource? upcomingResource { get; private set; }
    public double upcomingSectionStartBeat { get; private set; }

    /// <summary>The beat on which the sequence's first step lies.</summary>
    public double beatOffset { get; private set; }

    public IReadOnlyList<Note> notes => _notes;

    protected static Conductor Clock => Conductor.instance;

    public void Initialize(ChannelResource resource, int layer, int notesPerBeat)
    {
        this.notesPerBeat = notesPerBeat;
        ChangeSection(resource, layer, 0);
    }

    /// <summary>Announces a section. Notes that are laid out from its start on are replaced with its own.</summary>
    public virtual void ChangeSection(ChannelResource resource, int layer, double startBeat)
    {
        beatOffset = upcomingSectionStartBeat = startBeat;
        (upcomingResource, upcomingLayer) = (resource, layer);
        sectionState = SectionState.Transitioning;
        CheckSectionChanged();

        var windowEnd = endlessWatcher.currentWindow.Y;
        if (startBeat <= windowEnd)
        {
            DestroyNotesInRange(startBeat, windowEnd);
            CreateNotesInRange(startBeat, windowEnd);
        }
    }

    public virtual void CreateElementsInRange(float start, float end)
    {
        if (sectionState != SectionState.None)
        {
            CreateNotesInRange(start, end);
        }
    }

    public virtual void DestroyElementsInRange(float start, float end) => DestroyNotesInRange(start, end);

    /// <summary>The first note that the clock, shifted ahead by a latency, passed during the last frame.</summary>
    public Note? NextPlayableNote(double latencyInBeats) =>
        NextPlayableNoteInRange(Clock.previousBeat + latencyInBeats, Clock.beat + latencyInBeats);

    public Note? NextPlayableNoteInRange(double startBeat, double endBeat) =>
        EarliestNote<Note>(startBeat, endBeat, static _ => true);

    /// <summary>Always 0: notes exist only near the current beat, and a channel keeps no count of the others.</summary>
    public int CountNotesInRange(double startBeat, double endBeat) => 0;

    protected override void OnSpawn() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _autoPlayDisabled = Config.Bool("channel.autoPlayDisabled", false);
        endlessWatcher.windowRadiusBehind = Config.Float("channel.visibleWindow.radiusBehind", 2f);
        endlessWatcher.windowRadiusAhead = Config.Float("channel.visibleWindow.radiusAhead", 16f);
    }

    protected override void OnReclaim()
    {
        sectionState = SectionState.None;
        currentResource = upcomingResource = null;
        beatOffset = 0;
        _lastSoundedBeat = double.NegativeInfinity;

        // Without a section, the window that the watcher opens again stays empty. Shut, it is that of a new channel.
        endlessWatcher.OnOwnerReclaim();
        endlessWatcher.currentWindow = Vector2.Zero;
    }

    protected override void Update()
    {
        endlessWatcher.position = (float)Clock.beat;
        CheckSectionChanged();
        CheckToPlaySound();
    }

    /// <param name="secondsAgo">How long ago the sound was due; null for one that answers a tap.</param>
    protected virtual void PlaySound(double? secondsAgo = null)
    {
        if (currentResource is not null)
        {
            AudioManager.instance.Play(currentResource.sample, secondsAgo: secondsAgo);
        }
    }

    protected virtual void CreateNote(double beat, int layer) =>
        AddNote(Pool.SpawnAndAttach<Note>("Song/Note/Note", GameObject), beat, layer);

    protected void AddNote(Note note, double beat, int layer)
    {
        note.beat = beat;
        note.layer = layer;
        _notes.Add(note);
    }

    /// <summary>Disposes of a note that has left the list.</summary>
    protected virtual void DestroyNote(Note note) => Pool.Reclaim(note);

    protected T? EarliestNote<T>(double startBeat, double endBeat, Predicate<T> match) where T : Note
    {
        T? earliest = null;
        foreach (var note in _notes)
        {
            var inRange = note.beat >= startBeat && note.beat < (earliest?.beat ?? endBeat);
            if (inRange && note is T candidate && match(candidate))
            {
                earliest = candidate;
            }
        }

        return earliest;
    }

    private void CreateNotesInRange(double startBeat, double endBeat)
    {
        double step = 1f / notesPerBeat;
        foreach (var beat in MathE.FixedIntervalRange(startBeat, endBeat, step))
        {
            // A step of a third is inexact, so that truncating would slip by one before the offset.
            var index = Math.Round((beat - beatOffset) / step);
            var isCurrent = beat < upcomingSectionStartBeat || (upcomingLayer == EndingLayer && index == 0);
            var (resource, layer) = isCurrent ? (currentResource, currentLayer) : (upcomingResource, upcomingLayer);
            var noteLayer = resource?.sequence[(int)MathE.AbsMod(index, resource.sequence.Count)] ?? 0;
            if (noteLayer >= 1 && noteLayer <= layer)
            {
                CreateNote(beat, noteLayer);
            }
        }
    }

    private void DestroyNotesInRange(double startBeat, double endBeat) =>
        _notes.RemoveInRange(startBeat, endBeat, _destroyNote ??= DestroyNote);

    private void CheckSectionChanged()
    {
        if (sectionState == SectionState.Transitioning && Clock.beat >= upcomingSectionStartBeat)
        {
            sectionState = SectionState.Static;
            (currentResource, currentLayer) = (upcomingResource, upcomingLayer);
        }
    }

    private void CheckToPlaySound()
    {
        if (!Clock.playing || _autoPlayDisabled || currentResource is not { baked: false })
        {
            return;
        }

        // A falling tempo shortens the latency in beats, so that two frames can see the same note.
        if (NextPlayableNote(Clock.audioLatencyInBeats) is { } note && note.beat != _lastSoundedBeat)
        {
            _lastSoundedBeat = note.beat;
            PlaySound(Clock.SecondsSince(note.beat));
        }
    }
}
