using System.Collections;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Timing;

namespace Peekaboo.Game;

/// <summary>
/// Starts decoding the pictures only menus show (the menu atlas, the page pictures, the rate
/// picture) on worker threads once the first page is on screen, so that they do not compete with
/// the start-up and the first menu still opens at once. A picture already decoded (a menu was
/// opened first) is left alone.
/// </summary>
public sealed class MenuPicturesAhead : Component
{
    /// <summary>Seconds after the game is built: the first page is dealt and drawn by then.</summary>
    public const float delay = 1f;

    protected override void OnStart() => StartRoutine(decode());

    private IEnumerator decode()
    {
        yield return new WaitForSeconds(delay);
        app.tex?.DecodeAhead();
        appg.res?.mat_modes?.MainTexture?.DecodeAhead();
        appg.res?.mat_rate?.MainTexture?.DecodeAhead();
    }
}
