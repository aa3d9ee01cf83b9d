// dotnet Peekaboo.Package.dll icons BUNDLE OUTDIR: the icon set of the bundle's app icon.
using Peekaboo.Package;

if (args.Length != 3 || args[0] != "icons")
{
    Console.Error.WriteLine("usage: icons BUNDLE OUTDIR");
    return 2;
}
// 3: the bundle holds no icon (a build from stand-in assets); the build goes on without icons.
if (IconSet.FromBundle(args[1]) is not { } icon)
{
    Console.WriteLine(args[1] + " holds no readable rate.png: no icon set made");
    return 3;
}
IconSet.Write(icon, args[2]);
return 0;
