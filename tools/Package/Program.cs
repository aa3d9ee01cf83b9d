// dotnet Peekaboo.Package.dll icons BUNDLE OUTDIR: the icon set of the bundle's app icon.
using Peekaboo.Package;

if (args.Length != 3 || args[0] != "icons")
{
    Console.Error.WriteLine("usage: icons BUNDLE OUTDIR");
    return 2;
}
IconSet.Write(IconSet.FromBundle(args[1]), args[2]);
return 0;
