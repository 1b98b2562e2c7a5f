using System.Text;

namespace Brinelark.Engine.Storage;

/// <summary>File access that a crash or a full disk cannot turn into lost data.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file through a flushed temporary one, creating its folders. A failure leaves the old file as it was.</summary>
    /// <exception cref="IOException">Or <see cref="UnauthorizedAccessException"/>; see <see cref="IsFailure"/>.</exception>
    public static void Write(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    public static void Write(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes, and logs a failure instead of throwing it.</summary>
    public static bool TryWrite(string path, byte[] bytes, LogBook? log = null)
    {
        try
        {
            Write(path, bytes);
            return true;
        }
        catch (Exception error) when (IsFailure(error))
        {
            (log ?? DebugLog).Warning($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>Reads and parses a file. One that is unreadable, or that gives nothing, is set aside as *.bad and counts as absent.</summary>
    public static T? Read<T>(string path, Func<byte[], T?> parse, LogBook? log = null) where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            if (BytesOf(path) is { } bytes && parse(bytes) is { } content)
                return content;

            File.Move(path, path + ".bad", overwrite: true);
            (log ?? DebugLog).Warning($"{path} is damaged. It was set aside as {Path.GetFileName(path)}.bad.");
        }
        catch (Exception error) when (IsFailure(error))
        {
            (log ?? DebugLog).Warning($"Could not read {path}: {error.Message}");
        }

        return null;
    }

    /// <summary>Whether files can be written in a folder, which is created if need be.</summary>
    public static bool CanWriteIn(string folder)
    {
        try
        {
            var probe = Path.Combine(folder, $".probe{Environment.ProcessId}");
            Write(probe, [0]);
            File.Delete(probe);
            return true;
        }
        catch (Exception error) when (IsFailure(error))
        {
            return false;
        }
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault of ours.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    private static byte[]? BytesOf(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (IsFailure(error))
        {
            return null;
        }
    }
}
