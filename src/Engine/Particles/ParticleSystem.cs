using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Particles;

/// <summary>
/// A burst of sprites from a sprite sheet, simulated in the node's local space on scaled time and
/// drawn as one mesh of quads, with the material of the node's <see cref="Renderer"/> when it has
/// one (so a game can raise that material's queue) and otherwise a material of its own. <see cref="Play"/> emits the burst; the system stays
/// <see cref="IsAlive"/> until its duration has passed and its last particle has died.
/// All buffers are made once, so a playing system allocates nothing per frame.
/// </summary>
public sealed class ParticleSystem : Component, IDrawable
{
    private Particle[] _particles = [];
    private Mesh? _mesh;
    private Material? _material;
    private ComponentLookup<Renderer> _renderer;
    private float _elapsed;
    private int _alive;

    /// <summary>The settings this system plays with; set before <see cref="Play"/>.</summary>
    public ParticleSettings Settings { get; set; } = new();

    /// <summary>Radius of the emission circle.</summary>
    public float ShapeRadius
    {
        get => Settings.Radius;
        set => Settings.Radius = value;
    }

    /// <summary>The fixed sprite-sheet row (row 0 is the top row of cells).</summary>
    public int SheetRow
    {
        get => Settings.Row;
        set => Settings.Row = value;
    }

    /// <summary>When true every particle takes a random row.</summary>
    public bool RandomRow
    {
        get => Settings.RandomRow;
        set => Settings.RandomRow = value;
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Particles currently alive.</summary>
    public int ParticleCount => _alive;

    /// <summary>True while emitting or while any particle is left.</summary>
    public bool IsAlive => IsPlaying && (_elapsed < Settings.Duration || _alive > 0);

    /// <summary>The system's mesh, rebuilt every frame while it plays.</summary>
    public Mesh? Mesh => _mesh;

    /// <summary>Emits the burst now.</summary>
    public void Play()
    {
        var s = Settings;
        int count = Math.Max(0, s.BurstCount);
        if (_particles.Length != count) _particles = new Particle[count];
        EnsureMesh(count);
        _material ??= new Material(Shader.Textured) { Name = "particles" };
        s.ApplyTo(_material);

        var rng = World.Random;
        int rows = Math.Max(1, s.SheetRows);
        for (int i = 0; i < count; i++)
        {
            float angle = rng.Range(0f, MathF.Tau);
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            float r = s.Radius * MathF.Sqrt(rng.Value);
            _particles[i] = new Particle
            {
                Position = dir * r,
                Velocity = dir * s.Speed.Lerp(rng.Value),
                Life = MathF.Max(0.01f, s.Lifetime.Lerp(rng.Value)),
                Age = 0,
                Size = s.Size.Lerp(rng.Value),
                Angle = rng.Range(0f, 360f),
                Spin = s.RotationSpeed.Lerp(rng.Value),
                Column = rng.Range(0, Math.Max(1, s.SheetColumns)),
                Row = s.RandomRow ? rng.Range(0, rows) : Math.Clamp(s.Row, 0, rows - 1),
            };
        }
        _alive = count;
        _elapsed = 0;
        IsPlaying = true;
        UpdateMesh();
    }

    protected override void OnTick()
    {
        if (!IsPlaying) return;
        float dt = World.Time.DeltaTime;
        if (dt <= 0) return;
        _elapsed += dt;
        float gravity = Settings.Gravity;
        int alive = 0;
        for (int i = 0; i < _particles.Length; i++)
        {
            ref var p = ref _particles[i];
            if (p.Age >= p.Life) continue;
            p.Age += dt;
            p.Velocity.Y += gravity * dt;
            p.Position += p.Velocity * dt;
            p.Angle += p.Spin * dt;
            if (p.Age < p.Life) alive++;
        }
        _alive = alive;
        UpdateMesh();
    }

    void IDrawable.Collect(RenderList list)
    {
        if (!IsPlaying || _alive == 0 || _mesh is null) return;
        if (Renderer.MaterialFor(_renderer.Get(Node), _material) is not { } material) return;
        list.AddMesh(Node, _mesh, material);
    }

    private void EnsureMesh(int count)
    {
        if (_mesh is not null && _mesh.VertexCount == count * 4) return;
        var tris = new int[count * 6];
        for (int i = 0; i < count; i++)
        {
            int v = i * 4, t = i * 6;
            tris[t] = v; tris[t + 1] = v + 3; tris[t + 2] = v + 1;
            tris[t + 3] = v; tris[t + 4] = v + 2; tris[t + 5] = v + 3;
        }
        _mesh = new Mesh
        {
            Name = "particles",
            Vertices = new Vector3[count * 4],
            Uv = new Vector2[count * 4],
            Colors = new Color[count * 4],
            Triangles = tris,
        };
    }

    private void UpdateMesh()
    {
        var mesh = _mesh;
        if (mesh is null) return;
        var s = Settings;
        var verts = mesh.Vertices;
        var uv = mesh.Uv;
        var colors = mesh.Colors!;
        float cw = 1f / Math.Max(1, s.SheetColumns), ch = 1f / Math.Max(1, s.SheetRows);
        for (int i = 0; i < _particles.Length; i++)
        {
            ref readonly var p = ref _particles[i];
            int v = i * 4;
            if (p.Age >= p.Life)
            {
                verts[v] = verts[v + 1] = verts[v + 2] = verts[v + 3] = default;
                colors[v] = colors[v + 1] = colors[v + 2] = colors[v + 3] = Color.Clear;
                continue;
            }
            float t = p.Age / p.Life;
            float half = p.Size * s.SizeOverLife.Evaluate(t) * 0.5f;
            float rad = p.Angle * (MathF.PI / 180f);
            var ax = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * half;
            var ay = new Vector2(-ax.Y, ax.X);
            var c = p.Position;
            verts[v] = new Vector3(c - ax - ay, 0);
            verts[v + 1] = new Vector3(c + ax - ay, 0);
            verts[v + 2] = new Vector3(c - ax + ay, 0);
            verts[v + 3] = new Vector3(c + ax + ay, 0);
            // Row 0 is the sheet's top row; v grows upwards.
            float u0 = p.Column * cw, v1 = 1f - p.Row * ch, v0 = v1 - ch;
            uv[v] = new Vector2(u0, v0);
            uv[v + 1] = new Vector2(u0 + cw, v0);
            uv[v + 2] = new Vector2(u0, v1);
            uv[v + 3] = new Vector2(u0 + cw, v1);
            var color = Color.White.WithAlpha(s.AlphaOverLife.Evaluate(t));
            colors[v] = colors[v + 1] = colors[v + 2] = colors[v + 3] = color;
        }
        mesh.MarkChanged();
    }

    /// <summary>The sheet row a particle shows, for tests.</summary>
    public int RowOf(int particle) => _particles[particle].Row;

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Life;
        public float Age;
        public float Size;
        public float Angle;
        public float Spin;
        public int Column;
        public int Row;
    }
}
