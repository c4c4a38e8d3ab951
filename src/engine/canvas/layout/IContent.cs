namespace Corvanta.Engine;

/// <summary>What gives an element a size of its own.</summary>
public interface IContent
{
    /// <summary>The width at which nothing has to wrap.</summary>
    float NaturalWidth { get; }

    float HeightAt(float width);
}
