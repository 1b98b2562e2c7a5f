/*
 * Turns one playback into stereo frames at the mixer's rate and adds them to a shared buffer. The
 * constructor opens or decodes the clip, on the worker that Mixer.Add uses; AddTo then pulls
 * source frames through ReadFrame, which calls Refill when the samples run out. Once IsFinished is
 * set, the stream is disposed and the mixer drops the channel.
 */
using NVorbis;

namespace Brinelark.Engine.Audio;

/// <summary>Reads one playback for the mixer: resamples it for its pitch, and ramps its volume so that nothing clicks.</summary>
internal sealed class MixerChannel
{
    /// <summary>
    /// A full swing between 0 and 1 takes 44100 / 150 = 294 frames, about 7 ms.
    /// </summary>
    private const float RampPerFrame = 150f / Mixer.SampleRate;

    private readonly Playback _playback;
    private readonly int _channels;
    private readonly float[] _samples;
    private VorbisReader? _stream;
    private int _count, _next;
    private Vector2 _before, _after;
    private float _between = 1, _volume;

    public MixerChannel(Playback playback)
    {
        (_playback, _channels, _volume) = (playback, playback.Clip.Channels, playback.Volume);
        _stream = playback.Clip.IsStreamed ? playback.Clip.OpenFile() : null;
        _samples = _stream is null ? playback.Clip.Samples() : new float[4096];
        _count = _stream is null ? _samples.Length : 0;
    }

    public bool IsFinished { get; private set; }

    public void AddTo(Span<float> buffer)
    {
        var halted = _playback.IsPaused || _playback.IsStopped;
        var target = halted ? 0 : _playback.Volume;
        // Source frames per output frame: a 22050 Hz clip at pitch 1 gives 0.5, so each spans two
        // outputs.
        var pace = _playback.Pitch * _playback.Clip.SampleRate / Mixer.SampleRate;
        // A paused channel fades to zero, then stops reading, which keeps its place for resuming.
        for (var i = 0; i < buffer.Length && !IsFinished && !(halted && _volume == 0); i += 2)
        {
            for (; _between >= 1; _between--)
                (_before, _after) = (_after, ReadFrame());

            _volume = Num.MoveTowards(_volume, target, RampPerFrame);
            var frame = Vector2.Lerp(_before, _after, _between) * _volume;
            buffer[i] += frame.X;
            buffer[i + 1] += frame.Y;
            _between += pace;
        }

        IsFinished |= _playback.IsStopped && _volume == 0;
        if (IsFinished)
            _stream?.Dispose();
    }

    private Vector2 ReadFrame()
    {
        if (_next >= _count && !Refill())
        {
            IsFinished = true;
            return default;
        }

        _next += _channels;
        // With one channel both indexes are equal, so mono reaches both sides.
        return new Vector2(_samples[_next - _channels], _samples[_next - 1]);
    }

    private bool Refill()
    {
        _next = 0;
        if (_stream is null)
            return _playback.Loops && _count > 0;

        _count = _stream.ReadSamples(_samples, 0, _samples.Length);
        if (_count == 0 && _playback.Loops)
        {
            // Looping a stream reopens the file to read from its start.
            _stream.Dispose();
            _stream = _playback.Clip.OpenFile();
            _count = _stream.ReadSamples(_samples, 0, _samples.Length);
        }

        return _count > 0;
    }
}
