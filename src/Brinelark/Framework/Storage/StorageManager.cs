using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Brinelark.Framework.Storage;

/// <summary>
/// Small files that are kept between runs, named by paths relative to the store. Names can come from the network, so
/// whatever would change anything outside the store is logged and refused.
/// </summary>
public static class StorageManager
{
    /// <summary>The folder of the built-in texts that <see cref="ReadNow"/> falls back to.</summary>
    public const string ResourcesLocation = "Storage/";

    private const string LastIndexKey = "lastGeneratedIndex";

    private static string? chosenLocation;

    /// <summary>The store's folder, with a closing slash.</summary>
    public static string ExternalLocation => chosenLocation ?? Device.DataFolder + "/Storage/";

    /// <summary>The folder of the files that ship with the app.</summary>
    public static string InternalLocation => AssetFolder.Root + "/Storage/";

    /// <summary>Moves the store to another folder, which is created if need be.</summary>
    public static void Init(string storageLocation)
    {
        chosenLocation = storageLocation.EndsWith('/') ? storageLocation : storageLocation + "/";
        Directory.CreateDirectory(chosenLocation);
    }

    /// <summary>Creates the folders of a path, full or relative to the store, up to its last slash.</summary>
    public static void TouchPath(string storageLocation)
    {
        var folder = Path.Combine(ExternalLocation, storageLocation[..(storageLocation.LastIndexOf('/') + 1)]);
        if (MayChange(folder))
            Directory.CreateDirectory(folder);
    }

    /// <summary>Looks at the path as given, among the shipped files and in the store.</summary>
    public static bool IsFileExist(string path) =>
        File.Exists(path) || File.Exists(InternalLocation + path) || File.Exists(ExternalLocation + path);

    /// <inheritdoc cref="Write(string, byte[])"/>
    public static void Write(string file, string data) => Write(file, Encoding.UTF8.GetBytes(data));

    /// <summary>Replaces a file, creating its folders. The file system's failures reach the caller.</summary>
    public static void Write(string file, byte[] data)
    {
        if (MayChange(ExternalLocation + file))
            SafeFile.Write(ExternalLocation + file, data);
    }

    /// <summary>
    /// As <see cref="Write(string, byte[])"/>, but written on a worker, so that a large file holds up no frame. Says on the
    /// main thread, on a later frame, whether the file was written; a failure is logged.
    /// </summary>
    public static void WriteLater(string file, byte[] data, Action<bool> written)
    {
        var (path, log) = (ExternalLocation + file, DebugLog);
        if (MayChange(path))
        {
            var ticket = OrderedWrite.Ticket(path);
            Completions.RunOnWorker(() => WriteInOrder(path, ticket, data, log)).Then(written);
        }
        else
            Completions.Post(() => written(false));
    }

    /// <summary>
    /// Writes unless a later write of the file is on the disk already, which counts as written; a failure is logged.
    /// </summary>
    private static bool WriteInOrder(string path, long ticket, byte[] data, LogBook log)
    {
        try
        {
            OrderedWrite.Write(path, ticket, data);
            return true;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            log.Warning($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>The stored text, else the built-in one of that name, else the default.</summary>
    [return: NotNullIfNotNull(nameof(defaultData))]
    public static string? ReadNow(string file, string? defaultData)
    {
        if (File.Exists(ExternalLocation + file))
            return TryRead(ExternalLocation + file, File.ReadAllText) ?? defaultData;
        var dot = file.LastIndexOf('.');
        return AssetFolder.Text(ResourcesLocation + (dot < 0 ? file : file[..dot])) ?? defaultData;
    }

    /// <summary>None when the file is not in the store or cannot be read.</summary>
    public static byte[]? ReadBytesNow(string file) => TryRead(ExternalLocation + file, File.ReadAllBytes);

    /// <summary>A read that has not been started yet.</summary>
    public static ReadOperation Read(string file, string? defaultData) => new(file, defaultData);

    /// <summary>Where a file is: in the store, else among the shipped files, else nowhere.</summary>
    public static string? GetFullPath(string file)
    {
        if (File.Exists(ExternalLocation + file))
            return ExternalLocation + file;
        if (File.Exists(InternalLocation + file))
            return InternalLocation + file;
        DebugLog.Info(InternalLocation + file + " Doesn't exist");
        return null;
    }

    /// <summary>Deletes a file of the store, given by its full path or its relative one.</summary>
    /// <returns>Whether a file was deleted.</returns>
    public static bool Delete(string filePath)
    {
        var path = Path.IsPathRooted(filePath) && File.Exists(filePath) ? filePath : ExternalLocation + filePath;
        if (!MayChange(path) || !File.Exists(path))
            return false;
        File.Delete(path);
        return true;
    }

    /// <summary>Deletes the files directly in the store; its subfolders stay.</summary>
    public static void EraseEverything() => Array.ForEach(TopFiles(), File.Delete);

    /// <summary>Whether fewer than two files lie directly in the store.</summary>
    public static bool IsStorageEmpty() => TopFiles().Length < 2;

    /// <summary>An unused name with a number that rises from run to run.</summary>
    public static string GetNewFileName(string prepend, string append)
    {
        while (true)
        {
            var index = Prefs.GetInt(LastIndexKey) + 1;
            Prefs.Store(LastIndexKey, index);
            if (!IsFileExist(prepend + index + append))
                return prepend + index + append;
        }
    }

    internal static T? TryRead<T>(string path, Func<string, T> read) where T : class
    {
        try
        {
            return read(path);
        }
        catch (Exception error) when (SafeFile.IsFailure(error) || error is ArgumentException)
        {
            DebugLog.Warning($"Could not read {path}: {error.Message}");
            return null;
        }
    }

    private static string[] TopFiles() => Directory.Exists(ExternalLocation) ? Directory.GetFiles(ExternalLocation) : [];

    private static bool MayChange(string path)
    {
        var store = Path.GetFullPath(ExternalLocation);
        if (path.Any(char.IsControl))
        {
            // A line break or another control character would make a name that some systems cannot hold.
            DebugLog.Warning($"Refused to change {path}: its name holds a control character.");
            return false;
        }

        if (Path.GetFullPath(path).StartsWith(store, StringComparison.Ordinal))
            return true;
        DebugLog.Warning($"Refused to change {path}: it is outside the store.");
        return false;
    }
}
