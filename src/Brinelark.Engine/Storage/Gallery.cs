namespace Brinelark.Engine.Storage;

/// <summary>The user's pictures folder, in which the app keeps albums.</summary>
public static class Gallery
{
    private static readonly Lock Naming = new();
    private static readonly HashSet<string> Tidied = [];

    /// <summary>The desktop's form of the permission to save photos.</summary>
    public static bool CanWrite(string album) => SafeFile.CanWriteIn(FolderOf(album));

    public static string FolderOf(string album) => Path.Combine(Device.PicturesFolder, album);

    /// <summary>Saves a PNG without alpha on a worker and never overwrites: a name that is taken gets a number.</summary>
    /// <param name="done">Called on a later frame with the file's path, or with none after a failure, which is logged.</param>
    public static void Save(Bitmap picture, string album, string fileName, Action<string?> done)
    {
        var (copy, folder, log) = (picture.Copy(), FolderOf(album), DebugLog);
        Completions.RunOnWorker(() =>
        {
            var png = copy.ToOpaquePng();
            lock (Naming)
            {
                if (Tidied.Add(folder))
                    SafeFile.RemoveLeftovers(folder, log);
                var path = Path.Combine(folder, fileName);
                for (var number = 2; File.Exists(path); number++)
                    path = Path.Combine(folder,
                        $"{Path.GetFileNameWithoutExtension(fileName)}-{number}{Path.GetExtension(fileName)}");
                return SafeFile.TryWrite(path, png, log) ? path : "";
            }
        }).Then(path => done(path.Length > 0 ? path : null));
    }
}
