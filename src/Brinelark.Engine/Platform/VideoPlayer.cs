namespace Brinelark.Engine.Platform;

/// <summary>The frames of a video, at <see cref="VideoPlayer.FramesPerSecond"/>, as they are decoded.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>Whether every frame has been taken, or decoding has failed.</summary>
    bool HasEnded { get; }

    /// <summary>Copies the next frame, bottom-up, if it is ready.</summary>
    bool TryRead(Span<Rgba> pixels);
}

/// <summary>
/// Plays a video file into <see cref="Target"/>. Where it cannot be decoded, the poster is shown for a while and the
/// end is announced all the same.
/// </summary>
public sealed class VideoPlayer(string path = "") : Component
{
    public const int FramesPerSecond = 30;

    /// <summary>How long to wait for a frame before giving the video up.</summary>
    private const float Patience = 3;

    private IVideoStream? _stream;
    private float _owed, _waited;
    private bool _showedAFrame, _showsPoster;

    /// <summary>Raised at the end of the clip, also of each pass of a looping one.</summary>
    public event Action? Ended;

    public string Path { get; set; } = path;

    /// <summary>Receives the frames, stretched to its size.</summary>
    public Bitmap Target { get; set; } = new(640, 360);

    public Sprite? Poster { get; set; }
    public float PosterSeconds { get; set; } = 1.5f;
    public bool Loops { get; set; }
    public bool PlaysOnStart { get; init; } = true;

    /// <summary>Started with the first frame and stopped with the video, whose own sound is not played.</summary>
    public AudioSource? Soundtrack { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        (IsPlaying, _owed, _waited, _showedAFrame, _showsPoster) = (true, 1, 0, false, false);
    }

    public void Stop()
    {
        _stream?.Dispose();
        (_stream, IsPlaying) = (null, false);
        Soundtrack?.Stop();
    }

    protected override void OnFirstFrame()
    {
        if (PlaysOnStart)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        _waited += Clock.RealDelta;
        if (_showsPoster)
        {
            if (_waited >= PosterSeconds)
                Finish();
            return;
        }

        _stream ??= File.Exists(Path) ? Device.OpenVideo(Path, Target.Width, Target.Height) : null;
        if (_stream is not null && !_stream.HasEnded && _waited < Patience)
            ShowDueFrames(_stream);
        else if (_showedAFrame)
            Finish();
        else
            ShowPoster();
    }

    private void ShowDueFrames(IVideoStream stream)
    {
        for (_owed += _showedAFrame ? Clock.RealDelta * FramesPerSecond : 0; _owed >= 1 && stream.TryRead(Target.Pixels); _owed--)
        {
            if (!_showedAFrame)
                Soundtrack?.Play();
            (_showedAFrame, _waited) = (true, 0);
            Target.MarkDirty();
        }
    }

    private void ShowPoster()
    {
        (_showsPoster, _waited) = (true, 0);
        Soundtrack?.Play();
        if (Poster is { } poster)
        {
            var (width, height) = (Target.Width, Target.Height);
            Completions.RunOnWorker(() => Bitmap.Of(poster.Texture, poster.Area, width, height))
                .Then(this, Target.Replace);
        }
    }

    private void Finish()
    {
        if (Loops)
            Play();
        else
            Stop();
        Ended?.Invoke();
    }
}
