/*
 * Walks a loaded level and collects a line of text for each broken rule instead of stopping at the
 * first. Problems makes a new instance for each run, checks the template, then the song down
 * through mixes, leads and sections, and returns the list. EnsurePlayable turns a list that is not
 * empty into an exception. Require only records, so later checks still run on values that earlier
 * ones rejected and have to cope with them.
 */
using LoopSystem;

namespace Corvanta;

/// <summary>
/// Finds what would stop a loaded level from playing. Loading does not check this, so that a record which is only
/// meant to be read can break the rules.
/// </summary>
public sealed class LevelCheck
{
    // Far beyond any song. A whole phase is laid out at once, so without them a record could stall the game.
    private const int MostMeasures = 256;
    /// <summary>
    /// Together the three limits hold a phase to 256 * 32 * 32 = 262,144 steps in a channel.
    /// </summary>
    private const int MostBeatsPerMeasure = 32;
    private const int MostNotesPerBeat = 32;

    private readonly List<string> _problems = [];
    private readonly LevelResource _level;

    private LevelCheck(LevelResource level) => _level = level;

    private SongResource song => _level.song;

    private IReadOnlyList<PhaseResource> phases => song.template.phases;

    /// <summary>One line for each broken rule, naming the record and the field.</summary>
    public static IReadOnlyList<string> Problems(LevelResource level)
    {
        var check = new LevelCheck(level);
        check.CheckTemplate();
        check.CheckSong();
        return check._problems;
    }

    /// <exception cref="InvalidDataException">The level cannot be played.</exception>
    public static void EnsurePlayable(LevelResource level)
    {
        if (Problems(level) is [_, ..] problems)
        {
            throw new InvalidDataException(string.Join(' ', problems));
        }
    }

    private void CheckTemplate()
    {
        Require(phases.Count > 0, $"{song.template.id}: phases", "is empty");
        foreach (var (index, phase) in phases.Index())
        {
            var at = $"{song.template.id}: phases[{index}]";
            RequirePositive(phase.lengthInMeasures, $"{at}.lengthInMeasures", most: MostMeasures);
            CheckLoopGroupNumbers(phase.loopGroups, $"{at}.loopGroups");
            CheckLoopGroupNumbers(phase.enterTransition.loopGroups, $"{at}.enterTransition.loopGroups");
            CheckLoopGroupNumbers(phase.exitTransition.loopGroups, $"{at}.exitTransition.loopGroups");
        }
    }

    private void CheckLoopGroupNumbers(IReadOnlyList<int>? numbers, string at)
    {
        // A missing list is reported once and then treated as empty, so the loop below cannot fail
        // on it. With four groups, the numbers 0 to 3 pass.
        Require(numbers is not null, at, "is missing");
        foreach (var number in numbers ?? [])
        {
            Require(number >= 0 && number < song.loopGroups.Count, at, $"names group {number}, which the song lacks");
        }
    }

    private void CheckSong()
    {
        foreach (var loop in song.loopGroups.SelectMany(group => group.loops))
        {
            RequireTempo(loop.tempo, $"{loop.id}: tempo");
            RequirePositive(loop.duration, $"{loop.id}: duration");
            Require(loop.clip is not null, $"{loop.id}: clip", "names no sound");
        }

        Require(song.mixes.Count > 0, $"{_level.id}: song.mixes", "is empty");
        foreach (var (index, mix) in song.mixes.Index())
        {
            CheckMix(mix, $"{_level.id}: song.mixes[{index}]");
        }
    }

    private void CheckMix(MixResource mix, string at)
    {
        RequireTempo(mix.tempo, $"{at}.tempo");
        RequirePositive(mix.beatsPerMeasure, $"{at}.beatsPerMeasure", most: MostBeatsPerMeasure);
        Require(mix.leads.Count > 0, $"{at}.leads", "is empty");
        foreach (var (index, lead) in mix.leads.Index())
        {
            CheckLead(lead, $"{at}.leads[{index}]");
        }

        // Only the first lead needs a colour for each channel. Without leads the count is 0, which
        // any palette meets, as the empty list has already been reported.
        var lanes = mix.leads is [var playerLead, ..] ? playerLead.numChannels : 0;
        Require(song.colors.channels.Count >= lanes, $"{song.colors.id}: channels", $"has fewer than {lanes} colours");
    }

    private void CheckLead(LeadResource lead, string at)
    {
        RequirePositive(lead.notesPerBeat, $"{at}.notesPerBeat", most: MostNotesPerBeat);
        RequirePositive(lead.numChannels, $"{at}.numChannels");
        // Distinct keeps a section shared by several phases from being reported more than once for
        // this lead.
        foreach (var used in phases.Select(phase => phase.section).Distinct())
        {
            var exists = used >= 0 && used < lead.sections.Count;
            Require(exists, $"{at}.sections", $"lacks section {used}, which a phase plays");
        }

        foreach (var (index, section) in lead.sections.Index())
        {
            CheckSection(section, lead.numChannels, $"{at}.sections[{index}].channels");
        }
    }

    private void CheckSection(SectionResource section, int numChannels, string at)
    {
        // Surplus channels are allowed, but the loop below holds them to the same rules as the
        // rest.
        Require(section.channels.Count >= numChannels, at, $"has fewer than {numChannels} channels");
        foreach (var (index, channel) in section.channels.Index())
        {
            Require(channel.sequence.Count > 0, $"{at}[{index}].sequence", "is empty");
            // The order matters: reading sample throws if none was loaded, so hasSample has to be
            // tested first.
            Require(channel.hasSample && channel.sample.clip is not null, $"{at}[{index}].sample", "names no sound");
        }
    }

    private void RequireTempo(float tempo, string at) =>
        RequirePositive(tempo, at, LoopResource.LeastTempo, LoopResource.MostTempo);

    /// <summary>
    /// The second test lets values of 0 or less through, so that they are reported once, as not
    /// positive, and not also as below the minimum. NaN fails all three comparisons and gives three
    /// lines; positive infinity fails the last.
    /// </summary>
    private void RequirePositive(float value, string at, float least = 0, float most = float.MaxValue)
    {
        Require(value > 0, at, "must be positive");
        Require(value <= 0 || value >= least, at, $"must be at least {least}");
        Require(value <= most, at, $"must be at most {most}");
    }

    /// <summary>
    /// Adds the space and the full stop itself, so a problem is worded without them, as in
    /// "phases[0].lengthInMeasures must be positive."
    /// </summary>
    private void Require(bool holds, string at, string problem)
    {
        if (!holds)
        {
            _problems.Add($"{at} {problem}.");
        }
    }
}
