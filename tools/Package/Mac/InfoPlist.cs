/*
 * Turns an AppInfo into the property list that macOS reads from an app bundle: one dictionary of
 * alternating keys and values, written in a single forward pass. MacBundle.Make calls Write as its
 * last step, with MinimumSystem already raised to what the bundled binaries ask for.
 */
using System.Text;
using System.Xml;

namespace Peekaboo.Package.Mac;

/// <summary>What the Finder and the Dock read of an app: its names, id, executable, icon and versions.</summary>
internal sealed record AppInfo(string Name, string DisplayName, string Identifier, string Executable, string Version, string Build, string MinimumSystem);

/// <summary>Writes Contents/Info.plist as an XML property list; XmlWriter escapes whatever the names hold.</summary>
internal static class InfoPlist
{
    public static void Write(AppInfo app, string file)
    {
        // Passing false leaves the byte order mark out of the UTF-8 output.
        var settings = new XmlWriterSettings { Indent = true, Encoding = new UTF8Encoding(false) };
        using var w = XmlWriter.Create(file, settings);
        w.WriteStartDocument();
        w.WriteDocType("plist", "-//Apple//DTD PLIST 1.0//EN", "http://www.apple.com/DTDs/PropertyList-1.0.dtd", null);
        w.WriteStartElement("plist");
        w.WriteAttributeString("version", "1.0");
        w.WriteStartElement("dict");
        // A plist value belongs to the key just before it, so each pair is written together. The
        // icon name must match the one MacBundle.Make gives its copy in Contents/Resources.
        foreach (var (key, value) in new[]
        {
            ("CFBundleName", app.Name),
            ("CFBundleDisplayName", app.DisplayName),
            ("CFBundleIdentifier", app.Identifier),
            ("CFBundleExecutable", app.Executable),
            ("CFBundleIconFile", "app.icns"),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleShortVersionString", app.Version),
            ("CFBundleVersion", app.Build),
            ("LSMinimumSystemVersion", app.MinimumSystem),
            ("LSApplicationCategoryType", "public.app-category.kids-games"),
        })
        {
            w.WriteElementString("key", key);
            w.WriteElementString("string", value);
        }
        // A plist boolean is an empty element named for its value, not a string, so this key
        // cannot go through the loop above.
        w.WriteElementString("key", "NSHighResolutionCapable");
        w.WriteStartElement("true");
        w.WriteEndElement();
        w.WriteEndElement();
        w.WriteEndElement();
        w.WriteEndDocument();
    }
}
