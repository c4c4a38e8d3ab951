/*
 * Registers the builders for the plain note, the playable note and the ripple under the names by
 * which they are spawned. The playable note is assembled from child objects: each Build method
 * fills one child, adds the behaviour that controls it and returns that behaviour for GameNote's
 * constructor. Renderers and particle systems are therefore always created before the behaviours
 * that hold them.
 */
using Lines3D;
using Particulars;

namespace Corvanta;

/// <summary>A note is a small ringed world: a glowing lens over a pool of its own light, inside a flat hoop.</summary>
public static class NoteTemplates
{
    /// <summary>
    /// A quarter turn about x, which lays an upright sprite flat on the lane.
    /// </summary>
    private static readonly Vector3 Flat = new(90, 0, 0);
    private static readonly Material Lens = new("note");

    public static void Register(Templates templates)
    {
        templates.Add("Song/Note/Note", root => root.Add(new Note()));
        // Arguments are evaluated from left to right, so all the parts exist before GameNote
        // itself is constructed.
        templates.Add("Song/Note/GameNote", root => root.Add(new GameNote(
            BuildBody(root.AddChild("Body")),
            BuildRing(root.AddChild("Ring")),
            BuildExplosion(root.AddChild("Explosion")),
            root.Add(new NoteFade()))));
        templates.Add("Song/Note/NoteRipple", root =>
        {
            // NoteRipple scales its local x and y, which this turn lays flat, while its drift is
            // in the parent's space and so still runs along z.
            root.Transform.LocalEuler = Flat;
            root.Add(new NoteRipple(root.Add(new SpriteRenderer(Sprites.SoftRing)
            {
                Size = new(0.17f),
                Blend = Blend.Additive,
                SortingOrder = FieldOrder.Ripples,
            })));
        });
    }

    private static GameNoteBody BuildBody(GameObject root)
    {
        var lens = root.AddChild("Lens", new(0, 0.03f, 0));
        // These proportions sit on a child because GameNoteBody animates the scale of the root: at
        // half size the lens is 0.54 wide.
        lens.Transform.LocalScale = new(1.08f, 0.46f, 1);
        var pool = root.AddChild("Glow");
        pool.Transform.LocalEuler = Flat;
        var glow = new SpriteRenderer(Sprites.Glow)
        {
            Size = new(1.3f, 1.7f),
            Blend = Blend.Additive,
            SortingOrder = FieldOrder.NoteGlows,
        };
        return root.Add(new GameNoteBody(lens.Add(new MeshRenderer(Mesh.Quad, Lens)), pool.Add(glow)));
    }

    private static GameNoteRing BuildRing(GameObject root)
    {
        root.Transform.LocalEuler = Flat;
        var line = root.Add(new LineRenderer { SortingOrder = FieldOrder.NoteRings });
        var hoop = root.Add(
            new Polygon3D(line) { initialNumSides = 32, initialRadius = 0.33f, initialThickness = 0.012f });
        return root.Add(new GameNoteRing(hoop));
    }

    private static GameNoteExplosion BuildExplosion(GameObject root)
    {
        // Stays inactive until something activates it, which GameNoteExplosion.Play does not do.
        // Activation alone emits nothing, since OneShot turns PlayOnEnable off.
        root.SetActive(false);
        // The longest spark lives 0.7 seconds, as long as the Duration in OneShot, so change the
        // two together.
        var sparks = OneShot(root.AddChild("Sparks"), 26);
        sparks.Shape = Emitters.Cap(82, 0.14f, 0.08f);
        (sparks.Lifetime, sparks.StartSpeed, sparks.StartSize) = ((0.3f, 0.7f), (2f, 6f), (0.09f, 0.2f));
        (sparks.Drag, sparks.Acceleration) = (5, new(0, 0.5f, 0));
        (sparks.Alignment, sparks.StretchSeconds) = (ParticleAlignment.Velocity, 0.1f);
        sparks.SizeOverLifetime = new((0, 1), (1, 0.4f));
        // A spark that lives 0.7 seconds does most of its fading in the last 0.35, from 0.9 to 0.
        sparks.ColorOverLifetime = new() { Alpha = new((0, 1), (0.5f, 0.9f), (1, 0)) };

        var flash = OneShot(root.AddChild("Flash", new(0, 0.05f, 0)), 1);
        (flash.Lifetime, flash.StartSize, flash.Proportions) = (0.24f, 2.1f, new(1, 0.55f, 1));
        flash.Sprite = new() { Radius = 0.08f, Softness = 0.14f, Halo = 1, Heat = 1 };
        // Factors of the start size 2.1: the flash opens at 1.575, reaches 2.1 after 0.048 of its
        // 0.24 seconds and ends at 2.31.
        flash.SizeOverLifetime = new((0, 0.75f), (0.2f, 1), (1, 1.1f));
        flash.ColorOverLifetime = new() { Alpha = new((0, 1), (0.35f, 0.5f), (1, 0)) };

        return root.Add(new GameNoteExplosion(Group(sparks), Group(flash)));

        static ParticleGroup Group(ParticleSystem system) => system.GameObject.Add(new ParticleGroup(system));
    }

    /// <summary>Its particles stay where the note was hit while the note travels on.</summary>
    private static ParticleSystem OneShot(GameObject root, int count) => root.Add(new ParticleSystem
    {
        PlayOnEnable = false,
        Loop = false,
        WorldSpace = true,
        Duration = 0.7f,
        MaxParticles = count,
        Bursts = [new(count)],
        SortingOrder = FieldOrder.Explosions,
    });
}
