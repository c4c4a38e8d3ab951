namespace Corvanta.Composer.Notation;

/// <summary>A tonic and a mode, named like "F# minor".</summary>
internal sealed class Key
{
    private readonly int[] _scale;

    public Key(string name)
    {
        var words = name.Split(' ');
        Name = name;
        Tonic = Pitch.ParseClass(words[0]);
        _scale = words[1] switch
        {
            "major" => [0, 2, 4, 5, 7, 9, 11],
            "minor" => [0, 2, 3, 5, 7, 8, 10],
            var mode => throw new FormatException($"'{mode}' is not a mode."),
        };
    }

    public string Name { get; }

    public int Tonic { get; }

    /// <summary>The next pitch of the scale above (direction 1) or below (-1) a pitch.</summary>
    public int Neighbour(int pitch, int direction) =>
        _scale.Contains(Pitch.ClassOf(pitch + direction - Tonic)) ? pitch + direction : pitch + 2 * direction;
}
