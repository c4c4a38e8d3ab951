using ColorSystem;
using InBetween;
using Particulars;

namespace Corvanta;

/// <summary>The burst in which a sky object ends its phase.</summary>
/// <param name="flash">The light that it throws on the sky.</param>
public sealed class Explosion(ParticleGroup particleGroup, ParticleGroup flash) : PooledBehavior
{
    private const int FullExplosionQuality = 3;

    /// <summary>Plays the explosion that the quality allows, in the theme colours, and gives it back.</summary>
    public static void SetOff(GameObject owner, Vector3 position)
    {
        var full = SettingsManager.instance.graphicsQuality >= FullExplosionQuality;
        var explosion = Pool.SpawnAndAttach<Explosion>(full ? "Effects/Explosion" : "Effects/ExplosionFast", owner);
        explosion.Transform.Position = position;
        explosion.SetColors(ColorManager.instance.primaryColor2, ColorManager.instance.primaryColor1);
        explosion.Play().Then(() => { Pool.Reclaim(explosion); });
    }

    public void SetColors(Color color1, Color color2)
    {
        particleGroup.startColorMin = color1;
        particleGroup.startColorMax = color2;
        flash.colorOverLifetime = color1;
    }

    /// <returns>Resolves when the last particle has died.</returns>
    public Promise Play()
    {
        particleGroup.Play();
        return new Between().AppendInterval(particleGroup.startLifetime).Promise();
    }
}
