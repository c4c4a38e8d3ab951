/*
 * Derives vectors by value: each setter returns a copy with one component replaced, so the caller
 * must use the result.
 */
namespace Corvanta;

public static class VectorE
{
    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 Divide(this Vector3 vector, Vector3 divisor) => vector / divisor;

    /// <summary>
    /// Calls ListE by name, because list.Resize(count) would pick this overload again and recurse
    /// without end.
    /// </summary>
    public static void Resize(this List<Vector3> list, int count) => ListE.Resize(list, count);
}
