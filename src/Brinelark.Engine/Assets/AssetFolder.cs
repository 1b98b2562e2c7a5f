namespace Brinelark.Engine.Assets;

/// <summary>The folder of the files that ship with the app: beside a published program, or above it in a checkout.</summary>
public static class AssetFolder
{
    private static readonly Lazy<string> Found = new(() =>
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "assets", "art")))
                return Path.Combine(folder.FullName, "assets");
        }

        throw new DirectoryNotFoundException($"There is no assets folder in or above {AppContext.BaseDirectory}.");
    });

    public static string Root => Found.Value;

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>
    /// The built-in text under assets/text with this key, whatever its extension; none when there is none. Both kinds
    /// of slash separate folders, on every system.
    /// </summary>
    public static string? Text(string key)
    {
        var path = PathOf("text/" + key.Replace('\\', '/'));
        var folder = Path.GetDirectoryName(path);
        var file = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder)
                .FirstOrDefault(file => Path.GetFileNameWithoutExtension(file) == Path.GetFileName(path))
            : null;
        return file is null ? null : File.ReadAllText(file);
    }
}
