/*
 * Plays a short film made on the spot, or fails to, and checks the picture left in the target and
 * that the end is reported once. Player attaches a green poster, so green pixels mean that no film
 * was shown. Film needs the ffmpeg program to be installed.
 */
using System.Diagnostics;

namespace Brinelark.Engine.Tests.Platform;

public class VideoPlayerTests : EngineTest
{
    private static readonly Rgba Green = Color.Hex(0x00FF00);

    [Fact]
    public void AVideoIsShownTheRightWayUpAndThenEnds()
    {
        Host.Machine.PlaysVideos = true;
        var player = Player(Film());

        Host.Until(() => !player.IsPlaying);

        AssertTrace("ended");
        // Row 14 is near the top and row 1 near the bottom. The limits are loose because video
        // encoding shifts colours.
        Assert.True(player.Target[8, 14] is { R: > 200, B: < 50 } && player.Target[8, 1] is { R: < 50, B: > 200 });
    }

    [Theory]
    [InlineData("no decoder")]
    [InlineData("no file")]
    [InlineData("bad file")]
    public void WhatCannotBePlayedShowsThePosterAndEndsAllTheSame(string trouble)
    {
        Host.Machine.PlaysVideos = trouble != "no decoder";
        var path = trouble == "no decoder" ? Film() : Path.Combine(Device.DataFolder, "film.mp4");
        // Without this write the path names no file, which is the "no file" case.
        if (trouble == "bad file")
            File.WriteAllText(path, "not a film");
        var player = Player(path);

        // The poster stays up for its full 0.2 seconds, and the wait still ends within 5.
        Assert.InRange(Host.Until(() => !player.IsPlaying), player.PosterSeconds, 5);

        AssertTrace("ended");
        Assert.Equal(Green, player.Target[8, 8]);
    }

    /// <summary>Red above blue, under a name that a shell would trip over.</summary>
    private static string Film()
    {
        var path = Path.Combine(Device.DataFolder, "a film; $(x).mp4");
        // A red picture of 32 by 16 is padded to 32 by 32, and the added lower half is blue.
        var source = "color=red:32x16:d=0.3,pad=32:32:0:0:blue";
        // Arguments go over as a list, so no shell gets to interpret the name.
        using var ffmpeg = Process.Start("ffmpeg", ["-nostdin", "-v", "error", "-f", "lavfi", "-i", source, path]);
        ffmpeg.WaitForExit();
        return path;
    }

    private VideoPlayer Player(string path)
    {
        var poster = new Sprite("Poster", new Bitmap(4, 4, Green));
        var player = new Node("Screen")
            .Add(new VideoPlayer(path) { Target = new(16, 16), Poster = poster, PosterSeconds = 0.2f });
        // The handler is attached before the first step, so even an immediate failure is heard.
        player.Ended += () => Note("ended");
        Host.Step();
        return player;
    }
}
