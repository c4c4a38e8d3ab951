namespace Corvanta.Composer.Mixing;

/// <summary>
/// The sounds on either side of a change of phase. Their only pitch is the fifth of the key, which sits well on any
/// chord that a section starts or ends with.
/// </summary>
internal static class Transitions
{
    /// <summary>The game settles on the next phase one measure before it starts, so no riser can be longer.</summary>
    public const int RiserMeasures = 1;

    public const int WashMeasures = 2;

    /// <summary>Air rushing upwards, with the chime's own echo played backwards into the downbeat.</summary>
    public static Loop Riser(Song song, Studio studio)
    {
        var beats = RiserMeasures * song.BeatsPerMeasure;
        var seconds = beats / (double)song.Tempo;
        var rush = Air(seconds, time => 500 * Math.Pow(14, time / seconds), time => Math.Pow(time / seconds, 2.5));
        var sound = Chime(song, studio, beats).Reverse().AtStrokeLoudness(-30).Add(rush.AtStrokeLoudness(-29))
            .Fade(0.2, 0.03);
        return new($"loop.Transitions.{song.Planet.Slug}.riser", sound, song.Tempo, beats, Loop.Transitions);
    }

    /// <summary>A soft cymbal and the chime, which also cover the cut tails of the phase before.</summary>
    public static Loop Wash(Song song, Studio studio)
    {
        // The game stops a transition up to a frame late. The spare beat keeps it from coming round to its start.
        var beats = WashMeasures * song.BeatsPerMeasure + 1;
        var seconds = beats / (double)song.Tempo;
        var cymbal = Air(seconds, time => 2500 + 5000 * Envelope.Fall(time, 1), time => Envelope.Fall(time, 0.8));
        var sound = Chime(song, studio, beats).AtStrokeLoudness(-28).Add(cymbal.AtStrokeLoudness(-29))
            .Shape(time => Envelope.Rise(time, 0.012) * Envelope.Rise(seconds - 1 / song.Tempo - time, 1.5));
        return new($"loop.Transitions.{song.Planet.Slug}.wash", sound, song.Tempo, beats, Loop.Transitions);
    }

    private static Sound Chime(Song song, Studio studio, int beats)
    {
        var fifth = Pitch.Hertz(Pitch.AtOrAbove(Pitch.Parse("C5"), song.Key.Tonic + 7));
        var struck = new Sound(studio.FramesIn(beats))
            .Add(song.Chime(new(fifth, 1)), pan: -0.3)
            .Add(song.Chime(new(2 * fifth, 1)), gain: 0.5, pan: 0.3);
        return studio.Hall.AddTo(struck, 1.5);
    }

    private static Sound Air(double seconds, Func<double, double> hertz, Func<double, double> level) =>
        Sound.Stereo(seconds, side =>
        {
            var (noise, band, top) = (new Noise(side), new Filter(1.1), new Filter());
            return time => top.LowPass(band.BandPass(noise.Next(), hertz(time)), 11000) * level(time);
        });
}
