using NVorbis;

namespace Brinelark.Engine.Audio;

/// <summary>An Ogg file under assets/audio, named by its path without the extension. It is opened on first use.</summary>
public sealed class AudioClip
{
    /// <summary>Longer clips are decoded as they play instead of being kept in memory.</summary>
    private const float LongestCached = 10;

    private readonly Lazy<(float Length, int Channels, int Rate)> _format;
    private readonly WeakReference<float[]?> _samples = new(null);
    private readonly string _path;
    private static int _decoderWarmed;

    public AudioClip(string path)
    {
        (_path, Name) = (path, Path.GetFileName(path));
        _format = new(() =>
        {
            using var reader = OpenFile();
            return ((float)reader.TotalTime.TotalSeconds, reader.Channels, reader.SampleRate);
        });

        // The decoder's code is compiled the first time that a header is read, which took a frame some 10 ms, so the
        // first clip's header is read on a worker.
        if (Interlocked.Exchange(ref _decoderWarmed, 1) == 0)
            Task.Run(WarmDecoder);
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length => _format.Value.Length;

    public int Channels => _format.Value.Channels;
    public int SampleRate => _format.Value.Rate;

    internal bool IsStreamed => Length > LongestCached;

    /// <summary>The whole clip, with its channels interleaved. It stays cached for as long as memory allows.</summary>
    public float[] Samples()
    {
        lock (_samples)
        {
            if (_samples.TryGetTarget(out var cached))
                return cached;

            using var reader = OpenFile();
            var samples = new float[reader.TotalSamples * reader.Channels];
            reader.ReadSamples(samples, 0, samples.Length);
            _samples.SetTarget(samples);
            return samples;
        }
    }

    public override string ToString() => Name;

    private void WarmDecoder()
    {
        try
        {
            _ = _format.Value;
        }
        catch (Exception)
        {
            // The clip keeps its failure and throws it where it is first used.
        }
    }

    internal VorbisReader OpenFile() => new(AssetFolder.PathOf($"audio/{_path}.ogg"));
}
