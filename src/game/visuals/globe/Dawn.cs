namespace Corvanta;

/// <summary>The rim of the home world, with the sun rising over it.</summary>
public static class Dawn
{
    /// <summary>Where the sun stands, from the point that the view is composed for.</summary>
    public static readonly Vector3 Sun = new(0, -1.7f, 10);

    /// <param name="viewpoint">The point in the world from which the rim lies a third of the way up the view.</param>
    public static void Build(GameObject parent, Vector3 viewpoint)
    {
        var dawn = new Material("planet-sunrise")
            .With("_Terrain", TerrainNoise.texture)
            .With("_Viewpoint", new Vector4(viewpoint, 0));
        parent.AddChild("Dawn", viewpoint + new Vector3(0, -2.4f, 10)).Add(
            new SpriteRenderer(Sprites.Square) { Size = new(60, 7), Material = dawn, SortingOrder = -2 });
        parent.AddChild("Sunlight on the nebula", viewpoint + Sun).Add(new SpriteRenderer(Sprites.Glow)
        {
            Size = new(20, 9),
            Color = Color.Hex(0xFF9A8A).Faded(0.5f),
            Layer = DrawLayer.Sky,
            Blend = Blend.Additive,
        });
    }
}
