// dotnet Peekaboo.Package.dll icons BUNDLE OUTDIR: the icon set of the bundle's app icon.
// dotnet Peekaboo.Package.dll mac-app PUBLISHED BUNDLE.app --key=value... (or mac-app @FILE): the macOS app bundle.
using Peekaboo.Package;
using Peekaboo.Package.Mac;

const string Usage = "usage: icons BUNDLE OUTDIR | mac-app PUBLISHED BUNDLE.app --icns= --name= --display-name= --id= --executable= --version= --build= --min-system=";

if (args.Length == 3 && args[0] == "icons")
{
    // 3: the bundle holds no icon (a build from stand-in assets); the build goes on without icons.
    if (IconSet.FromBundle(args[1]) is not { } icon)
    {
        Console.WriteLine(args[1] + " holds no readable rate.png: no icon set made");
        return 3;
    }
    IconSet.Write(icon, args[2]);
    return 0;
}
// A single @FILE argument stands for the file's lines, one argument each.
if (args.Length == 2 && args[1].StartsWith('@')) args = [args[0], .. File.ReadAllLines(args[1][1..]).Where(l => l.Length > 0)];
if (args.Length >= 3 && args[0] == "mac-app" && Options.Parse(args[3..]) is { } o
    && o.TryGetValue("icns", out var icns) && o.TryGetValue("name", out var name) && o.TryGetValue("display-name", out var display)
    && o.TryGetValue("id", out var id) && o.TryGetValue("executable", out var exe) && o.TryGetValue("version", out var version)
    && o.TryGetValue("build", out var build) && o.TryGetValue("min-system", out var minimum))
{
    MacBundle.Make(args[1], args[2], icns, new AppInfo(name, display, id, exe, version, build, minimum));
    Console.WriteLine("macOS app -> " + args[2]);
    return 0;
}
Console.Error.WriteLine(Usage);
return 2;
