/*
 * Builds the intro scene: a video that waits for VideoPlayerHandler to start it, and a skip button
 * on a canvas of its own. The button and the end of the video both lead to CloseIntroVideo and
 * differ only in its flag.
 */
using Brinelark.Shell.Splash;

namespace Brinelark.Shell.Intro;

internal static class IntroScene
{
    public static Scene Scene { get; } = GameScene.Intro.Is("Intro", root =>
    {
        var player = SplashScene.AddVideoScreen(root,
            new VideoPlayer { Poster = SplashScene.Poster, PosterSeconds = 12, PlaysOnStart = false });
        player.Node.Add<SetIntroVideoReso>();
        var skip = root.AddCanvas("Buttons", order: 1).AddCornerButton("Skip", Art.Ui.Skip, Anchor.TopRight, null);
        var intro = player.Node.Add(new VideoPlayerHandler(player, skip.Node));
        skip.Clicked += () => intro.CloseIntroVideo(isSkipped: true);
        intro.onCompleteAction += () => intro.CloseIntroVideo(isSkipped: false);
    });
}
