using System.Diagnostics;
using System.Globalization;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Storage;
using Peekaboo.Game;
using Peekaboo.SaveChild;

// Saves the configuration over and over, as the game does on pause, with generation numbers
// counting up from the first argument. The store lies where the game keeps it (the user's data
// folder, so XDG_DATA_HOME chooses it). Prints "store PATH" once, then every generation whose
// save has finished. Stops by itself after a while, in case nobody kills it.
if (args.Length != 1 || !int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int first))
{
    Console.Error.WriteLine("usage: SaveChild FIRST-GENERATION");
    return 2;
}

var host = new HeadlessHost(dataPath: AppContext.BaseDirectory);
var prefs = new PreferenceStore(PreferenceStore.DefaultPath(Generation.PrefsFolder), host.World.Log);
host.World.Prefs = prefs;
Console.Out.WriteLine("store " + prefs.FilePath);

var cfg = appg.load_config();
Generation.Prepare(cfg);

var lifetime = TimeSpan.FromSeconds(30);
var clock = Stopwatch.StartNew();
for (int g = first; clock.Elapsed < lifetime; g++)
{
    Generation.Stamp(cfg, g);
    cfg.save();
    if (host.LogLines.Count > 0)
    {
        Console.Error.WriteLine("the save was refused: " + host.LogLines[0].Message);
        return 1;
    }
    Console.Out.WriteLine(g.ToString(CultureInfo.InvariantCulture));
}
return 0;
