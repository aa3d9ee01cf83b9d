using System.Numerics;

namespace Peekaboo.Game;

/// <summary>Spherical interpolation of vectors, for the menus' scale animation.</summary>
public static class Slerp
{
    private const float Tiny = 1e-6f;

    /// <summary>
    /// With <paramref name="u"/> limited to 0..1: the direction turns from that of
    /// <paramref name="a"/> towards that of <paramref name="b"/> along the great circle by the
    /// fraction u of the angle between them, and the length goes linearly from |a| to |b|.
    /// A zero vector has no direction; then the vectors are interpolated linearly.
    /// </summary>
    public static Vector3 Vectors(Vector3 a, Vector3 b, float u)
    {
        u = Math.Clamp(u, 0f, 1f);
        float la = a.Length(), lb = b.Length();
        if (la < Tiny || lb < Tiny) return Vector3.Lerp(a, b, u);
        var da = a / la;
        var db = b / lb;
        float cos = Math.Clamp(Vector3.Dot(da, db), -1f, 1f);
        float angle = MathF.Acos(cos);
        var direction = da;
        if (angle > Tiny)
        {
            // The unit vector perpendicular to a in the plane of a and b (any one for opposite vectors).
            var across = db - da * cos;
            if (across.LengthSquared() < Tiny * Tiny) across = Perpendicular(da);
            across = Vector3.Normalize(across);
            float turn = angle * u;
            direction = da * MathF.Cos(turn) + across * MathF.Sin(turn);
        }
        return direction * (la + (lb - la) * u);
    }

    private static Vector3 Perpendicular(Vector3 v)
    {
        var axis = MathF.Abs(v.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        return Vector3.Cross(v, axis);
    }
}
