using System.Net.Sockets;

namespace Brinelark.Desktop;

/// <summary>
/// Keeps a data folder to one running app, so that two windows never write over each other's saves. The app that holds
/// the folder listens on a local socket in it; a second start on the folder asks it to come forward, and ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string LockName = "brinelark.lock";
    public const string SocketName = "brinelark.sock";

    /// <summary>What a second start sends.</summary>
    private static readonly byte[] ComeForward = "forward\n"u8.ToArray();

    private readonly FileStream _lock;
    private readonly Socket? _listener;
    private readonly string _socketPath;
    private int _calls;

    private DataFolderLock(FileStream held, string socketPath, LogBook log)
    {
        (_lock, _socketPath) = (held, socketPath);
        try
        {
            // Only the holder of the lock gets here, so a socket file left by a killed run is stale.
            File.Delete(socketPath);
            _listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            _listener.Bind(new UnixDomainSocketEndPoint(socketPath));
            _listener.Listen();
            _ = Listen(_listener);
        }
        catch (Exception error) when (error is SocketException or ArgumentException || SafeFile.IsFailure(error))
        {
            _listener?.Dispose();
            _listener = null;
            log.Warning($"A second start on this data folder cannot bring this window forward: {error.Message}");
        }
    }

    /// <summary>
    /// Takes the folder. When another app holds it, asks that one to come forward and returns false. When the folder
    /// cannot hold a lock at all (it cannot be written, say), the app runs without one.
    /// </summary>
    /// <exception cref="StartupException">Another app holds the folder and could not be asked to come forward.</exception>
    public static bool TryTake(string folder, LogBook log, out DataFolderLock? taken)
    {
        taken = null;
        try
        {
            Directory.CreateDirectory(folder);
            var held =
                new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            taken = new DataFolderLock(held, Path.Combine(folder, SocketName), log);
            return true;
        }
        catch (IOException) when (IsHeldElsewhere(folder))
        {
            if (!AskForward(Path.Combine(folder, SocketName)))
            {
                // Started from a launcher, nobody reads the console.
                Sdl.SdlWindow.ShowMessage("Brinelark",
                    $"Brinelark is already running with the data folder\n{folder}\n\n"
                    + "Close it first, or start this one with another --data-dir.");
                throw new StartupException($"Brinelark is already running with the data folder {folder}. "
                    + "Close it first, or start this one with another --data-dir.");
            }
            Console.Error.WriteLine($"Brinelark: already running with the data folder {folder}; its window was brought forward.");
            return false;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            log.Warning($"The data folder {folder} cannot be locked ({error.Message}), so a second start on it is not stopped.");
            return true;
        }
    }

    /// <summary>Whether a second start asked for the window since the last call.</summary>
    public bool TakeCall() => Interlocked.Exchange(ref _calls, 0) > 0;

    public void Dispose()
    {
        if (_listener is not null)
        {
            _listener.Dispose();
            File.Delete(_socketPath);
        }

        _lock.Dispose();
    }

    /// <summary>Whether a lock file that could not be taken is held by another app rather than refused by the folder.</summary>
    private static bool IsHeldElsewhere(string folder) =>
        File.Exists(Path.Combine(folder, LockName)) && SafeFile.CanWriteIn(folder);

    private static bool AskForward(string socketPath)
    {
        try
        {
            using var socket =
                new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified) { ReceiveTimeout = 2000 };
            socket.Connect(new UnixDomainSocketEndPoint(socketPath));
            socket.Send(ComeForward);
            return socket.Receive(new byte[1]) == 1;
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return false;
        }
    }

    private async Task Listen(Socket listener)
    {
        while (true)
        {
            try
            {
                using var caller = await listener.AcceptAsync();
                var buffer = new byte[ComeForward.Length];
                using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
                var received = await caller.ReceiveAsync(buffer, SocketFlags.None, patience.Token);
                if (buffer.AsSpan(0, received).SequenceEqual(ComeForward))
                {
                    Interlocked.Increment(ref _calls);
                    await caller.SendAsync(new byte[] { 1 }, SocketFlags.None);
                }
            }
            catch (ObjectDisposedException)
            {
                return;
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException)
            {
                // A caller that went away or said nothing is ignored.
            }
        }
    }
}
