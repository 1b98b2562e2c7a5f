namespace Brinelark.Shell;

internal static class SplashScene
{
    private static readonly Sprite Poster = new Collage(1920, 1080).Fill(Backdrop.Reef).Add(Art.Ui.Logo, 0, 60, 1300).ToSprite("Poster");

    public static void Build(Node root)
    {
        root.AddCamera();
        var canvas = root.Child("Canvas").Add(new Canvas { ReferenceSize = new Vector2(1280, 720) }).Node;
        var screen = canvas.AddSheet("Video");
        var player = screen.Add(new VideoPlayer(AssetFolder.PathOf("video/splash.mp4")) { Poster = Poster });
        screen.Add(new CreateRenderTexture(canvas.Rect, player, screen.Add(new Image { Color = Color.Clear })));
        screen.Add(new SplashScreenHandler(player));
    }
}
