namespace Brinelark.Engine.Storage;

/// <summary>
/// Replaces files from workers in the order in which the saves were made. A save takes its place in its file's order
/// on the main thread; a write that a later save has overtaken on the disk is dropped, so the last save made stays.
/// </summary>
public static class OrderedWrite
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Order> Files = [];

    /// <summary>
    /// The save's place in the order of the file's saves. Take it when the save is made, before any work on a worker.
    /// </summary>
    public static long Ticket(string path)
    {
        lock (Gate)
        {
            var order = OrderOf(path);
            return ++order.Issued;
        }
    }

    /// <summary>
    /// Writes through <see cref="SafeFile.Write(string, byte[])"/> unless a later save of the file is already written.
    /// </summary>
    /// <returns>Whether the bytes were written.</returns>
    /// <exception cref="IOException">Or <see cref="UnauthorizedAccessException"/>, as <see cref="SafeFile.Write(string,
    /// byte[])"/>.</exception>
    public static bool Write(string path, long ticket, byte[] bytes)
    {
        Order order;
        lock (Gate)
            order = OrderOf(path);

        lock (order)
        {
            if (ticket <= order.Written)
                return false;

            SafeFile.Write(path, bytes);
            order.Written = ticket;
            return true;
        }
    }

    private static Order OrderOf(string path)
    {
        var key = Path.GetFullPath(path);
        if (!Files.TryGetValue(key, out var order))
            Files[key] = order = new Order();
        return order;
    }

    private sealed class Order
    {
        public long Issued;
        public long Written;
    }
}
