using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Raylib.Text;
using Peekaboo.Engine.Text;
using Raylib_cs;
using EngineFont = Peekaboo.Engine.Text.Font;
using EngineShader = Peekaboo.Engine.Graphics.Shader;

namespace Peekaboo.Engine.Raylib.Graphics;

/// <summary>
/// Draws the engine's render list through raylib's batch, in the list's order: meshes as
/// textured quads, 3D texts as glyph quads in their node's plane, then the GUI labels in screen
/// space. Depth test and culling are off (the list is already sorted and both sides show);
/// blending is straight alpha, with the framebuffer's alpha kept opaque. Call between
/// BeginDrawing and EndDrawing. A steady frame allocates nothing.
/// </summary>
public sealed class RaylibRenderer : IRenderBackend, IDisposable
{
    private readonly GpuTextures _textures = new();
    private readonly Dictionary<byte[], GlyphAtlas> _atlases = new(ReferenceEqualityComparer.Instance);
    private readonly ConditionalWeakTable<TextMesh, TextLayout> _layouts = [];
    private GlyphAtlas? _guiAtlas;

    // This frame's layout of each text item, by its index in the render list (null for the rest).
    private TextLayout?[] _itemLayouts = [];
    private int _itemLayoutCount;

    // The labels whose codepoints the GUI atlas was last asked for, by index, and that atlas.
    private string?[] _requestedLabels = [];
    private GlyphAtlas? _requestedAtlas;

    // A label's text as UTF-8 with its NUL, for raylib.
    private byte[] _utf8 = new byte[256];

    /// <summary>A renderer for the current window (its GL context must be current).</summary>
    public RaylibRenderer() => GpuTextures.SampleDefaultLikeBilinear();

    private static readonly Camera3D _placeholderCamera = new(new Vector3(0, 0, -1), Vector3.Zero, Vector3.UnitY, 60, CameraProjection.Perspective);

    /// <summary>The font of the GUI labels; when unset, the first font a 3D text used.</summary>
    public EngineFont? GuiFont { get; set; }

    /// <summary>Bytes of texture pixels let go after upload since this was last asked.</summary>
    public long TakeReleasedPixelBytes() => _textures.TakeReleasedBytes();

    public void Draw(RenderList list, Gui gui, Screen screen)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(gui);
        Prepare(list, gui);
        Begin();
        DrawItems(list, 0, list.Items.Count);
        DrawLabels(gui);
        End();
    }

    /// <summary>Readies the frame's texts; once per drawn frame, before <see cref="Begin"/>.</summary>
    internal void Prepare(RenderList list, Gui gui)
    {
        // Textures let go since the last frame leave the GPU first.
        _textures.Purge();
        PrepareTexts(list, gui);
    }

    /// <summary>Sets the drawing state: no culling, straight alpha with the framebuffer's alpha kept opaque.</summary>
    internal static void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Sends what was drawn and gives raylib its usual state back.</summary>
    internal static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Draws the render list's items from <paramref name="from"/> up to (not including) <paramref name="to"/>.</summary>
    internal void DrawItems(RenderList list, int from, int to)
    {
        if (list.HasCamera && from < to) DrawWorld(list, from, to, default, []);
    }

    /// <summary>
    /// Draws the render list's items that may touch <paramref name="part"/>: those whose place in
    /// <paramref name="places"/> (by index) meets it, or is not known.
    /// </summary>
    internal void DrawItemsWithin(RenderList list, PixelRect part, ReadOnlySpan<PixelRect?> places)
    {
        if (list.HasCamera && list.Items.Count > 0) DrawWorld(list, 0, list.Items.Count, part, places);
    }

    // An item is left out only when its place is known and lies wholly outside the part.
    private static bool Outside(int index, PixelRect part, ReadOnlySpan<PixelRect?> places) =>
        (uint)index < (uint)places.Length && places[index] is { } place
        && (place.IsEmpty || place.Right <= part.X || place.X >= part.Right || place.Bottom <= part.Y || place.Y >= part.Bottom);

    // Before drawing: every codepoint on screen this frame goes into its atlas, so an atlas is
    // built at most once per frame and never between two draws. A text or label showing the
    // same string as last frame has been looked at already.
    private void PrepareTexts(RenderList list, Gui gui)
    {
        var items = list.Items;
        if (_itemLayouts.Length < items.Count) _itemLayouts = new TextLayout?[Math.Max(items.Count, _itemLayouts.Length * 2)];
        for (int i = 0; i < items.Count; i++)
        {
            var text = items[i].Text;
            if (items[i].Kind != DrawKind.Text || text?.Font is null)
            {
                _itemLayouts[i] = null;
                continue;
            }
            var layout = _layouts.GetOrCreateValue(text);
            if (layout.TextChanged(text)) AtlasOf(text.Font).Request(text.Text);
            _itemLayouts[i] = layout;
        }
        // Layouts of a longer list before are let go of.
        if (_itemLayoutCount > items.Count) Array.Clear(_itemLayouts, items.Count, _itemLayoutCount - items.Count);
        _itemLayoutCount = items.Count;
        RequestLabels(gui.Labels);
        foreach (var atlas in _atlases.Values) atlas.EnsureBuilt();
    }

    private void RequestLabels(IReadOnlyList<GuiLabel> labels)
    {
        if (labels.Count == 0 || GuiAtlas() is not { } atlas) return;
        if (atlas != _requestedAtlas) Array.Clear(_requestedLabels);
        _requestedAtlas = atlas;
        if (_requestedLabels.Length < labels.Count) Array.Resize(ref _requestedLabels, Math.Max(labels.Count, _requestedLabels.Length * 2));
        for (int i = 0; i < labels.Count; i++)
        {
            string text = labels[i].Text;
            if (ReferenceEquals(text, _requestedLabels[i])) continue;
            atlas.Request(text);
            _requestedLabels[i] = text;
        }
    }

    // With an empty part every item is drawn.
    private unsafe void DrawWorld(RenderList list, int from, int to, PixelRect part, ReadOnlySpan<PixelRect?> places)
    {
        // Raylib's 3D mode saves and later restores its 2D matrices (rlgl keeps one stack for
        // both, so pushing them by hand restores the wrong one); the engine's own matrices then
        // replace the ones it set up, and its depth test goes off again.
        Raylib_cs.Raylib.BeginMode3D(_placeholderCamera);
        var viewProjection = ViewProjection.Of(list);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(&viewProjection.M11);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();

        var items = list.Items;
        bool cull = !part.IsEmpty;
        for (int i = from; i < to; i++)
        {
            if (cull && Outside(i, part, places)) continue;
            var item = items[i];
            if (item.Kind == DrawKind.Mesh && item.Mesh is not null) DrawMesh(item);
            else if (_itemLayouts[i] is { } layout) DrawText(item, item.Text!, layout);
        }

        Raylib_cs.Raylib.EndMode3D();
    }

    private void DrawMesh(in DrawItem item)
    {
        var material = item.Material;
        uint texture = material.Shader != EngineShader.VertexColor && material.MainTexture is { } t
            ? _textures.Resolve(t)
            : Rlgl.GetTextureIdDefault();
        QuadEmitter.DrawMesh(item.Mesh!, item.World, texture, material.Color);
    }

    private void DrawText(in DrawItem item, TextMesh text, TextLayout layout)
    {
        var atlas = AtlasOf(text.Font!);
        layout.Update(text, atlas);
        if (layout.Count == 0) return;
        var color = (item.Material.Color * text.Color).ToColor32();
        Rlgl.SetTexture(atlas.RaylibFont.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly var g in layout.Glyphs)
            QuadEmitter.Quad(item.World, g.Min, g.Max, g.UvMin, g.UvMax, color);
        Rlgl.End();
    }

    internal unsafe void DrawLabels(Gui gui)
    {
        var labels = gui.Labels;
        if (labels.Count == 0) return;
        var font = GuiAtlas()?.RaylibFont ?? Raylib_cs.Raylib.GetFontDefault();
        for (int i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            var c = label.Color.ToColor32();
            int length = Encoding.UTF8.GetMaxByteCount(label.Text.Length) + 1;
            if (_utf8.Length < length) _utf8 = new byte[Math.Max(length, _utf8.Length * 2)];
            _utf8[Encoding.UTF8.GetBytes(label.Text, _utf8)] = 0;
            fixed (byte* text = _utf8)
                Raylib_cs.Raylib.DrawTextEx(font, (sbyte*)text, new Vector2(label.X, label.Y), label.FontSize, 0,
                    new Raylib_cs.Color(c.R, c.G, c.B, c.A));
        }
    }

    private GlyphAtlas? GuiAtlas()
    {
        if (GuiFont is { } f) return AtlasOf(f);
        return _guiAtlas;
    }

    private GlyphAtlas AtlasOf(EngineFont font)
    {
        if (!_atlases.TryGetValue(font.Data, out var atlas))
        {
            // The atlas passes to the table at once (the key is known absent, so adding cannot
            // throw), and Dispose frees every atlas of the table.
#pragma warning disable CA2000
            atlas = new GlyphAtlas(font);
#pragma warning restore CA2000
            _atlases.Add(font.Data, atlas);
            _guiAtlas ??= atlas;
        }
        return atlas;
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases.Values) atlas.Dispose();
        _atlases.Clear();
        _textures.Dispose();
    }
}
