/*
 * Lays out the title screen's scenery and canvas controls and ties both to one MainScreenHandler.
 * Build makes the play button first, because the handler takes it, and only then hooks the handler
 * to the button's click. The sunburst behind the button has a collider of its own, so a press on
 * it reaches the same handler through PlayButtonManager, and both ways in spawn a star burst. The
 * promotions and the rate button come last, as they need the handler too.
 */
using Brinelark.Services.CrossPromotion;
using Brinelark.Shell.Rating;

namespace Brinelark.Shell.Title;

internal static class TitleScene
{
    private static readonly Vector2 PlayAt = new(0, -2.35f);

    public static Scene Scene { get; } = GameScene.MainScreen.Is("Title", Build);

    private static void Build(Node root)
    {
        root.AddCamera();
        root.AddBackdrop(Backdrop.Reef);
        root.AddRisingBubbles();
        root.AddSprite(Art.Ui.Logo, new Vector2(0, 2.55f), 13, order: 5).Node.Floating(0.12f, 4);
        AddCast(root);

        var canvas = root.AddCanvas();
        // Turns world units into canvas units, so that the button sits over the sunburst at
        // PlayAt: the view is 2 * StandardSize high, and y -2.35 becomes the same share of the
        // screen's height.
        var play = canvas.AddButton("Play", Art.Ui.Play, PlayAt * Screen.Height / (2 * Camera.StandardSize), null, 340);
        play.Node.Pulsing(0.045f);
        var screen = canvas.Add(new MainScreenHandler(play));
        play.Clicked += screen.OnPlayButtonClicked;

        var halo = root.AddSprite(Art.Ui.Sunburst, PlayAt, 7, order: 1);
        // Sets the angle from the time instead of adding steps, so uneven frames don't matter:
        // time 10 gives -90.
        halo.Node.Add(new Motion(time => halo.Node.Angle = time * -9));
        halo.Node.Add(new CircleCollider(2.6f));
        halo.Node.Add(new PlayButtonManager(screen));
        play.Clicked += Burst;
        halo.Node.Add(new PointerRelay { Down = _ => Burst() });

        TitlePromotions.AddTo(root, canvas, screen);
        if (RateUsDialogHandler.IsAvailable)
            screen.rateusButton =
                canvas.AddCornerButton("Rate Us", Art.Ui.Rate, Anchor.TopRight, screen.OnRateUsButtonClicked).Node;

        static void Burst() => Effects.StarBurst.Spawn(PlayAt.WithZ(0)).Scale = 1.9f;
    }

    private static void AddCast(Node root)
    {
        root.AddSprite(Art.Turtle, new Vector2(-4.9f, -1.5f), 3.3f, order: 3).Node.Floating(0.2f, 3.4f, rock: 4);
        root.AddSprite(Art.Seahorse, new Vector2(-8.2f, 2.2f), 2.6f, order: 3).Node.Floating(0.25f, 3.9f, rock: 5);
        root.AddSprite(Art.Jellyfish, new Vector2(8.3f, 1.9f), 2.5f, order: 3).Node.Floating(0.35f, 4.3f, rock: 3);
        root.AddSprite(Art.Crab, new Vector2(-3.3f, -4.5f), 2.2f, order: 3).Node.Floating(0.03f, 1.1f, rock: 3);
        root.AddSprite(Art.Starfish, new Vector2(3.2f, -4.6f), 1.9f, order: 3).Node.Floating(0.03f, 2.2f, rock: 7);
        var whale = root.AddSprite(Art.Whale, new Vector2(4.9f, -1.4f), 3.5f, order: 3);
        whale.FlipX = true;
        whale.Node.Floating(0.2f, 3.7f, rock: 4);
    }
}
