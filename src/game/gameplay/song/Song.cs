using ConductorSystem;

namespace Corvanta;

/// <summary>
/// One song being played: its leads, and its phases following one another on the beat clock. It does not decide which
/// phase comes next; the current one repeats until <see cref="ChangeUpcomingPhase"/> names another.
/// </summary>
public class Song : PooledBehavior
{
    private readonly List<Lead> _leads = [];
    private SongResource? _resource;
    private int _moonPhaseLengthInMeasures;

    public Song() => loops = new(this);

    public delegate void PhaseChanged(int previousPhase);

    public delegate void PhaseWillChange(int toPhase);

    /// <summary>Raised after every phase swap, also when the same phase repeats.</summary>
    public event PhaseChanged? OnPhaseChanged;

    public event PhaseWillChange? OnPhaseWillChange;

    public SongResource resource => _resource ?? throw new InvalidOperationException("The song is not initialised.");
    public int currentMixIndex { get; private set; }
    public bool isMoon { get; private set; }
    public bool blindnessEnabled { get; set; }
    public IReadOnlyList<Lead> leads => _leads;
    public SongLoops loops { get; }
    public int beatsPerMeasure => mix.beatsPerMeasure;

    /// <summary>In beats a second.</summary>
    public float tempo => mix.tempo;

    /// <summary>The phases that this song plays. Phase numbers count in this list.</summary>
    public IReadOnlyList<PhaseResource> filteredPhases { get; private set; } = [];

    /// <summary>How many times in a row the current phase has repeated.</summary>
    public int repeatCount { get; private set; }

    public int numPhases => filteredPhases.Count;
    public int lastPhase => numPhases - 1;
    public int currentPhase { get; private set; }
    public int upcomingPhase { get; private set; }
    public int currentLayer => phase.layer;
    public int currentSectionIndex => phase.section;
    public int upcomingLayer => filteredPhases[upcomingPhase].layer;
    public int upcomingSectionIndex => filteredPhases[upcomingPhase].section;

    public int currentPhaseLengthInMeasures =>
        isMoon && currentPhase > 0 && currentPhase < lastPhase ? _moonPhaseLengthInMeasures : phase.lengthInMeasures;

    public int currentPhaseLengthInBeats => currentPhaseLengthInMeasures * beatsPerMeasure;
    public double currentPhaseStartBeat { get; private set; }
    public double currentPhaseEndBeat => currentPhaseStartBeat + currentPhaseLengthInBeats;
    public double currentPhaseNumBeats => currentPhaseEndBeat - currentPhaseStartBeat;
    public double currentPhaseRemainingBeats => currentPhaseEndBeat - Conductor.instance.beat;
    public double currentPhaseRemainingMeasures => currentPhaseRemainingBeats / beatsPerMeasure;
    public float currentPhaseElapsedBeats => (float)(currentPhaseNumBeats - currentPhaseRemainingBeats);
    public float currentPhasePercentComplete => (float)(1 - currentPhaseRemainingBeats / currentPhaseNumBeats);

    /// <summary>From 0 at the start of the song to 1 at the start of its last phase.</summary>
    public float progressPercent => Maths.Clamp01((currentPhase + currentPhasePercentComplete) / lastPhase);

    public bool enterTransitionPlaying => loops.enterTransitionPlaying;
    public bool exitTransitionPlaying => loops.exitTransitionPlaying;
    public int currentPhaseEnterTransitionLengthInMeasures => phase.enterTransition.lengthInMeasures;
    public int currentPhaseExitTransitionLengthInMeasures => phase.exitTransition.lengthInMeasures;
    public double currentPhaseEnterTransitionLengthInBeats =>
        currentPhaseEnterTransitionLengthInMeasures * beatsPerMeasure;
    public double currentPhaseExitTransitionLengthInBeats => currentPhaseExitTransitionLengthInMeasures * beatsPerMeasure;
    public double currentPhaseTransitionStartBeat => currentPhaseEndBeat - currentPhaseExitTransitionLengthInBeats;

    protected MixResource mix => resource.mixes[currentMixIndex];

    protected PhaseResource phase => filteredPhases[currentPhase];

    /// <summary>Ahead of input, so that a tap on the first beat of a phase counts for that phase.</summary>
    protected override UpdateOrder UpdateOrder => UpdateOrder.Clock;

    /// <summary>Sets the song up against a beat clock that stands at 0.</summary>
    /// <param name="filterToPhases">The template's phases to play between its first and its last; null for all.</param>
    public virtual void Initialize(
        SongResource resource, int currentMixIndex, int phase, List<int>? filterToPhases, bool isMoon)
    {
        _resource = resource;
        this.currentMixIndex = currentMixIndex;
        this.isMoon = isMoon;
        filteredPhases = filterToPhases is null ? resource.template.phases : FilterPhases(filterToPhases);
        currentPhase = upcomingPhase = phase;
        RefreshLeads();
        Conductor.instance.SetNewTempo(tempo);
        loops.PlayLoopGroupsForPhase(currentPhase, currentPhaseStartBeat);
    }

    /// <summary>Names the phase that follows this one, and has the leads lay out its notes.</summary>
    public void ChangeUpcomingPhase(int newPhase)
    {
        upcomingPhase = newPhase;
        foreach (var lead in _leads)
        {
            lead.ChangePhase(upcomingSectionIndex, upcomingLayer, currentPhaseEndBeat);
        }
    }

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig() =>
        _moonPhaseLengthInMeasures = Config.Int("song.moon.phaseLengthInMeasures", 16);

    protected override void OnReclaim()
    {
        loops.StopAllLoops();
        _resource = null;
        repeatCount = 0;
        blindnessEnabled = false;
        DestroyAllLeads();
    }

    protected override void Update()
    {
        if (_resource is null)
        {
            return;
        }

        loops.UpdateLoops();
        loops.UpdateTransitions();
        CheckPhaseChanged();
    }

    protected virtual void RefreshLeads()
    {
        DestroyAllLeads();
        while (_leads.Count < mix.leads.Count)
        {
            CreateLead();
        }
    }

    protected void CreateLead() => AddLead(Pool.SpawnAndAttach<Lead>("Song/Lead/Lead", GameObject));

    /// <summary>Gives the lead the mix's next lead record.</summary>
    protected void AddLead(Lead lead)
    {
        lead.Initialize(mix.leads[_leads.Count], currentSectionIndex, currentLayer);
        _leads.Add(lead);
    }

    protected virtual void RemoveLead(Lead lead) => _leads.Remove(lead);

    protected void DestroyLead(Lead lead)
    {
        RemoveLead(lead);
        Pool.Reclaim(lead);
        currentPhaseStartBeat = 0;
    }

    protected void DestroyAllLeads() => _leads.Clear(DestroyLead);

    private List<PhaseResource> FilterPhases(List<int> filterToPhases)
    {
        var all = resource.template.phases;
        List<PhaseResource> kept = [all[0]];
        foreach (var index in filterToPhases)
        {
            if (index >= 1 && index <= all.Count - 2)
            {
                kept.Add(all[index]);
            }
            else
            {
                LogE.ErrorFormat(this, "Skipping filter phase (doesn't exist): {0}", index);
            }
        }

        return [.. kept, all[^1]];
    }

    private void CheckPhaseChanged()
    {
        if (Conductor.instance.beat >= currentPhaseEndBeat)
        {
            SwapPhase();
        }
    }

    private void SwapPhase()
    {
        OnPhaseWillChange?.Invoke(upcomingPhase);
        var previousPhase = currentPhase;
        currentPhaseStartBeat = currentPhaseEndBeat;
        currentPhase = upcomingPhase;
        repeatCount = currentPhase == previousPhase ? repeatCount + 1 : 0;
        OnPhaseChanged?.Invoke(previousPhase);
    }
}
