using System.IO.Compression;
using Peekaboo.Engine.Graphics;
using Peekaboo.Game;

namespace Peekaboo.Package;

/// <summary>The app icon at every size the desktops ask for, cut from the bundle's rate atlas.</summary>
internal static class IconSet
{
    /// <summary>The sizes written as icon-N.png: the hicolor theme's, the window's and the .ico's.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>The icon at its full size in the atlas "rate.png" of the bundle at <paramref name="bundle"/>; null when the bundle holds none.</summary>
    public static Texture? FromBundle(string bundle)
    {
        Texture? atlas;
        try
        {
            using var zip = ZipFile.OpenRead(bundle);
            if (zip.GetEntry("rate.png") is not { } entry) return null;
            using var stream = entry.Open();
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            atlas = Texture.FromEncoded(copy.ToArray());
        }
        catch (InvalidDataException)
        {
            return null;
        }
        if (atlas is null) return null;
        // The table's rectangle is in texture coordinates from the bottom-left; pixels run from the top.
        var r = a_rate.icon_paid;
        int x0 = (int)MathF.Round(r[0] * atlas.Width), x1 = (int)MathF.Round(r[2] * atlas.Width);
        int y0 = (int)MathF.Round((1 - r[3]) * atlas.Height), y1 = (int)MathF.Round((1 - r[1]) * atlas.Height);
        var icon = new Texture(x1 - x0, y1 - y0);
        for (int y = 0; y < icon.Height; y++)
            Array.Copy(atlas.Pixels, ((y0 + y) * atlas.Width + x0) * 4, icon.Pixels, y * icon.Width * 4, icon.Width * 4);
        return icon;
    }

    public static void Write(Texture icon, string folder)
    {
        Directory.CreateDirectory(folder);
        var pngs = Sizes.ToDictionary(s => s, s => PngEncoder.Encode(Scale(icon, s)));
        foreach (var (size, png) in pngs) File.WriteAllBytes(Path.Combine(folder, $"icon-{size}.png"), png);
        File.WriteAllBytes(Path.Combine(folder, "app.ico"), IconFiles.Ico(pngs.Where(p => p.Key <= 256)));
        File.WriteAllBytes(Path.Combine(folder, "app.icns"), IconFiles.Icns(pngs));
    }

    /// <summary>
    /// A square <paramref name="size"/> × <paramref name="size"/> copy: each target pixel averages
    /// the source pixels it covers, weighted by alpha so transparent edges do not darken.
    /// </summary>
    public static Texture Scale(Texture source, int size)
    {
        var target = new Texture(size, size);
        double sx = source.Width / (double)size, sy = source.Height / (double)size;
        for (int ty = 0; ty < size; ty++)
            for (int tx = 0; tx < size; tx++)
            {
                int x0 = (int)(tx * sx), x1 = Math.Max(x0 + 1, (int)((tx + 1) * sx));
                int y0 = (int)(ty * sy), y1 = Math.Max(y0 + 1, (int)((ty + 1) * sy));
                double r = 0, g = 0, b = 0, a = 0;
                int n = 0;
                for (int y = y0; y < y1; y++)
                    for (int x = x0; x < x1; x++)
                    {
                        int i = (y * source.Width + x) * 4;
                        double alpha = source.Pixels[i + 3];
                        r += source.Pixels[i] * alpha;
                        g += source.Pixels[i + 1] * alpha;
                        b += source.Pixels[i + 2] * alpha;
                        a += alpha;
                        n++;
                    }
                int o = (ty * size + tx) * 4;
                if (a > 0)
                {
                    target.Pixels[o] = (byte)Math.Round(r / a);
                    target.Pixels[o + 1] = (byte)Math.Round(g / a);
                    target.Pixels[o + 2] = (byte)Math.Round(b / a);
                }
                target.Pixels[o + 3] = (byte)Math.Round(a / n);
            }
        return target;
    }
}
