using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brinelark.Desktop;

/// <summary>Decodes a video with the ffmpeg on the path, as raw pixels over a pipe, a few frames ahead.</summary>
public sealed class FfmpegVideo : IVideoStream
{
    private const int FramesAhead = 3;

    private readonly Process _process;
    private readonly BlockingCollection<byte[]> _ready = [], _spare = [];

    private FfmpegVideo(Process process, int frameBytes)
    {
        _process = process;
        for (var i = 0; i < FramesAhead; i++)
            _spare.Add(new byte[frameBytes]);
        Task.Factory.StartNew(Decode, TaskCreationOptions.LongRunning);
    }

    public bool HasEnded => _ready.IsCompleted;

    /// <summary>None when ffmpeg is not installed.</summary>
    public static FfmpegVideo? TryOpen(string path, int width, int height)
    {
        // A downloaded file is read as plain MP4 only; as a playlist it could name other files and hosts.
        var start = new ProcessStartInfo("ffmpeg",
        [
            "-nostdin", "-loglevel", "quiet", "-protocol_whitelist", "file", "-f", "mp4",
            "-i", "file:" + Path.GetFullPath(path), "-an",
            "-vf", $"fps={VideoPlayer.FramesPerSecond},scale={width}:{height},vflip", "-f", "rawvideo", "-pix_fmt", "rgba", "-",
        ])
        { RedirectStandardOutput = true, CreateNoWindow = true };
        try
        {
            return new FfmpegVideo(Process.Start(start)!, width * height * 4);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    public bool TryRead(Span<Rgba> pixels)
    {
        if (!_ready.TryTake(out var frame))
            return false;

        frame.CopyTo(MemoryMarshal.AsBytes(pixels));
        _spare.Add(frame);
        return true;
    }

    public void Dispose()
    {
        _spare.CompleteAdding();
        _process.Kill();
    }

    private void Decode()
    {
        using var pipe = _process.StandardOutput.BaseStream;
        try
        {
            foreach (var frame in _spare.GetConsumingEnumerable())
            {
                if (pipe.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) < frame.Length)
                    break;
                _ready.Add(frame);
            }
        }
        finally
        {
            _ready.CompleteAdding();
        }
    }
}
