using ConductorSystem;
using LoopSystem;

namespace Corvanta;

/// <summary>
/// Starts and stops the loops of a song's phases and transitions. It follows the audio clock, which reaches the end
/// of a phase one latency before the song does.
/// </summary>
public sealed class SongLoops(Song song)
{
    private const string MelodyPrefix = "loop.Melodies";

    /// <summary>The phase end at which the loops were last switched, so that none is handled twice or skipped.</summary>
    private double? _switchedAtBeat;

    public bool enterTransitionPlaying { get; private set; }

    public bool exitTransitionPlaying { get; private set; }

    private static double audioBeat => Conductor.instance.audioBeat;

    public void UpdateLoops()
    {
        var endBeat = song.currentPhaseEndBeat;
        if (audioBeat >= endBeat && _switchedAtBeat != endBeat)
        {
            StopAllLoops(); // The exit transition ends here too.
            PlayLoopGroupsForPhase(song.upcomingPhase, endBeat);
            _switchedAtBeat = endBeat;
        }
    }

    public void UpdateTransitions()
    {
        var leaving = song.upcomingPhase != song.currentPhase;
        if (_switchedAtBeat == song.currentPhaseEndBeat)
        {
            if (leaving && !enterTransitionPlaying)
            {
                PlayEnterTransitionLoopGroupsForPhase(song.upcomingPhase, song.currentPhaseEndBeat);
            }

            return;
        }

        var enteredAtBeat = song.currentPhaseStartBeat + song.currentPhaseEnterTransitionLengthInBeats;
        if (enterTransitionPlaying && audioBeat >= enteredAtBeat)
        {
            StopEnterTransitionLoopGroupsForPhase(song.currentPhase);
        }

        if (leaving && !exitTransitionPlaying && audioBeat >= song.currentPhaseTransitionStartBeat)
        {
            PlayExitTransitionLoopGroupsForPhase(song.currentPhase, song.currentPhaseEndBeat);
        }
    }

    /// <summary>A moon leaves out the melody, which is kept for its planet.</summary>
    public void PlayLoopGroupsForPhase(int phase, double phaseStartBeat)
    {
        foreach (var loop in LoopsOf(song.filteredPhases[phase].loopGroups))
        {
            if (!song.isMoon || !loop.id.StartsWith(MelodyPrefix, StringComparison.Ordinal))
            {
                LoopManager.instance.PlayNow(loop, phaseStartBeat);
            }
        }
    }

    public void StopLoopGroupsForPhase(int phase) => Stop(song.filteredPhases[phase].loopGroups);

    public void StopAllLoops()
    {
        LoopManager.instance.StopAllNow();
        enterTransitionPlaying = exitTransitionPlaying = false;
        _switchedAtBeat = null;
    }

    private void PlayEnterTransitionLoopGroupsForPhase(int phase, double startBeat)
    {
        foreach (var loop in LoopsOf(song.filteredPhases[phase].enterTransition.loopGroups))
        {
            LoopManager.instance.PlayNow(loop, startBeat);
        }

        enterTransitionPlaying = true;
    }

    private void StopEnterTransitionLoopGroupsForPhase(int phase)
    {
        Stop(song.filteredPhases[phase].enterTransition.loopGroups);
        enterTransitionPlaying = false;
    }

    /// <summary>Each loop is placed so that its cycle ends with the phase, where everything stops.</summary>
    private void PlayExitTransitionLoopGroupsForPhase(int phase, double endBeat)
    {
        foreach (var loop in LoopsOf(song.filteredPhases[phase].exitTransition.loopGroups))
        {
            LoopManager.instance.PlayNow(loop, endBeat - loop.duration);
        }

        exitTransitionPlaying = true;
    }

    private void Stop(IEnumerable<int>? groups)
    {
        foreach (var loop in LoopsOf(groups))
        {
            LoopManager.instance.StopNow(loop.id);
        }
    }

    private IEnumerable<LoopResource> LoopsOf(IEnumerable<int>? groups) =>
        (groups ?? []).SelectMany(group => song.resource.loopGroups[group].loops);
}
