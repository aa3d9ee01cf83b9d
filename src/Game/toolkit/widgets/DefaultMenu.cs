using System.Numerics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The animator on a menu node, attached by the menu's background (<see cref="l.menu_bg2(Node, Engine.Graphics.Material?, float, float, float, float, bool)"/>).
/// <list type="number">
/// <item>When attached, inside the menu's build: it collapses the menu to scale 0 and puts the
/// marker "menu-exist" below the menu root, so the menu is never drawn at full size before it
/// opens and no other menu builds beside it, even in the same frame.</item>
/// <item>First frame tick: the opening begins. Over 0.5 s the scale goes from (0, 0, 1) to
/// (1, 1, 1) along <see cref="Slerp"/> with u = sin(π × timer), fast at first, slow at the end.</item>
/// <item>While idle (no animation running) it takes the close request: the first idle animator
/// to see <see cref="glg.delete_menu"/> clears it and swells from (1, 1, 1) to (2, 2, 1) in 0.5 s
/// while its widgets fade, then destroys the menu node and its marker. A request raised during
/// the opening is taken when the opening ends; one that no animator can take stays for a menu
/// that already waits to build, and is dropped when the closing menu was the last one.</item>
/// </list>
/// </summary>
public sealed class DefaultMenu : Component
{
    /// <summary>Length of the opening and of the closing animation, seconds.</summary>
    public const float animation_time = 0.5f;

    /// <summary>π as the animation computes it.</summary>
    private const float Pi = 2f * 1.5707964f;

    /// <summary>The opening animation has not started yet.</summary>
    public bool emerge = true;
    /// <summary>The menu is closing.</summary>
    public bool delete;
    /// <summary>The opening animation has ended.</summary>
    public bool created;
    /// <summary>The menu node, whose scale is animated.</summary>
    public Node? t;
    /// <summary>This menu's "menu-exist" marker.</summary>
    public Node? s;
    /// <summary>An animation is running.</summary>
    public bool lerp;
    /// <summary>Seconds since the running animation began.</summary>
    public float timer;
    /// <summary>Start scale of the running animation.</summary>
    public Vector3 lerp1;
    /// <summary>End scale of the running animation.</summary>
    public Vector3 lerp2;

    protected override void OnCreated()
    {
        t = Node;
        t.LocalScale = Vector3.Zero;
        s = l.addObj(l.menu_root(), l.menu_exist);
    }

    protected override void OnTick()
    {
        if (lerp) animate();
        else take_requests();
    }

    private void animate()
    {
        timer += World.Time.DeltaTime;
        t!.LocalScale = Slerp.Vectors(lerp1, lerp2, MathF.Sin(Pi * timer));
        if (timer < animation_time) return;
        if (delete)
        {
            t.Destroy();
            s?.Destroy();
            // A request left over from the closing menu (say, the back key pressed again while it
            // faded) would otherwise close the next menu opened, however much later.
            if (!l.menu_exists_besides(t)) glg.delete_menu = false;
        }
        else
        {
            t.LocalScale = lerp2;
            created = true;
        }
        lerp = false;
    }

    private void take_requests()
    {
        if (emerge)
        {
            emerge = false;
            lerp = true;
            lerp1 = new Vector3(0f, 0f, 1f);
            lerp2 = Vector3.One;
        }
        if (glg.delete_menu)
        {
            glg.delete_menu = false;
            delete = true;
            lerp = true;
            lerp1 = Vector3.One;
            lerp2 = new Vector3(2f, 2f, 1f);
            timer = 0f;
        }
    }

    // A menu destroyed some other way must not leave its marker behind, or no menu would build again.
    protected override void OnDestroyed() => s?.Destroy();
}
