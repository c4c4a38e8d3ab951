namespace Corvanta.Engine;

public enum ParticleAlignment
{
    /// <summary>Faces the viewer, turned by its rotation.</summary>
    View,

    /// <summary>Lies in the system's x-z plane, turned by its rotation.</summary>
    Flat,

    /// <summary>Is stretched along its motion: its x size wide and its y size long.</summary>
    Velocity,

    /// <summary>Is a head of its x size, with a tail as long as its y size that thins and fades behind it.</summary>
    Comet,
}

/// <summary>How a set of particles looks. Sizes follow the object's scale.</summary>
public abstract class ParticleRenderer : Renderer
{
    public Sprite Sprite { get; set; } = Sprites.Light;

    public Blend Blend { get; set; } = Blend.Additive;

    /// <summary>
    /// Takes the place of the shared shape material. Its shader finds each particle's seed in <c>vExtra.w</c>.
    /// </summary>
    public Material? Material { get; set; }

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    public ParticleAlignment Alignment { get; set; }

    /// <summary>Makes a stretched particle longer by the distance it covers in this many seconds.</summary>
    public float StretchSeconds { get; set; }

    public Keyframes? SizeOverLifetime { get; set; }

    public Gradient ColorOverLifetime { get; set; } = new();

    /// <summary>Multiplies a particle's colour by where its speed lies in <see cref="SpeedRange"/>.</summary>
    public Gradient? ColorBySpeed { get; set; }

    public FloatRange SpeedRange { get; set; } = (0, 1);

    /// <summary>Whether particles stay where they are when the object moves, instead of moving with it.</summary>
    public bool WorldSpace { get; init; }

    public abstract Span<Particle> Particles { get; }

    /// <summary>From the space that the particles are in to the world.</summary>
    public Matrix4x4 ParticlesToWorld => WorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    /// <summary>The colour that a particle is drawn in.</summary>
    public Color ColorOf(in Particle particle)
    {
        var color = particle.StartColor * Tint * ColorOverLifetime.Evaluate(particle.Progress);
        return ColorBySpeed is null ? color : color * ColorBySpeed.Evaluate(PlaceInSpeedRange(particle));
    }

    protected internal override void Draw(DrawList list)
    {
        if (Particles.IsEmpty || Tint.A <= 0)
        {
            return;
        }

        var shared = new Brush(list, Sprite, Blend, Material);
        var (toWorld, scale) = (ParticlesToWorld, MathF.Abs(Transform.WorldScale.X));
        var (right, up) = Alignment == ParticleAlignment.Flat
            ? (Transform.Right, Transform.Forward)
            : (list.View.Right, list.View.Up);
        foreach (ref readonly var particle in Particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            var size = particle.StartSize.AsVector2() * scale * (SizeOverLifetime?.Evaluate(particle.Progress) ?? 1);
            if (size.X <= 0 || list.View.Depth(center) < -MathF.Max(size.X, size.Y))
            {
                continue;
            }

            var (brush, color) = (shared with { Seed = particle.Seed }, ColorOf(particle));
            if (Alignment >= ParticleAlignment.Velocity)
            {
                var velocity = Vector3.TransformNormal(particle.TotalVelocity, toWorld);
                var length = velocity.Normalized() * size.Y + velocity * StretchSeconds;
                DrawStretched(brush, center, length, size.X, color);
            }
            else if (Alignment == ParticleAlignment.View && particle.Rotation == 0 && size.X == size.Y)
            {
                brush.Billboard(center, size.X, color);
            }
            else
            {
                var (sin, cos) = MathF.SinCos(particle.Rotation * Maths.DegreesToRadians);
                brush.Quad(
                    center, (right * cos + up * sin) * (size.X / 2), (up * cos - right * sin) * (size.Y / 2), color);
            }
        }
    }

    private float PlaceInSpeedRange(in Particle particle) =>
        Maths.InverseLerp(SpeedRange.Min, SpeedRange.Max, particle.TotalVelocity.Length());

    private void DrawStretched(in Brush brush, Vector3 center, Vector3 length, float width, Color color)
    {
        if (Alignment == ParticleAlignment.Velocity)
        {
            brush.Streak(center, length, width, color);
            return;
        }

        brush.Line([new(center, width * 0.6f, color), new(center - length, width * 0.2f, color.Faded(0))]);
        brush.Billboard(center, width, color);
    }
}
