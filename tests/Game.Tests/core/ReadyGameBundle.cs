using Peekaboo.Engine.Graphics;

namespace Peekaboo.Game.Tests.Core;

/// <summary>A game-bundle loader that is complete at once, with named copies of "mat/menu" standing in for its materials.</summary>
internal sealed class ReadyGameBundle : AssetsLoader
{
    protected override void OnCreated()
    {
        var menu = World.Resources!.Load<Material>("mat/menu")!;
        mat_modes = new Material(menu) { Name = "modes" };
        mat_cards = new Material(menu) { Name = "cards" };
        mat_fon = new Material(menu) { Name = "fon" };
        complete = true;
    }
}
