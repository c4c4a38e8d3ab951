using ColorSystem;

namespace Corvanta;

/// <summary>
/// The gas and dust that fill the sky in every direction. They are painted afresh from the first theme colour, so every
/// planet and screen has a sky of its own.
/// </summary>
public sealed class Nebula(Material skybox) : Singleton<Nebula>
{
    /// <summary>How far from straight ahead the sky's near half reaches before the far half starts to fade in.</summary>
    private const float NearHalfDegrees = 81;

    private readonly Material _nearHalf = new("nebula") { Blend = Blend.Opaque };
    private readonly Material _allRound = new("nebula-all-round") { Blend = Blend.Opaque };
    private Color? _paintedFor;

    /// <summary>What a shader that includes nebula.glsl takes as "_Matter".</summary>
    public BakedTexture matter { get; } = new(2048, 1024, new("nebula-matter") { Blend = Blend.Opaque });

    /// <summary>
    /// What a sister world's shader takes as "_Storms": the thick gas of <see cref="matter"/> at half its height. A world
    /// in the distance reads the matter several rows to a pixel, and each read waits on memory; here it reads about one.
    /// </summary>
    public BakedTexture storms { get; } = new(2048, 512, new("nebula-storms") { Blend = Blend.Opaque });

    protected override UpdateOrder UpdateOrder => UpdateOrder.Last;

    /// <summary>The same run of numbers whenever the theme is the same.</summary>
    public static Random RandomFor(Color theme) => new((int)Vector4.Dot(theme.ToVector(), new(7919, 104729, 1299709, 0)));

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        _nearHalf.SetTexture("_Matter", matter);
        _allRound.SetTexture("_Matter", matter);
        storms.Material.SetTexture("_Matter", matter);
        (Stage.Graphics.Skybox, Stage.Graphics.SkyComposite) = (skybox, _allRound);
        ColorManager.instance.OnColorsChanged += Repaint;
        Repaint();
    }

    /// <summary>Leaving out the far half, which most screens never see, saves a third of the sky's cost.</summary>
    protected override void LateUpdate()
    {
        if (Stage.Graphics.Camera?.View is { } view)
        {
            var turned = MathF.Acos(Math.Clamp(view.Forward.Z, -1, 1));
            var toCorner = MathF.Acos(1 / view.DirectionAt(Vector2.Zero).Length());
            var degreesSeen = (turned + toCorner) * Maths.RadiansToDegrees;
            Stage.Graphics.SkyComposite = degreesSeen < NearHalfDegrees ? _nearHalf : _allRound;
        }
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
        storms.Bake();
    }
}
