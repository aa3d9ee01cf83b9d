using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>The menus a parental gate can be opened from, and the way back to them after its third failed attempt.</summary>
internal static class KidsProtectReturn
{
    /// <summary>Each opener's node name, in the order the gate looks for them, with how it opens again.</summary>
    private static readonly (string name, Action open)[] openers =
    [
        (nameof(Rate), static () => l.create_menu<Rate>()),
        (nameof(Settings), static () => l.create_menu<Settings>()),
    ];

    /// <summary>The last opener, in table order, that has a node in <paramref name="scene"/>; <paramref name="none"/> when none has.</summary>
    public static string opener_in(SceneGraph scene, string none)
    {
        string found = none;
        foreach (var (name, _) in openers)
            if (scene.Find(name) is not null) found = name;
        return found;
    }

    /// <summary>Reopens the menu called <paramref name="prev_menu"/>; with any other name nothing opens.</summary>
    public static void open(string prev_menu)
    {
        foreach (var (name, reopen) in openers)
            if (name == prev_menu) reopen();
    }
}
