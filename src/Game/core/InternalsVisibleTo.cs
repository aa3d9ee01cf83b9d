using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Peekaboo.Game.Tests")]
[assembly: InternalsVisibleTo("Peekaboo.Soak")]
[assembly: InternalsVisibleTo("Peekaboo.Reliability.Tests")]
