namespace Corvanta.Engine;

/// <summary>A component of the scene that plays the local service's one video.</summary>
public interface IVideoPlayer
{
    bool Paused { get; set; }

    /// <returns>Whether the video was watched to its end.</returns>
    Promise<bool> Play();
}
