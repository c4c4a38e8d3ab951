namespace Corvanta.Tour;

/// <summary>The pictures of one area of the game. Every subclass is found and run, once for each window shape.</summary>
internal abstract class Chapter
{
    /// <summary>The class's name in lower case, less "Chapter". It starts the name of each picture.</summary>
    public string Name => GetType().Name.Replace(nameof(Chapter), "").ToLowerInvariant();

    public abstract void Run(Photographer photographer);
}
