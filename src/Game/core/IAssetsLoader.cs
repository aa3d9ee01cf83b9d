#pragma warning disable IDE1006, CA1707, CA1716, CA1050, CA1720, CS8981 // names follow the game's own tables
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Game;

/// <summary>
/// What the application root needs of the game bundle's loader: whether the bundle has been
/// read, and the background material. The loader component on the node "assets" provides it.
/// </summary>
public interface IAssetsLoader
{
    /// <summary>True once the bundle is read and its materials exist; the first build waits for it.</summary>
    bool complete { get; }

    /// <summary>The shared material of the background plane "fon".</summary>
    Material? mat_fon { get; }
}
