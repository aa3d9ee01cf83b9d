using System.Numerics;

namespace Peekaboo.Engine.Mathematics;

/// <summary>
/// Euler angles in degrees, applied about z first, then x, then y. The world is left-handed
/// (+x right, +y up, +z away from the viewer); with row vectors the rotation matrix is
/// Rz · Rx · Ry, and a positive turn about y carries +z towards +x.
/// </summary>
public static class Euler
{
    private const float DegToRad = MathF.PI / 180f;
    private const float RadToDeg = 180f / MathF.PI;

    public static Matrix4x4 ToMatrix(Vector3 degrees) =>
        Matrix4x4.CreateRotationZ(degrees.Z * DegToRad)
        * Matrix4x4.CreateRotationX(degrees.X * DegToRad)
        * Matrix4x4.CreateRotationY(degrees.Y * DegToRad);

    public static Quaternion ToQuaternion(Vector3 degrees) => Quaternion.CreateFromRotationMatrix(ToMatrix(degrees));

    /// <summary>Euler angles (each in [0, 360)) of a rotation, in the z-x-y order of <see cref="ToMatrix"/>.</summary>
    public static Vector3 FromQuaternion(Quaternion q) => FromMatrix(Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(q)));

    /// <summary>Euler angles (each in [0, 360)) of a pure rotation matrix.</summary>
    public static Vector3 FromMatrix(Matrix4x4 m)
    {
        // Rz·Rx·Ry has M32 = -sin x, M31 = cos x sin y, M33 = cos x cos y, M12 = sin z cos x, M22 = cos z cos x.
        float sx = Math.Clamp(-m.M32, -1f, 1f);
        float x = MathF.Asin(sx);
        float y, z;
        if (MathF.Abs(sx) < 0.99999f)
        {
            y = MathF.Atan2(m.M31, m.M33);
            z = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            // Gimbal lock: only y + z (or y - z) is defined; put it all into y.
            z = 0;
            y = MathF.Atan2(-m.M13, m.M11);
        }
        return new Vector3(Wrap(x * RadToDeg), Wrap(y * RadToDeg), Wrap(z * RadToDeg));
    }

    private static float Wrap(float degrees)
    {
        float d = degrees % 360f;
        if (d < 0) d += 360f;
        // Values a hair below 360 read better as 0.
        return d >= 359.9999f ? 0f : d;
    }
}
