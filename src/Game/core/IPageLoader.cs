using Peekaboo.Engine.Assets;

namespace Peekaboo.Game;

/// <summary>What the root and the toolkit need of the page loader on the node "level".</summary>
public interface IPageLoader
{
    /// <summary>Asks for a page (1 to 10); −1 asks for the page stored in the active profile.</summary>
    void load(int page);

    /// <summary>Whether a page asked for is still waiting to be built.</summary>
    bool destroyed();

    /// <summary>The game bundle that page meshes are read from, or null while there is none.</summary>
    AssetBundle? bundle { get; }
}
