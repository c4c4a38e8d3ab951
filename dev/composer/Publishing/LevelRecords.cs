/*
 * Turns one arrangement into assets: its loops and drum samples first, then the planet and song
 * records, then the level record that names them. WriteTo drives the work, and the other methods
 * build the anonymous objects it hands to the asset folder. Phases and transitions refer to loops
 * by position in _groups, while loop groups and drum lanes refer to them by id. Several of the
 * sequences are lazy, so the arrangement must not change until the records are written.
 */
using Corvanta.Composer.Mixing;

namespace Corvanta.Composer.Publishing;

/// <summary>Writes a level and everything it names. Each loop is a loop group of its own.</summary>
internal sealed class LevelRecords(Arrangement arrangement)
{
    private readonly Song _song = arrangement.Song;
    private readonly Planet _planet = arrangement.Song.Planet;
    /// <summary>
    /// A loop's position here is its loop group number. The song record lists groups in this order
    /// and IndexOf looks the numbers up, so both must use the same list; a loop missing from it
    /// would be numbered -1.
    /// </summary>
    private readonly List<Loop> _groups = [.. arrangement.Loops];

    public static string IdOf(Planet planet) => $"level.{planet.Slug}";

    public void WriteTo(AssetFolder assets, double gain)
    {
        // Drum samples are written like loops but stay out of _groups, so they get no group number
        // and leads name them by id.
        foreach (var loop in _groups.Concat(arrangement.Kit).Concat(arrangement.Backing))
        {
            assets.WriteLoop(loop, gain);
        }

        // The Write calls run while this argument is being built, so the four records they write
        // exist before the level record that points to them.
        assets.WriteRecord(IdOf(_planet), new
        {
            planet = new
            {
                template = Write("template.planet", PlanetTemplate()),
                colors = Write("colors.planet", new { primary1 = _planet.Sky, primary2 = _planet.Glow }),
            },
            song = new
            {
                template = Write("template.song", SongTemplate()),
                colors = Write("colors.song", new { channels = _planet.Lanes }),
                loopGroups = _groups.Select(loop => new { loops = new[] { loop.Id } }),
                mixes = new[] { Mix() },
            },
        });
        assets.DeleteLeftovers(_planet.Slug);

        string Write(string kind, object record)
        {
            assets.WriteRecord($"{kind}.{_planet.Slug}", record);
            return $"{kind}.{_planet.Slug}";
        }
    }

    private object PlanetTemplate() => new
    {
        surface = new { layer = "Glass" },
        atmosphere = new { stratospheres = _planet.Stratospheres, weathers = _planet.Weathers },
    };

    private object SongTemplate() => new
    {
        name = _planet.Name,
        numLayers = arrangement.Stages.Max(stage => stage.Layer),
        numSections = _song.Sections.Length,
        phases = arrangement.Stages.Select(stage => new
        {
            name = stage.Name,
            section = stage.Section,
            layer = stage.Layer,
            lengthInMeasures = stage.Measures,
            freeplay = stage.Layer == 0,
            blind = stage.Blind,
            loopGroups = stage.Loops.Select(loop => _groups.IndexOf(loop)),
            enterTransition = Transition(arrangement.Wash, Transitions.WashMeasures),
            exitTransition = Transition(arrangement.Riser, Transitions.RiserMeasures),
        }),
    };

    private object Transition(Loop loop, int measures) =>
        new { lengthInMeasures = measures, loopGroups = new[] { _groups.IndexOf(loop) } };

    private object Mix() =>
        new { name = _planet.Name, tempo = _song.Tempo, beatsPerMeasure = _song.BeatsPerMeasure, leads = Leads() };

    private IEnumerable<object> Leads()
    {
        // Lead matches drum, sample and rhythm by index, so the arrangement's kit must keep the
        // song's lane order. A lane for which a section has no rhythm gets the sequence [0].
        yield return Lead(_song.Kit, arrangement.Kit, section => section.Groove);
        if (_song.Backing.Length > 0)
        {
            // Lead takes a Max over the rhythms of all sections, which throws when there are none.
            // A song with backing drums therefore needs a backing rhythm in at least one section.
            yield return Lead(_song.Backing, arrangement.Backing, section => section.Backing);
        }
    }

    /// <summary>
    /// A lane keeps its sample through the whole song, because the game sounds a section's first note a moment before
    /// it changes section.
    /// </summary>
    private object Lead(Drum[] drums, Loop[] samples, Func<Section, Rhythm[]> rhythms) => new
    {
        notesPerBeat = _song.StepsPerBeat,
        numChannels = drums.Length,
        numNotes = _song.Sections.SelectMany(rhythms).Max(rhythm => rhythm.Sequence.Length),
        sections = _song.Sections.Select(section => new
        {
            channels = drums.Select((drum, lane) => new
            {
                sample = samples[lane].Id,
                baked = drum.BakedOn is not null,
                sequence = rhythms(section).ElementAtOrDefault(lane)?.Sequence ?? [0],
            }),
        }),
    };
}
