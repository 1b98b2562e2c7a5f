using System.Collections.Concurrent;

namespace Brinelark.Engine.Audio;

/// <summary>Adds up what is playing into stereo samples for the sound device, which calls it on a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.97f;
    private const float RecoveryPerFrame = 4f / SampleRate;

    private readonly ConcurrentQueue<MixerChannel> _arriving = new();
    private readonly List<MixerChannel> _channels = [];
    private float _gain = 1;

    /// <summary>Fills a buffer of interleaved left and right samples. The result never clips.</summary>
    public void Render(Span<float> buffer)
    {
        while (_arriving.TryDequeue(out var channel))
            _channels.Add(channel);

        buffer.Clear();
        foreach (var channel in _channels)
            channel.AddTo(buffer);
        _channels.RemoveAll(static channel => channel.IsFinished);

        for (var i = 0; i < buffer.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            _gain = MathF.Min(MathF.Min(1, _gain + RecoveryPerFrame), Ceiling / peak);
            buffer[i] *= _gain;
            buffer[i + 1] *= _gain;
        }
    }

    /// <summary>Decodes on a worker, so that neither the frame nor the device waits for it.</summary>
    internal void Add(Playback playback) => Completions.RunOnWorker(() =>
    {
        _arriving.Enqueue(new MixerChannel(playback));
        return true;
    });
}
