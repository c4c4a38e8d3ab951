namespace RendererSystem;

/// <summary>The strength of a blur. Subclasses draw it.</summary>
public class BlurRenderer : Behavior
{
    /// <summary>Takes effect at the next write of <see cref="scale"/>.</summary>
    public float maxBlurFactor { get; set; } = 1.75f;

    public virtual float scale { get; set => field = Maths.Clamp01(value); }
}
