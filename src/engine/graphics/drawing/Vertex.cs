namespace Corvanta.Engine;

/// <summary>
/// The one vertex format. <paramref name="Position"/> is in world space, or in pixels for a screen-space renderer;
/// what <paramref name="Data"/> and <paramref name="Extra"/> mean is between a renderer and its shader.
/// </summary>
public readonly record struct Vertex(
    Vector3 Position, Color Color, Vector2 Uv, Vector4 Data = default, Vector4 Extra = default);
