namespace Brinelark.Shell.Splash;

internal static class SplashScene
{
    /// <summary>
    /// Shown where videos cannot be played. Like the splash video's last frame, it has the logo where the title screen
    /// does.
    /// </summary>
    public static Sprite Poster { get; } =
        new Collage(2048, 1152).Fill(Backdrop.Reef).Add(Art.Ui.Logo, 0, 255, 1300).ToSprite("Poster");

    public static void Build(Node root)
    {
        var player = AddVideoScreen(root, new VideoPlayer(AssetFolder.PathOf("video/splash.mp4")) { Poster = Poster });
        player.Node.Add(new SplashScreenHandler(player));
    }

    /// <summary>A camera, and a canvas at the size of our videos that the player fills.</summary>
    public static VideoPlayer AddVideoScreen(Node root, VideoPlayer player)
    {
        root.AddCamera();
        var canvas = root.Child("Canvas").Add(new Canvas { ReferenceSize = new Vector2(1280, 720) }).Node;
        var screen = canvas.AddBox("Video", default, canvas.Rect.Size);
        screen.Add(new CreateRenderTexture(canvas.Rect, player, screen.Add(new Image { Color = Color.Clear })));
        return screen.Add(player);
    }
}
