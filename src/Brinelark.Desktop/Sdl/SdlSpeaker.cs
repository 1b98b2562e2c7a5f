/*
 * Plays the mixer's output through an SDL audio stream. TryOpen builds the speaker and starts the
 * stream; from then on SDL calls Supply on its own thread whenever it wants more samples, and
 * Supply renders them into one reused buffer. A GCHandle passed as the callback's user data leads
 * the static callback back to its speaker.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brinelark.Desktop.Sdl;

/// <summary>The default sound device, fed from a mixer on SDL's audio thread.</summary>
internal sealed unsafe class SdlSpeaker : IDisposable
{
    private readonly float[] _buffer = new float[2048];
    private readonly LogBook _log;
    private readonly SDL_AudioStream* _stream;
    private GCHandle _self;

    private SdlSpeaker(LogBook log)
    {
        (_log, _self) = (log, GCHandle.Alloc(this));
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(_self));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>None, with a warning, when there is no sound device.</summary>
    public static SdlSpeaker? TryOpen(LogBook log)
    {
        var speaker = new SdlSpeaker(log);
        // SDL opens the device paused, so no sound is asked for until this resume.
        if (speaker._stream is not null && SDL_ResumeAudioStreamDevice(speaker._stream))
            return speaker;

        // The error is read before Dispose, whose SDL calls could replace it.
        log.Warning($"There is no sound device, so the app plays in silence. ({SDL_GetError()})");
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, since a callback still running would look up the freed handle.
        SDL_DestroyAudioStream(_stream);
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint self, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var speaker = (SdlSpeaker)GCHandle.FromIntPtr(self).Target!;
        try
        {
            // A frame is two floats, 8 bytes, and a partial one is rounded up: 20,000 bytes make
            // 2,500 frames, rendered as 1,024, 1,024 and 452.
            for (var frames = (neededBytes + 7) / 8; frames > 0; frames -= speaker._buffer.Length / 2)
            {
                var part = speaker._buffer.AsSpan(0, Math.Min(frames * 2, speaker._buffer.Length));
                speaker.Mixer.Render(part);
                fixed (float* samples = part)
                    SDL_PutAudioStreamData(stream, (nint)samples, part.Length * sizeof(float));
            }
        }
        catch (Exception error)
        {
            // An exception that reached SDL would end the process.
            speaker._log.Unhandled(error);
        }
    }
}
