using ColorSystem;

namespace Corvanta;

/// <summary>
/// The gas and dust that fill the sky in every direction. They are painted afresh from the first theme colour, so every
/// planet and screen has a sky of its own, the same on each visit.
/// </summary>
public sealed class Nebula(Material skybox) : Singleton<Nebula>
{
    private Color? _paintedFor;

    /// <summary>What a shader that includes nebula.glsl takes as "_Matter".</summary>
    public BakedTexture matter { get; } = new(2048, 1024, new("nebula-matter") { Blend = Blend.Opaque });

    /// <summary>The same run of numbers whenever the theme is the same.</summary>
    public static Random RandomFor(Color theme) => new((int)Vector4.Dot(theme.ToVector(), new(7919, 104729, 1299709, 0)));

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        Stage.Graphics.Skybox = skybox;
        Stage.Graphics.SkyComposite = new Material("nebula") { Blend = Blend.Opaque }.With("_Matter", matter);
        ColorManager.instance.OnColorsChanged += Repaint;
        Repaint();
    }

    private void Repaint()
    {
        var theme = ColorManager.instance.primaryColor1;
        if (theme == _paintedFor)
        {
            return;
        }

        _paintedFor = theme;
        var random = RandomFor(theme);
        var character = new Vector4(random.NextSingle(), random.NextSingle(), random.NextSingle(), random.NextSingle());
        skybox.SetVector("_Character", character);
        matter.Material.SetVector("_Character", character);
        matter.Material.SetFloat("_Seed", random.Next(1000));
        matter.Bake();
    }
}
