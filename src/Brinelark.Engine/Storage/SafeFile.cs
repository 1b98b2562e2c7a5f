using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Brinelark.Engine.Storage;

/// <summary>File access that a crash or a full disk cannot turn into lost data.</summary>
public static partial class SafeFile
{
    private static readonly DateTime ProcessStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    /// <summary>
    /// For tests: replaces the file in place of the plain move, on the writing thread, given the path and the move, so
    /// that a test can hold a write back as a busy disk would.
    /// </summary>
    public static Action<string, Action>? Replacing { get; set; }

    /// <summary>
    /// Replaces a file through a flushed temporary one, creating its folders. A failure leaves the old file as it was.
    /// </summary>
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

            if (Replacing is { } replacing)
                HeldBack(replacing, temporary, path);
            else
                File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    private static void HeldBack(Action<string, Action> replacing, string temporary, string path) =>
        replacing(path, () => File.Move(temporary, path, overwrite: true));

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

    /// <summary>
    /// Reads and parses a file. One that gives nothing, or is longer than <paramref name="maxBytes"/>, is set aside as
    /// *.bad and counts as absent; one that cannot be read at all (its permissions, say) is left in place and counts as absent.
    /// </summary>
    public static T? Read<T>(string path, Func<byte[], T?> parse, LogBook? log = null,
        long maxBytes = long.MaxValue) where T : class =>
        Read(path, parse, out _, log, maxBytes);

    /// <param name="unreadable">Whether the file is there but could not be read, so that writing over it would lose it.</param>
    public static T? Read<T>(string path, Func<byte[], T?> parse, out bool unreadable, LogBook? log = null,
        long maxBytes = long.MaxValue)
        where T : class
    {
        unreadable = false;
        if (!File.Exists(path))
            return null;

        byte[] bytes;
        try
        {
            if (new FileInfo(path).Length > maxBytes)
            {
                SetAside(path, "is too large", log);
                return null;
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception error) when (IsFailure(error))
        {
            unreadable = true;
            (log ?? DebugLog).Warning($"{path} is unreadable ({error.Message}). It was left in place.");
            return null;
        }

        if (parse(bytes) is { } content)
            return content;

        SetAside(path, "is damaged", log);
        return null;
    }

    /// <summary>
    /// Moves a file out of the way as *.bad, or as *.2.bad, *.3.bad and so on when an earlier one is still there, and
    /// logs why. With <paramref name="copy"/> the file stays and a copy is set aside.
    /// </summary>
    /// <returns>The name set aside, or null when that failed.</returns>
    public static string? SetAside(string path, string why, LogBook? log = null, bool copy = false)
    {
        try
        {
            var aside = path + ".bad";
            for (var number = 2; File.Exists(aside); number++)
                aside = $"{path}.{number}.bad";
            if (copy)
                File.Copy(path, aside);
            else
                File.Move(path, aside);
            (log ?? DebugLog).Warning($"{path} {why}. It was set aside as {Path.GetFileName(aside)}.");
            return aside;
        }
        catch (Exception error) when (IsFailure(error))
        {
            (log ?? DebugLog).Warning($"{path} {why}, and could not be set aside: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Deletes, in a folder and its subfolders, the temporary files and probes that a run which was killed while writing
    /// left behind. Only those older than this process go, so that a write under way is never disturbed.
    /// </summary>
    /// <returns>How many were deleted.</returns>
    public static int RemoveLeftovers(string folder, LogBook? log = null)
    {
        var removed = 0;
        try
        {
            if (!Directory.Exists(folder))
                return 0;

            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                if (LeftoverName().IsMatch(Path.GetFileName(file)) && File.GetLastWriteTimeUtc(file) < ProcessStart)
                {
                    File.Delete(file);
                    removed++;
                }
            }
        }
        catch (Exception error) when (IsFailure(error))
        {
            (log ?? DebugLog).Warning($"Could not tidy {folder}: {error.Message}");
        }

        if (removed > 0)
            (log ?? DebugLog).Info($"Removed {removed} unfinished file(s) that an interrupted run left in {folder}.");
        return removed;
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

    /// <summary>
    /// The names that <see cref="Write(string, Action{Stream})"/> and <see cref="CanWriteIn"/> give their files while
    /// they work.
    /// </summary>
    [GeneratedRegex(@"(\.[0-9]+\.tmp|^\.probe[0-9]+)$")]
    private static partial Regex LeftoverName();
}
