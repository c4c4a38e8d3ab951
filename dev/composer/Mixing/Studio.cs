namespace Corvanta.Composer.Mixing;

/// <summary>Plays parts at one tempo (beats a second) in one hall, and turns them into seamless loops.</summary>
internal sealed class Studio(float tempo, double hallSeconds, bool swung = false)
{
    private const double TailSeconds = 5;
    private const int Echoes = 4;

    private static readonly Reverb DrumRoom = new(0.6);

    public Reverb Hall { get; } = new(hallSeconds);

    /// <summary>One stroke of a drum in a small room, at the drum's loudness.</summary>
    public static Sound Record(Drum drum, double pan = 0)
    {
        var dry = drum.Strike(1).Through(Filter.HighPassAt(25));
        var stroke = new Sound(dry.Frames + Sound.FramesIn(0.3)).Add(dry, pan: pan);
        return DrumRoom.AddTo(stroke, drum.Room).Fade(0.0002, 0.15).AtStrokeLoudness(drum.Loudness);
    }

    public int FramesIn(double beats) => Sound.FramesIn(beats / tempo);

    /// <summary>A part as a loop at its role's loudness, with every tail wrapped round to the start.</summary>
    public Sound Record(Part part, Harmony harmony)
    {
        var frames = FramesIn(harmony.Beats);
        var take = new Sound(frames + Sound.FramesIn(TailSeconds + hallSeconds));
        var hand = new Noise(harmony.Beats);
        foreach (var (index, written) in part.Notes(harmony).Index())
        {
            // Touch varies from note to note but timing never does: the player keeps time by these loops.
            var note = swung ? written.Swung() : written;
            var velocity = note.Velocity + 0.04 * hand.Next();
            var tone = new Tone(Pitch.Hertz(note.Pitch), note.Length / tempo - part.Role.Gap, velocity, Seed: index);
            var pan = part.Role.Pan + part.Role.Spread * Math.Sin(2.4 * note.Pitch);
            take.Add(part.Instrument(tone), FramesIn(note.Beat), pan: pan);
        }

        AddEchoes(take.Through(Filter.HighPassAt(part.Role.LowCut)), part.Role.Echo);
        return Hall.AddTo(take, part.Role.Reverb).Fade(0, 1).WrappedTo(frames).AtLoudness(part.Role.Loudness);
    }

    /// <summary>Dips a loop around each of the given beats, by a depth from 0 to 1.</summary>
    public Sound Duck(Sound loop, IEnumerable<double> beats, double depth)
    {
        const double Lead = 0.008;
        var dip = Sound.Mono(Lead + 0.45 / tempo, time =>
            Envelope.Rise(time, Lead) * (1 - Envelope.Rise(time - Lead, 0.45 / tempo)));
        var dips = new Sound(2 * loop.Frames + dip.Frames);
        foreach (var beat in beats)
        {
            dips.Add(dip, loop.Frames + FramesIn(beat) - Sound.FramesIn(Lead));
        }

        var curve = dips.WrappedTo(loop.Frames).Left;
        return loop.Shape(time => 1 - depth * Math.Min(1, curve[Sound.FramesIn(time)]));
    }

    /// <summary>Repeats that cross from side to side, each duller than the last.</summary>
    private void AddEchoes(Sound take, double level)
    {
        if (level == 0)
        {
            return;
        }

        var gap = FramesIn(swung ? 1 : 0.75);
        var repeat = take.Copy().Through(Filter.HighPassAt(350));
        for (var count = 1; count <= Echoes; count++)
        {
            repeat.Through(Filter.LowPassAt(3800));
            take.Add(repeat, count * gap, level * Math.Pow(0.42, count - 1), pan: count % 2 == 0 ? -0.8 : 0.8);
        }
    }
}
