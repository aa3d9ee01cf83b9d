using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The base of a menu component, on the node that <see cref="l.create_menu(Type)"/> makes.
/// <list type="number">
/// <item>Every frame tick: the back/escape key raises the close request
/// (<see cref="glg.delete_menu"/>); then <see cref="MenuUpdate"/>; then, once, when no marker
/// "menu-exist" exists (no other menu is shown or fading), the menu builds itself:
/// <see cref="created"/> and <see cref="glg.lock_back"/> become true and <see cref="MenuCreate"/>
/// runs. A menu opened while another closes therefore builds on the frame after that one is gone.</item>
/// <item>When the component is destroyed (with its node, at the end of its closing animation):
/// <see cref="glg.lock_back"/> stays true only while another menu still exists or waits below the
/// menu root, so the back key never quits the app in the frame between two menus; then
/// <see cref="MenuDestroy"/> runs.</item>
/// </list>
/// </summary>
public abstract class BaseMenu : Component
{
    /// <summary>The menu has been built.</summary>
    public bool created;

    /// <summary>Builds the menu with the widget builders of <see cref="l"/>, its background first.</summary>
    protected abstract void MenuCreate();

    /// <summary>Called on every frame tick, before the build test.</summary>
    protected abstract void MenuUpdate();

    /// <summary>Called when the menu is destroyed.</summary>
    protected abstract void MenuDestroy();

    protected override void OnTick()
    {
        if (World.Input.BackKeyDown) l.close_menu();
        MenuUpdate();
        if (created || World.Scene.Find(l.menu_exist) is not null) return;
        created = true;
        glg.lock_back = true;
        MenuCreate();
    }

    protected override void OnDestroyed()
    {
        glg.lock_back = l.menu_exists_besides(Node);
        MenuDestroy();
    }
}
