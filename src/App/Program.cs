using Peekaboo.App;
using Peekaboo.Engine.Raylib.Hosting;

var options = HostOptions.Parse(args);
return new WindowHost(options) { ReadAhead = Scenes.ReadAheadOf(options.Scene) }.Run(Scenes.Named(options.Scene));
