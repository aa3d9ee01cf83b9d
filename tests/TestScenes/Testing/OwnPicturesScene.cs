using System.Globalization;
using Peekaboo.App;
using Peekaboo.Engine.Scene;
using Peekaboo.Game;

namespace Peekaboo.TestScenes.Testing;

/// <summary>
/// The game with the screen of the family's own pictures opened as soon as the first page is
/// dealt, for the end-to-end tests and screenshots until a menu of the game opens it. Once the
/// screen has opened it logs where its buttons show ("probe NAME X Y", pixels from the top-left
/// corner) and "ownpics ready"; after every change of the pictures, "ownpics N" with their number.
/// </summary>
public static class OwnPicturesScene
{
    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        GameScene.Build(world);
        new Node(world, "ownpics-opener").AddComponent<Opener>();
    }

    private sealed class Opener : Component
    {
        private bool _opened, _reported;
        private int _count = -1;

        protected override void OnTick()
        {
            if (!_opened)
            {
                if (appg.page is null || World.Scene.Find("menu") is null || World.Scene.Find("p1") is null) return;
                l.create_menu<OwnPicturesMenu>();
                _opened = true;
                return;
            }
            var menu = World.Scene.Find(nameof(OwnPicturesMenu));
            if (!_reported && menu is null)
            {
                // Gone before it showed (a page dealt again clears what waited): open it again.
                _opened = false;
                return;
            }
            if (!_reported && menu?.GetComponent<DefaultMenu>() is { created: true })
            {
                var camera = World.MainCamera!;
                foreach (string name in (string[])["add", "switch", "remove-all", "close"])
                {
                    if (menu.FindChild(name) is not { } button) continue;
                    var p = camera.WorldToScreenPoint(button.Position);
                    World.Log.Info(string.Create(CultureInfo.InvariantCulture, $"probe {name} {p.X:0} {World.Screen.Height - p.Y:0}"));
                }
                World.Log.Info("ownpics ready");
                _reported = true;
            }
            int count = OwnPictures.pictures().Length;
            if (_reported && count != _count)
            {
                _count = count;
                World.Log.Info("ownpics " + count);
            }
        }
    }
}
