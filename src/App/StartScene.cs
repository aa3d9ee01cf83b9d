using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Scene;

namespace Peekaboo.App;

/// <summary>A first scene a program can start with: how it is built, and what is read ahead for it while the window opens (null: nothing).</summary>
public sealed record StartScene(Action<World> Build, Action<IPlatform, ResourceStore>? ReadAhead);
