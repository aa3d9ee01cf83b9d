using System.Numerics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The scale animator of an in-game button. It grows a hidden button (width 0) to its normal
/// size while <see cref="show"/>, brings a button at <see cref="big"/> back to its normal size
/// in <see cref="TIME"/>, and shrinks it to 0 when hidden; show and hide run linearly over
/// <see cref="TIME_L"/>. A button built at its normal size and shown keeps its size. While
/// <see cref="is_hover"/> is set it grows to <see cref="big"/> in <see cref="TIME"/>; a hover
/// ends on the third frame after <see cref="ower"/> was raised. Nothing in the game hovers an
/// in-game button today, so they keep their built size.
/// </summary>
public sealed class ButtonsScale : Component
{
    public float big = 1.1f;
    public float small = 1f;
    public float big_y = 1.1f;
    public float small_y = 1f;
    public bool show = true;
    public bool is_hover;
    /// <summary>The button node.</summary>
    public Node? t;
    public bool lerp;
    public float timer;
    /// <summary>Duration of the running animation, seconds.</summary>
    public float time = 0.1f;
    /// <summary>Duration of a hover step, seconds.</summary>
    public float TIME = 0.1f;
    /// <summary>Duration of a show or hide step, seconds.</summary>
    public float TIME_L = 0.5f;
    public Vector3 lerp1 = new(0.8f, 0.8f, 0.8f);
    public Vector3 lerp2 = new(1f, 0f, 0.8f);
    /// <summary>Frames since the last hover, counted up to 3.</summary>
    public int ower;

    protected override void OnStart()
    {
        t = Node;
        var scale = t.LocalScale;
        big_y = scale.Y * big / small;
        small_y = scale.Y;
    }

    protected override void OnTick()
    {
        var node = t ?? Node;
        if (ower > 0 && ++ower >= 3)
        {
            ower = 0;
            is_hover = false;
        }
        if (lerp)
        {
            timer += World.Time.DeltaTime;
            float f = Math.Clamp(timer / time, 0f, 1f);
            node.LocalScale = Vector3.Lerp(lerp1, lerp2, f);
            if (timer >= time)
            {
                timer = 0f;
                lerp = false;
            }
            return;
        }
        var scale = node.LocalScale;
        var current = new Vector3(scale.X, scale.Y, 1f);
        if (scale.X == 0f && show) animate(new Vector3(0f, 0f, 1f), new Vector3(small, small_y, 1f), TIME_L);
        if (scale.X == small)
        {
            if (show && is_hover) animate(new Vector3(small, small_y, 1f), new Vector3(big, big_y, 1f), TIME);
            else if (!show) animate(current, new Vector3(0f, 0f, 1f), TIME_L);
        }
        if (scale.X == big)
        {
            if (show && !is_hover) animate(new Vector3(big, big_y, 1f), new Vector3(small, small_y, 1f), TIME);
            else if (!show) animate(current, new Vector3(0f, 0f, 1f), TIME_L);
        }
    }

    private void animate(Vector3 from, Vector3 to, float duration)
    {
        lerp1 = from;
        lerp2 = to;
        time = duration;
        lerp = true;
    }
}
