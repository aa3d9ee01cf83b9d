using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Text;

namespace Peekaboo.Engine.Hosting;

/// <summary>What a frame shows that the frame before it did not, and so how much of it a host draws.</summary>
public enum FrameNews
{
    /// <summary>The same picture as the last frame: nothing need be drawn.</summary>
    Nothing,

    /// <summary>Only the overlay (the pointer) moved or changed: the rest may be copied from the last frame.</summary>
    OverlayOnly,

    /// <summary>Anything else changed: the whole frame is drawn.</summary>
    Everything,
}

/// <summary>
/// Tells a host what a frame would show that the frame before it did not, so that a game at
/// rest is not drawn again and a pointer moving over it costs only the pointer. It keeps, per
/// draw item, everything a backend draws from (mesh and its version, material state with its
/// texture and the texture's version, the world matrix, the text with its font, colour, anchor
/// and size), the GUI labels, the camera's matrices and the screen size, and compares them field
/// by field: exact, with no hashing. The render list's last items on <see cref="OverlayLayer"/>
/// are the overlay (see <see cref="OverlayStart"/>): a change only there, or a moved mouse, is
/// <see cref="FrameNews.OverlayOnly"/>. Any other change, and any other input (a key, button or
/// touch, a stick), is <see cref="FrameNews.Everything"/>. Beside that answer it keeps, per item,
/// where on the screen the item lands (<see cref="ScreenBounds"/>), so that it can tell the
/// rectangle outside which the picture stayed the same (<see cref="Damage"/>). Allocates nothing
/// once its arrays have grown to the largest frame seen.
/// </summary>
public sealed class FrameChange
{
    private Entry[] _items = [];
    private PixelRect?[] _bounds = [];
    private int _itemCount = -1;
    private int _overlayStart = -1;
    private GuiLabel[] _labels = [];
    private int _labelCount;
    private Matrix4x4 _view;
    private Matrix4x4 _projection;
    private bool _hasCamera;
    private int _width;
    private int _height;
    private Vector2 _mouse;

    /// <summary>The node layer of the overlay drawn last (the game's pointer); null for none, when every change is everything.</summary>
    public int? OverlayLayer { get; init; }

    /// <summary>
    /// The index in the last frame's render list of its first overlay item: the items from there
    /// to the end are on <see cref="OverlayLayer"/>, those before it are not. The item count when
    /// the list ends with no overlay item.
    /// </summary>
    public int OverlayStart { get; private set; }

    /// <summary>
    /// The pixels of the last frame that may differ from the frame before it: the rectangle
    /// around every changed item's place before and after (an item added or gone counts with its
    /// one place). Drawing the whole render list clipped to it gives the new picture. Empty when
    /// nothing drawn changed (input alone draws nothing); null when the change is not bounded that
    /// way: the first frame, another camera or screen size, changed labels, or a changed item whose
    /// place is not known (a text, a mesh reaching behind the camera).
    /// </summary>
    public PixelRect? Damage { get; private set; }

    /// <summary>
    /// Where each item of the last frame's render list lands on the screen, by index (see
    /// <see cref="ScreenBounds"/>; null where that is not known), so that a host drawing only
    /// <see cref="Damage"/> can leave out the items that lie wholly outside it.
    /// </summary>
    public ReadOnlySpan<PixelRect?> Places => _bounds.AsSpan(0, Math.Max(_itemCount, 0));

    /// <summary>
    /// What this frame's drawing or input changed since the previous frame's
    /// (<see cref="FrameNews.Everything"/> on the first call); then remembers this frame for the next call.
    /// </summary>
    public FrameNews Update(RenderList list, Gui gui, Screen screen, InputState input)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(gui);
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(input);
        OverlayStart = FindOverlayStart(list.Items);
        bool moved = input.MousePosition != _mouse;
        _mouse = input.MousePosition;
        bool everything = Pressed(input);
        bool firstFrame = _itemCount < 0;
        bool viewChanged = !SameView(list, screen);
        everything |= viewChanged;
        everything |= OverlayStart != _overlayStart;
        _overlayStart = OverlayStart;
        var viewProjection = list.HasCamera ? ViewProjection.Of(list) : Matrix4x4.Identity;
        var (scene, overlay, damage) = UpdateItems(list, OverlayStart, viewProjection, screen, viewChanged);
        everything |= scene;
        bool labels = UpdateLabels(gui.Labels);
        everything |= labels;
        Damage = firstFrame || viewChanged || labels ? null : damage;
        if (everything) return FrameNews.Everything;
        return overlay || moved ? FrameNews.OverlayOnly : FrameNews.Nothing;
    }

    private int FindOverlayStart(IReadOnlyList<DrawItem> items)
    {
        int start = items.Count;
        if (OverlayLayer is not int layer) return start;
        while (start > 0 && items[start - 1].Node.Layer == layer) start--;
        return start;
    }

    private static bool Pressed(InputState input)
    {
        if (input.AnyKeyDown || input.TouchCount > 0) return true;
        for (int b = 0; b < 3; b++)
            if (input.GetMouseButton(b) || input.GetMouseButtonDown(b) || input.GetMouseButtonUp(b)) return true;
        var pad = input.Gamepad;
        return pad.AnyHeld || pad.AnyPressed || pad.LeftStick != Vector2.Zero || pad.RightStick != Vector2.Zero;
    }

    private bool SameView(RenderList list, Screen screen)
    {
        bool same = _hasCamera == list.HasCamera && _view.Equals(list.View) && _projection.Equals(list.Projection)
            && _width == screen.Width && _height == screen.Height;
        _hasCamera = list.HasCamera;
        _view = list.View;
        _projection = list.Projection;
        _width = screen.Width;
        _height = screen.Height;
        return same;
    }

    // Whether an item before the overlay changed (or the count did), whether an overlay item did,
    // and the rectangle around the changed items' old and new places (null when one is unknown).
    private (bool Scene, bool Overlay, PixelRect? Damage) UpdateItems(RenderList list, int overlayStart, in Matrix4x4 viewProjection, Screen screen, bool viewChanged)
    {
        var items = list.Items;
        int count = items.Count;
        int before = Math.Max(_itemCount, 0);
        bool scene = count != _itemCount;
        bool overlay = false;
        PixelRect? damage = default(PixelRect);
        if (_items.Length < count)
        {
            int length = Math.Max(count, _items.Length * 2);
            Array.Resize(ref _items, length);
            Array.Resize(ref _bounds, length);
        }
        for (int i = 0; i < count; i++)
        {
            var now = Entry.Of(items[i]);
            bool changed = i >= before || !now.Equals(_items[i]);
            if (changed)
            {
                if (i < overlayStart) scene = true;
                else overlay = true;
                if (i < before) damage = Add(damage, _bounds[i]);
            }
            if (changed || viewChanged)
                _bounds[i] = list.HasCamera ? ScreenBounds.Of(items[i], viewProjection, screen.Width, screen.Height) : default(PixelRect);
            if (changed) damage = Add(damage, _bounds[i]);
            _items[i] = now;
        }
        // What the previous, longer frame drew beyond this one's end is gone; let go of it.
        for (int i = count; i < before; i++) damage = Add(damage, _bounds[i]);
        if (before > count)
        {
            Array.Clear(_items, count, before - count);
            Array.Clear(_bounds, count, before - count);
        }
        _itemCount = count;
        return (scene, overlay, damage);
    }

    private static PixelRect? Add(PixelRect? damage, PixelRect? place) =>
        damage is { } d && place is { } p ? d.Union(p) : null;

    private bool UpdateLabels(IReadOnlyList<GuiLabel> labels)
    {
        int count = labels.Count;
        bool changed = count != _labelCount;
        if (_labels.Length < count) Array.Resize(ref _labels, Math.Max(count, _labels.Length * 2));
        for (int i = 0; i < count; i++)
        {
            if (!changed && !labels[i].Equals(_labels[i])) changed = true;
            _labels[i] = labels[i];
        }
        if (_labelCount > count) Array.Clear(_labels, count, _labelCount - count);
        _labelCount = count;
        return changed;
    }

    /// <summary>Everything one draw item is drawn from, compared by value (references by identity, texts by content).</summary>
    private readonly record struct Entry(
        DrawKind Kind,
        Mesh? Mesh,
        int MeshVersion,
        Material Material,
        Shader Shader,
        Color Color,
        int Queue,
        Texture? Texture,
        int TextureVersion,
        FilterMode Filter,
        Matrix4x4 World,
        string? Text,
        Font? Font,
        bool Kerning,
        Color TextColor,
        TextAnchor Anchor,
        float CharacterSize)
    {
        public static Entry Of(in DrawItem item)
        {
            var m = item.Material;
            var tex = m.MainTexture;
            var text = item.Text;
            return new Entry(item.Kind, item.Mesh, item.Mesh?.Version ?? 0, m, m.Shader, m.Color, m.RenderQueue,
                tex, tex?.Version ?? 0, tex?.Filter ?? FilterMode.Point, item.World,
                text?.Text, text?.Font, text?.Font?.ApplyKerning ?? false, text?.Color ?? default,
                text?.Anchor ?? default, text?.CharacterSize ?? 0f);
        }
    }
}
