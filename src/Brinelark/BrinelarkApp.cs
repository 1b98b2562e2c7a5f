namespace Brinelark
{
    public static class BrinelarkApp
    {
        public static IReadOnlyList<string> Destinations => [];

        public static void Launch(AppSettings settings, string? open) => Stage.Load(new Scene(0, "Sample", root =>
        {
            root.AddCamera();
            root.AddBackdrop(Backdrop.Reef);
            root.AddRisingBubbles();
            root.AddSprite(Art.Ui.Bubble, new(-5, 2), 4.7f);
            root.AddSprite(Art.Turtle.Silhouette(Palette.Silhouette), new(-5, 2), 3.6f, 1);
            root.AddSprite(Art.Crab, new(-4, -3), 3.5f);
            root.AddSprite(Art.Turtle, new(0, -3), 3.5f);
            root.AddSprite(Art.Clownfish.LineArt(), new(4, -3), 3.5f);
            root.AddHand().Node.LocalPosition = new(0, -3, 0);
            var mask = root.Child("Mask", 0, 2).Add(new Mask { Sprite = Art.ShapeHeart.Sized(4) });
            mask.Node.AddSprite(Backdrop.Sunset, default, 10);
            var canvas = root.AddCanvas();
            canvas.AddHomeButton(() => Effects.StarBurst.Spawn());
            var scroll = canvas.AddScrollView("Scroll", Axis.Horizontal, new(550, 200), new(600, 300));
            scroll.Content.Rect.Size = new(1200, 300);
            scroll.Content.AddTextButton("Shadows", Hue.Orange, new(-420, 60), new(320, 90), null);
            scroll.Content.AddTextButton("שלום עולם", Hue.Teal, new(-80, 60), new(320, 90), null);
            scroll.Content.AddSkin(Skins.Card, new(-300, -70), new(500, 130));
        }));
    }
}
