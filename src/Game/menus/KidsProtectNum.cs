using Peekaboo.Engine.Graphics;

namespace Peekaboo.Game;

/// <summary>
/// A digit button of the parental gate. Each button takes one press: the digit due moves the
/// gate on and flashes the button green, the last one solves the gate, any other digit fails
/// the attempt. Presses before the gate has opened fully, or once it is closing or decided,
/// are ignored and leave the button pressable.
/// </summary>
public sealed class KidsProtectNum : MenuPress
{
    /// <summary>Length of the flash from white to green, seconds.</summary>
    public const float green_time = 0.3f;

    /// <summary>The digit of this button, 1 to 9.</summary>
    public int num;
    /// <summary>The button has been pressed; later presses are ignored.</summary>
    public bool clicked;
    /// <summary>The green flash is running.</summary>
    public bool green;
    /// <summary>Seconds since the flash began.</summary>
    public float green_timer;
    /// <summary>The gate, on the button's parent.</summary>
    public KidsProtect? kp;

    // The button behaviour is attached after this action, so the menu is taken when the button starts.
    protected override void OnStart()
    {
        base.OnStart();
        find_gate();
    }

    protected override void press()
    {
        find_gate();
        if (clicked || kp is null || menu is not { created: true } || kp.decided) return;
        clicked = true;
        if (num != kp.due())
        {
            kp.failed();
            return;
        }
        green = true;
        if (kp.pos < 3) kp.pos++;
        else kp.solved();
    }

    protected override void OnTick()
    {
        if (!green) return;
        green_timer += World.Time.DeltaTime;
        float white = green_timer < green_time ? 1f - green_timer / green_time : 0f;
        if (green_timer >= green_time) green = false;
        // Opaque: a pressed digit shows full green. When the gate closes, the button's fade
        // ticks after this action each frame and sets the fading alpha over it.
        l.chMeshColor(Node, new Color(white, 1f, white, 1f));
    }

    private void find_gate() => kp ??= Node.Parent?.GetComponent<KidsProtect>();
}
