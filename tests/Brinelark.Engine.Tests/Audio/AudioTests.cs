/*
 * Checks clips, sources and the mixer by the samples they produce as well as by the state they
 * report. The base class gets a device with a real Mixer, and Mix renders from it on demand, so no
 * sound hardware is involved. Host.Wait moves the game's time on, while Mix asks for a chosen
 * number of frames, and the tests use the two separately.
 */
namespace Brinelark.Engine.Tests.Audio;

public class AudioTests : EngineTest
{
    private readonly AudioSource _source;

    public AudioTests() : base(new TestDevice { Mixer = new Mixer() }) => _source = new Node("Speaker").Add(new AudioSource());

    private static AudioClip Short => Sfx.All.First(clip => clip.Length is > 0.4f and < 1);
    private static AudioClip Streamed => Music.All.Where(clip => clip.Length > 10).MinBy(clip => clip.Length)!;

    [Fact]
    public void EveryClipsLengthChannelsAndRateAgreeWithTheDecoder()
    {
        var folder = AssetFolder.PathOf("audio");
        var files = Directory.GetFiles(folder, "*.ogg", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            // A clip is named by its path below the audio folder, without the extension.
            var clip = new AudioClip(Path.ChangeExtension(Path.GetRelativePath(folder, file), null));
            using var decoder = new NVorbis.VorbisReader(file);
            Assert.Equal((decoder.Channels, decoder.SampleRate), (clip.Channels, clip.SampleRate));
            Assert.Equal((float)decoder.TotalTime.TotalSeconds, clip.Length, 1e-4f);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("OggS")]
    [InlineData("not a sound at all, but long enough to hold a header of twenty-seven bytes and more")]
    public void AFileThatIsNoOggVorbisFailsWhereTheClipIsUsed(string content)
    {
        var folder = Directory.CreateTempSubdirectory("brinelark-audio-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "broken.ogg"), content);
            // The relative path climbs out of the audio folder into the temporary one. Making the
            // clip does not read the file; asking for its length does.
            var clip = new AudioClip(Path.GetRelativePath(AssetFolder.PathOf("audio"), Path.Combine(folder, "broken")));
            Assert.Throws<InvalidDataException>(() => clip.Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ManyLoudSoundsAtOnceNeverClip()
    {
        foreach (var clip in Sfx.All.Take(30))
            _source.PlayOneShot(clip);

        // The lower bound matters too: a peak near 1 shows that the sounds were loud enough to put
        // the limit to the test.
        Assert.InRange(Mix(Mixer.SampleRate).Max(MathF.Abs), 0.9f, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoopRepeatsItsClipSampleForSample(bool streamed)
    {
        var clip = streamed ? Streamed : Short;
        var samples = clip.Samples();
        var frames = samples.Length / clip.Channels;
        (_source.Clip, _source.Loops, _source.Volume) = (clip, true, 0.5f);
        // This pitch cancels the difference in rates, so each output frame advances the clip by
        // exactly one frame and samples can be compared directly.
        _source.Pitch = (float)Mixer.SampleRate / clip.SampleRate;
        _source.Play();

        // The mixer blends between two samples, so it runs one behind.
        var heard = Mix(frames + 9000).AsSpan(2);

        // The range spans the seam. Frame frames + 3, for example, must equal frame 3 of the clip.
        // Dividing by 2 matches the volume of 0.5, and 2 * i picks the left channel.
        for (var i = frames - 8000; i < frames + 8000; i++)
            Assert.Equal(samples[i % frames * clip.Channels] / 2, heard[2 * i], 1e-4);
    }

    [Fact]
    public void AFurtherVoiceOfOneClipReplacesTheOldest()
    {
        _source.PlayOneShot(Streamed);
        for (var i = 0; i < 10; i++)
            _source.PlayOneShot(Short);

        // The streamed clip is the oldest voice of all but survives, because the limit counts
        // voices of one clip only.
        Assert.Equal([Host.Played[0], .. Host.Played.TakeLast(SoundBoard.VoicesPerClip)], Speakers.Sounding);
    }

    [Fact]
    public void APausedClipIsSilentAndGoesOnWhereItWas()
    {
        _source.Clip = Streamed;
        _source.Play();
        Host.Wait(1);
        Assert.Contains(Mix(Mixer.SampleRate), sample => sample != 0);

        _source.Pause();
        // The first 2000 samples, which are 1000 stereo frames, are left out to give the sound
        // time to die away.
        Assert.All(Mix(4000)[2000..], sample => Assert.Equal(0, sample));
        Host.Wait(1);
        _source.Resume();

        // One second was played and one passed in the pause, so a position near 1 rather than 2
        // shows that the pause did not count. A single entry in Played shows that resuming started
        // no second voice.
        Assert.Equal(1, Assert.Single(Host.Played).Position, 0.05);
        Assert.Contains(Mix(4000), sample => sample != 0);
    }

    [Fact]
    public void AClipLastsItsLengthOverItsPitchAndALoopThatIsLetGoEndsItsPass()
    {
        _source.PlayOneShot(Short, pitch: 2);
        Assert.Equal(Short.Length / 2, Host.Until(() => !_source.IsPlaying), 0.02);

        (_source.Clip, _source.Loops) = (Short, true);
        _source.Play();
        Host.Wait(Short.Length * 2.5f);
        _source.Loops = false;
        // After 2.5 lengths the third pass is half done. A clip of 0.6 seconds would have 0.3
        // seconds left.
        Assert.Equal(Short.Length / 2, Host.Until(() => !_source.IsPlaying), 0.04);
    }

    [Fact]
    public void ASourceCanBePlayedByAComponentBuiltBeforeItAndFallsSilentWithItsObject()
    {
        var game = new Template("Game", root =>
        {
            // The probe is added before the source exists, so Require succeeds only if enabling
            // waits until the whole object is built.
            root.Add(new Probe("enable", () => root.Require<AudioSource>().Play()));
            root.Add(new AudioSource(Short));
        }).Spawn();
        Assert.Single(Speakers.Sounding);

        game.Active = false;
        game.Require<AudioSource>().Play();

        Assert.Empty(Speakers.Sounding);
    }

    /// <summary>
    /// Steps the host one frame, then renders interleaved stereo, so the result holds two samples
    /// for each frame asked for.
    /// </summary>
    private float[] Mix(int frames)
    {
        Host.Step();
        var samples = new float[frames * 2];
        Host.Machine.Mixer!.Render(samples);
        return samples;
    }
}
