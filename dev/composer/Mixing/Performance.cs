namespace Corvanta.Composer.Mixing;

/// <summary>A song from beginning to end as a faultless player hears it, brought to the loudness of the game.</summary>
internal sealed class Performance
{
    private const double TargetLufs = -16;

    /// <summary>Under the game's limiter at -1 dBFS, with room for what encoding adds to a peak.</summary>
    private const double CeilingDecibels = -1.8;

    private readonly Arrangement _arrangement;
    private readonly Song _song;
    private readonly List<double> _notesPerSecond = [];

    public Performance(Arrangement arrangement)
    {
        (_arrangement, _song) = (arrangement, arrangement.Song);
        var stages = arrangement.Stages;
        Sound = new(FramesIn(stages.Sum(stage => Passes(stage) * stage.Measures) * _song.BeatsPerMeasure));

        var beat = 0;
        foreach (var stage in stages)
        {
            if (beat > 0)
            {
                Sound.Add(arrangement.Riser.Sound, FramesIn(beat - arrangement.Riser.Beats));
                Sound.Add(arrangement.Wash.Sound, FramesIn(beat));
            }

            var beats = Passes(stage) * stage.Measures * _song.BeatsPerMeasure;
            Sound.Add(Play(stage, beats), FramesIn(beat));
            beat += beats;
        }

        var headroom = CeilingDecibels - Loudness.Decibels(Sound.Peak);
        Gain = Loudness.Gain(Math.Min(TargetLufs - Loudness.Of(Sound), headroom));
        Sound.Scale(Gain);
    }

    public Sound Sound { get; }

    /// <summary>What every loop and sample of the song has been multiplied by.</summary>
    public double Gain { get; }

    /// <summary>How busy the player is in each phase that has notes.</summary>
    public IReadOnlyList<double> NotesPerSecond => _notesPerSecond;

    private int FramesIn(double beats) => Sound.FramesIn(beats / _song.Tempo);

    private int Passes(Arrangement.Stage stage) => stage.Layer == 0 || _song.Planet.Tutorial ? 1 : 2;

    private Sound Play(Arrangement.Stage stage, int beats)
    {
        var sound = new Sound(FramesIn(beats));
        foreach (var loop in stage.Loops)
        {
            for (var beat = 0.0; beat < beats; beat += loop.Beats)
            {
                sound.Add(loop.Sound, FramesIn(beat));
            }
        }

        var section = _song.Sections[stage.Section];
        var sampled = section.Groove.Zip(_arrangement.Kit).Where((_, lane) => _song.Kit[lane].BakedOn is null);
        foreach (var (rhythm, sample) in sampled.Concat(section.Backing.Zip(_arrangement.Backing)))
        {
            foreach (var beat in Hits(rhythm))
            {
                sound.Add(sample.Sound, FramesIn(beat));
            }
        }

        if (stage.Layer > 0)
        {
            _notesPerSecond.Add(section.Groove.SelectMany(Hits).Count() / sound.Seconds);
        }

        return sound;

        IEnumerable<double> Hits(Rhythm rhythm) => rhythm.Hits(stage.Layer, _song.StepsPerBeat, beats);
    }
}
