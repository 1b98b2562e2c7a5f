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

    public AudioClip(string path)
    {
        (_path, Name) = (path, Path.GetFileName(path));
        _format = new(() => OggHeader.Read(AssetFolder.PathOf($"audio/{_path}.ogg")));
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

    internal VorbisReader OpenFile() => new(AssetFolder.PathOf($"audio/{_path}.ogg"));
}
