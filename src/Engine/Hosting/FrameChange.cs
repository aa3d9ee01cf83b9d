using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Text;

namespace Peekaboo.Engine.Hosting;

/// <summary>
/// Tells a host whether a frame would show anything that the frame before it did not, so that
/// a game at rest is not drawn again. It keeps, per draw item, everything a backend draws from
/// (mesh and its version, material state with its texture and the texture's version, the world
/// matrix, the text with its font, colour, anchor and size), the GUI labels, the camera's
/// matrices and the screen size, and compares them field by field: exact, with no hashing.
/// Any input (a key, button or touch, a moved mouse or stick) counts as a change too. Allocates
/// nothing once its arrays have grown to the largest frame seen.
/// </summary>
public sealed class FrameChange
{
    private Entry[] _items = [];
    private int _itemCount = -1;
    private GuiLabel[] _labels = [];
    private int _labelCount;
    private Matrix4x4 _view;
    private Matrix4x4 _projection;
    private bool _hasCamera;
    private int _width;
    private int _height;
    private Vector2 _mouse;

    /// <summary>
    /// True when this frame's drawing or input differs from the previous frame's, and always on
    /// the first call; then remembers this frame for the next call.
    /// </summary>
    public bool Update(RenderList list, Gui gui, Screen screen, InputState input)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(gui);
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(input);
        bool changed = Active(input);
        changed |= !SameView(list, screen);
        changed |= UpdateItems(list.Items);
        changed |= UpdateLabels(gui.Labels);
        return changed;
    }

    private bool Active(InputState input)
    {
        bool moved = input.MousePosition != _mouse;
        _mouse = input.MousePosition;
        if (moved || input.AnyKeyDown || input.TouchCount > 0) return true;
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

    private bool UpdateItems(IReadOnlyList<DrawItem> items)
    {
        int count = items.Count;
        bool changed = count != _itemCount;
        if (_items.Length < count) Array.Resize(ref _items, Math.Max(count, _items.Length * 2));
        for (int i = 0; i < count; i++)
        {
            var now = Entry.Of(items[i]);
            if (!changed && !now.Equals(_items[i])) changed = true;
            _items[i] = now;
        }
        // Let go of what the previous, longer frame held.
        if (_itemCount > count) Array.Clear(_items, count, _itemCount - count);
        _itemCount = count;
        return changed;
    }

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
