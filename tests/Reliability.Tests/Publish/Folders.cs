namespace Peekaboo.Reliability.Tests.Publish;

internal static class Folders
{
    /// <summary>Copies <paramref name="from"/> with everything in it to <paramref name="to"/>, as a user unpacks a download.</summary>
    public static void CopyTree(string from, string to)
    {
        foreach (string dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
