namespace Corvanta.Composer.Mixing;

/// <summary>A song with its audio recorded: every loop and sample, and the phases in which they play.</summary>
internal sealed class Arrangement
{
    /// <summary>Two measures that belong to no section, for the pulse, which pays chords no attention.</summary>
    private static readonly Section Throughout = new("", "C | C") { Parts = [] };

    private readonly Studio _studio;
    private readonly List<Loop> _loops = [];

    public Arrangement(Song song)
    {
        Song = song;
        _studio = new(song.Tempo, song.Hall, song.Swung);
        var arrival = FreePlay("Arrival", song.Opening);
        Riser = Keep(Transitions.Riser(song, _studio));
        Wash = Keep(Transitions.Wash(song, _studio));
        Stages = [arrival, .. song.Phases.Select(StageOf), FreePlay("Afterglow", song.Ending)];

        // Each drum is heard a little to the side that its lane is on; the lowest stays in the middle.
        Kit = [.. song.Kit.Select((drum, lane) => SampleOf(drum, lane == 0 ? 0 : 0.5 * lane / song.Kit.Length - 0.15))];
        Backing = [.. song.Backing.Select((drum, index) => SampleOf(drum, index % 2 == 0 ? -0.55 : 0.55))];
    }

    public Song Song { get; }

    /// <summary>All the phases, the opening and the ending included.</summary>
    public Stage[] Stages { get; }

    /// <summary>
    /// In the order in which they are first heard, which is the order in which the game decodes them.
    /// </summary>
    public IReadOnlyList<Loop> Loops => _loops;

    public Loop Riser { get; }

    public Loop Wash { get; }

    public Loop[] Kit { get; }

    public Loop[] Backing { get; }

    private Stage FreePlay(string name, Section section) => new(
        name, Section: 0, Layer: 0, section.LengthInMeasures, [.. section.Parts.Select(part => LoopOf(part, section))]);

    private Stage StageOf(Phase phase)
    {
        var section = Song.Sections.SingleOrDefault(section => section.Name == phase.Section)
            ?? throw new FormatException($"The phase '{phase.Name}' has no section '{phase.Section}'.");
        if (section.Groove.Length != Song.Kit.Length)
        {
            throw new FormatException($"The groove of '{section.Name}' needs a line for each drum of the kit.");
        }

        var parts = phase.Parts.Split(' ').Select(name => section.Parts.SingleOrDefault(part => part.Name == name)
            ?? throw new FormatException($"The section '{section.Name}' has no part '{name}'."));
        var loops = parts.Select(part => LoopOf(part, section)).Concat(BakedLoops(section, phase.Layer));
        return new(
            phase.Name,
            Array.IndexOf(Song.Sections, section),
            phase.Layer,
            phase.Measures ?? Math.Max(8, section.LengthInMeasures),
            [.. loops, LoopOf(Song.Pulse, Throughout)])
        { Blind = phase.Blind };
    }

    private IEnumerable<Loop> BakedLoops(Section section, int layer)
    {
        foreach (var (drum, rhythm) in Song.Kit.Zip(section.Groove))
        {
            if (drum.BakedOn is not { } instrument)
            {
                continue;
            }

            var top = rhythm.Sequence.Where(from => from <= layer).Max();
            var strokes = rhythm.Sequence.Select(from => from > 0 && from <= top ? 'x' : '.');
            var measures = strokes.Chunk(Song.StepsPerBeat * Song.BeatsPerMeasure).Select(steps => new string(steps));
            var part = Part.Chords(instrument, string.Join('|', measures), "F4") with { Role = Role.Baked };
            yield return LoopOf(part, section with { Name = $"{section.Name}{top}" });
        }
    }

    private Loop LoopOf(Part part, Section section)
    {
        var id = $"loop.{part.Role.Family}.{Song.Planet.Slug}.{section.Name}".TrimEnd('.');
        if (_loops.Find(kept => kept.Id == id) is { } recorded)
        {
            return recorded;
        }

        var harmony = Song.HarmonyOf(section);
        var lowestDrum = section.Groove.Take(1).SelectMany(rhythm => rhythm.Hits(1, Song.StepsPerBeat, harmony.Beats));
        var sound = _studio.Duck(_studio.Record(part, harmony), lowestDrum, Song.Ducking * part.Role.Ducking);
        return Keep(new(id, sound, Song.Tempo, harmony.Beats, Loop.Music));
    }

    private Loop SampleOf(Drum drum, double pan)
    {
        var sound = Studio.Record(drum, pan);
        var id = $"sample.{Song.Planet.Slug}.{drum.Name}";
        return new(id, sound, Song.Tempo, sound.Seconds * Song.Tempo, Loop.Samples);
    }

    private Loop Keep(Loop loop)
    {
        _loops.Add(loop);
        return loop;
    }

    /// <summary>A phase with its section found and its loops recorded. Layer 0 has no notes.</summary>
    public sealed record Stage(string Name, int Section, int Layer, int Measures, Loop[] Loops)
    {
        public bool Blind { get; init; }
    }
}
