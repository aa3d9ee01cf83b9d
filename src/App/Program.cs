using Peekaboo.App;
using Peekaboo.Engine.Raylib.Hosting;

return Launch.Run(Launch.Host(HostOptions.Parse(args)));
