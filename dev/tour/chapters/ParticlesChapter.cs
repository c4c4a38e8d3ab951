/*
 * Builds a scene from code with six effects in a grid, lets it run for 2.4 seconds and takes one
 * picture. Run makes a camera and one empty object for each exhibit, and hands that object to an
 * Add method, which attaches the renderers or particle systems. The exhibits share nothing but the
 * clock and the colours, so one can change without the others, but its timing has to suit the
 * single shot.
 */
using Lines3D;

namespace Corvanta.Tour;

/// <summary>A sampler of lines, arcs, the ways a particle can be drawn, links and a trail.</summary>
internal sealed class ParticlesChapter : Chapter
{
    private static readonly Color Teal = Color.Hex(0x3FE0D0);
    private static readonly Color Rose = Color.Hex(0xFF5C9A);
    private static readonly Color Amber = Color.Hex(0xFFB347);

    public override void Run(Photographer photographer)
    {
        // The order decides the place: exhibits fill the grid from left to right, then from top to
        // bottom.
        Action<GameObject>[] exhibits = [AddArcs, AddFountain, AddBurst, AddComets, AddLinks, AddTrail];
        var columns = photographer.IsPortrait ? 2 : 3;
        // The grid index of the centre, subtracted below to centre the grid on the origin. With
        // three columns it is (1, 0.5), so exhibit 0 lands at (-3, 1.5) and exhibit 5 at (3,
        // -1.5). The integer division needs a number of exhibits that both 2 and 3 divide.
        var middle = new Vector2(columns - 1, exhibits.Length / columns - 1) / 2;
        using var game = photographer.NewGame().Load(scene =>
        {
            // In portrait the grid has three rows instead of two, so the camera stands further
            // back.
            scene.AddChild("Camera", new(0, 0, photographer.IsPortrait ? -9.5f : -5.6f)).Add(new Camera());
            foreach (var (i, add) in exhibits.Index())
            {
                add(scene.AddChild("Exhibit", new Vector3(i % columns - middle.X, middle.Y - i / columns, 0) * 3));
            }
        });
        game.Stage.Graphics.Skybox = Material.Unlit(Color.Hex(0x0C1030));
        game.Run(2.4);
        photographer.Shoot("sampler");
    }

    private static void AddArcs(GameObject exhibit)
    {
        (int Sides, float Radius, float End)[] shapes = [(3, 0.35f, 0), (6, 0.6f, 0), (64, 0.85f, 270), (64, 1.1f, 0)];
        foreach (var (sides, radius, end) in shapes)
        {
            var line = exhibit.Add(new LineRenderer());
            // The radius doubles as the blend factor: the triangle at 0.35 is about a third of the
            // way from rose to teal.
            exhibit.Add(new Polygon3D(line) { initialNumSides = sides, initialRadius = radius, initialEndDegrees = end })
                .color = Color.Lerp(Rose, Teal, radius);
        }

        // The ray ends about 1.1 from the centre, on the outermost circle, and narrows to nothing
        // there.
        exhibit.Add(new Ray3D(exhibit.Add(new LineRenderer())) { initialEnd = new(-0.78f, 0.78f, 0), initialEndWidth = 0 });
    }

    /// <summary>
    /// A particle fired straight up at 3.5 stops rising after 0.7 seconds under the acceleration of
    /// -5, and falls for the rest of its 1.7 seconds. That change of speed is what ColorBySpeed
    /// shows.
    /// </summary>
    private static void AddFountain(GameObject exhibit) => exhibit.AddChild("Fountain", new(0, -1.1f, 0)).Add(new ParticleSystem
    {
        Rate = 200,
        Lifetime = 1.7f,
        Shape = Emitters.Cone(12),
        StartSpeed = (3.5f, 4.6f),
        Acceleration = new(0, -5, 0),
        StartSize = (0.06f, 0.16f),
        ColorOverLifetime = Gradient.Fade(0.05f, 0.6f),
        ColorBySpeed = new(Rose, Teal),
        SpeedRange = (0.5f, 3),
    });

    /// <summary>
    /// The burst is due at 2 seconds, 0.4 before the picture; moving either time changes how far it
    /// has spread.
    /// </summary>
    private static void AddBurst(GameObject exhibit) => exhibit.Add(new ParticleSystem
    {
        Bursts = [new(160, Time: 2)],
        StartSpeed = (2, 6),
        Drag = 4,
        StartSize = 0.1f,
        StartColor = (Amber, Rose),
        Alignment = ParticleAlignment.Velocity,
        StretchSeconds = 0.6f,
    });

    private static void AddComets(GameObject exhibit) => exhibit.AddChild("Comets", new(-0.6f, 0.6f, 0)).Add(new ParticleSystem
    {
        Rate = 14,
        Shape = Emitters.Box(new(1.2f), direction: new(1, -1, 0)),
        StartSpeed = (1.5f, 2),
        StartSize = 0.16f,
        Proportions = new(1, 6, 1),
        StartColor = (Teal, Color.White),
        Alignment = ParticleAlignment.Comet,
        ColorOverLifetime = Gradient.Fade(0.3f, 0.7f),
    });

    /// <summary>
    /// One burst of 45 particles that never expire, so the links are drawn over a lasting set.
    /// ParticleLinks takes the particle system itself, which therefore has to be made first.
    /// </summary>
    private static void AddLinks(GameObject exhibit)
    {
        var sparks = exhibit.Add(new ParticleSystem
        {
            Bursts = [new(45)],
            Lifetime = float.PositiveInfinity,
            Shape = Emitters.Sphere(1.1f),
            StartSize = 0.16f,
            StartColor = (Teal, Amber),
            NoiseStrength = 0.2f,
        });
        exhibit.Add(new ParticleLinks(sparks) { Reach = 0.8f });
    }

    /// <summary>
    /// The trail needs a moving object, so it sits on a child, and the exhibit keeps its place in
    /// the grid.
    /// </summary>
    private static void AddTrail(GameObject exhibit)
    {
        var mover = exhibit.AddChild("Mover");
        mover.Add(new TrailRenderer { Length = 7, Width = 3, Color = Rose });
        mover.Add(new FigureOfEight());
    }

    private sealed class FigureOfEight : Component
    {
        /// <summary>
        /// The height swings twice for each swing sideways, which draws the eight. One round takes
        /// about 2.1 seconds, so the path is closed by the time of the picture.
        /// </summary>
        protected override void Update() =>
            Transform.LocalPosition = new(MathF.Sin((float)Time.Now * 3), 0.7f * MathF.Sin((float)Time.Now * 6), 0);
    }
}
