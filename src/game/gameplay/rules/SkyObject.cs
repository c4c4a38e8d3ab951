namespace Corvanta;

/// <summary>What hangs in the sky through a phase and bursts at its end: the sun on a moon, a word on a planet.</summary>
public readonly struct SkyObject(Sun sun, GameplayMessageText message, bool onMoon)
{
    public void Show() => (sun.isVisible, message.isVisible) = (onMoon, !onMoon);

    public void Hide() => sun.isVisible = message.isVisible = false;

    public void Explode()
    {
        if (onMoon)
        {
            sun.Explode();
        }
        else
        {
            message.Explode();
        }
    }
}
