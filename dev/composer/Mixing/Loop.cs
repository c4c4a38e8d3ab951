namespace Corvanta.Composer.Mixing;

/// <summary>Finished audio, at the level at which it is to be heard, with what its record says about it.</summary>
/// <param name="Tempo">In beats a second.</param>
/// <param name="Group">The mixer group that it plays on.</param>
internal sealed record Loop(string Id, Sound Sound, float Tempo, double Beats, string Group)
{
    public const string Music = "Master/Loops";
    public const string Transitions = "Master/Loops/Transitions";
    public const string Samples = "Master/Samples";
    public const string Interface = "Master/Interface";

    /// <summary>Played once from its start, so nothing leads into it.</summary>
    public bool OneShot => Group == Samples;
}
