using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The static toolkit: screen extents, node creation, plane meshes, meshes, colliders and
/// materials from the resource store, atlas remapping, vertex colours and random draws.
/// A path that names nothing leaves the mesh holder, collider, renderer or material without its
/// asset, and the log says which one.
/// </summary>
public partial class l
{
    /// <summary>Degrees per radian, as a 32-bit float.</summary>
    private const float Rad2Deg = 57.29578f;

    /// <summary>Smallest product of the two ray lengths for which the angle is measured.</summary>
    private const float MinAngleDenominator = 1e-15f;

    /// <summary>
    /// The world that the game code runs in: the game's one way to reach it. The host sets it
    /// before the first scene; game code that runs without one fails here with this message.
    /// </summary>
    internal static World world => World.Current ?? throw new InvalidOperationException("No world is running: the host sets World.Current before the game's first scene.");

    /// <summary>
    /// The resource-store asset at <paramref name="path"/>, or null when there is none. A missing
    /// one is logged by name, once per run, so a card or button drawn without its mesh or
    /// picture can be traced.
    /// </summary>
    internal static T? resource<T>(string path) where T : class
    {
        var resources = world.Resources;
        if (resources is null) return null;
        var asset = resources.Load<T>(path);
        if (asset is null) missing_asset(typeof(T).Name.ToLowerInvariant() + " \"" + path + "\"", "is missing from the resources");
        return asset;
    }

    private static readonly HashSet<string> s_missing = new(StringComparer.Ordinal);

    /// <summary>Logs once per run that the asset <paramref name="what"/> did not load, and why.</summary>
    internal static void missing_asset(string what, string why)
    {
        lock (s_missing)
            if (!s_missing.Add(what)) return;
        world.Log.Warning("Cannot load the " + what + ": " + why);
    }

    /// <summary>Forgets which missing assets were logged, as at a fresh start of the program.</summary>
    internal static void reset_missing_assets()
    {
        lock (s_missing) s_missing.Clear();
    }

    /// <summary>Half the visible width at depth <paramref name="z"/> (distance from z = −100); negative z gives the left side.</summary>
    public static float get_x_coord(float z) => (z + 0.1f) * MathF.Tan(view_half_angle(new Vector2(0f, 0.5f)));

    /// <summary>Half the visible height at depth <paramref name="z"/>; negative z gives the bottom side.</summary>
    public static float get_y_coord(float z) => (z + 0.1f) * MathF.Tan(view_half_angle(new Vector2(0.5f, 0f)));

    /// <summary>
    /// The angle, in radians, between the view ray through the screen edge point
    /// <paramref name="edge"/> and the ray through the centre. The camera is looked up at each
    /// call, so a change of screen size shows at once. The angle goes through degrees and back,
    /// in 32-bit floats, before it is used.
    /// </summary>
    private static float view_half_angle(Vector2 edge)
    {
        var view = camera();
        var a = view.ViewportPointToRay(edge).Direction;
        var b = view.ViewportPointToRay(new Vector2(0.5f, 0.5f)).Direction;
        float d = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        float degrees = d < MinAngleDenominator
            ? 0f
            : (float)Math.Acos(Math.Clamp(Vector3.Dot(a, b) / d, -1f, 1f)) * Rad2Deg;
        return degrees * 3.1415927f / 180f;
    }

    private static Camera camera() =>
        world.Scene.Find("camera")?.GetComponent<Camera>()
        ?? throw new InvalidOperationException("The scene has no node \"camera\" with a camera.");
}
