using System.Numerics;
using Peekaboo.Engine.Mathematics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Graphics;

/// <summary>
/// A perspective camera looking along its node's local +z, with +x right and +y up on the screen
/// (the world is left-handed). The aspect ratio follows the world's screen.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;

    public float Aspect => World.Screen.Aspect;

    /// <summary>World-to-camera matrix (row vectors): the inverse of the node's rotation and position.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var m = Matrix4x4.CreateFromQuaternion(Node.Rotation) * Matrix4x4.CreateTranslation(Node.Position);
            Matrix4x4.Invert(m, out var inv);
            return inv;
        }
    }

    /// <summary>Camera-to-clip matrix (row vectors) for the field of view, the screen's aspect and the clip planes.</summary>
    public Matrix4x4 ProjectionMatrix =>
        Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * MathF.PI / 180f, Aspect, NearClip, FarClip);

    // Half the height of the view at distance 1.
    private float TanHalfFieldOfView => MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f);

    /// <summary>The view ray through a viewport point ((0,0) bottom-left, (1,1) top-right).</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        float t = TanHalfFieldOfView;
        var local = new Vector3((viewport.X * 2 - 1) * t * Aspect, (viewport.Y * 2 - 1) * t, 1f);
        var rotation = Node.Rotation;
        var dir = Vector3.Normalize(Vector3.Transform(local, rotation));
        var origin = Node.Position + Vector3.Transform(local * NearClip, rotation);
        return new Ray(origin, dir);
    }

    /// <summary>The view ray through a screen point in pixels from the bottom-left corner.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var s = World.Screen;
        return ViewportPointToRay(new Vector2(screen.X / Math.Max(1, s.Width), screen.Y / Math.Max(1, s.Height)));
    }

    /// <summary>A world point's viewport position (x, y) and its depth along the view (z).</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var p = Vector3.Transform(world, ViewMatrix);
        float t = TanHalfFieldOfView;
        if (p.Z == 0) return new Vector3(0.5f, 0.5f, 0);
        return new Vector3(p.X / (p.Z * t * Aspect) * 0.5f + 0.5f, p.Y / (p.Z * t) * 0.5f + 0.5f, p.Z);
    }

    /// <summary>A world point's screen position in pixels from the bottom-left corner, and its depth.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * World.Screen.Width, v.Y * World.Screen.Height, v.Z);
    }
}
