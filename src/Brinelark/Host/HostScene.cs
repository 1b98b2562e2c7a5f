/*
 * Lays out the game screen under the root it is given, hands the backdrop, buttons, hand and
 * effects to one GameLoader, and routes both button clicks to that loader.
 */
namespace Brinelark.Host;

/// <summary>The screen on which the hosted games are played.</summary>
internal static class HostScene
{
    public static Scene Scene { get; } = GameScene.GameScreen.Is("Game Screen", Build);

    private static void Build(Node root)
    {
        root.AddCamera();
        var backdrop = root.Child("Background")
            .Add(new Canvas(CanvasMode.Camera) { SortingLayer = SortingLayer.Background, Order = -10, ShowsInPhotos = true });

        var canvas = root.AddCanvas("Host Buttons", order: 100);
        var backHolder = canvas.AddSheet("Back Button");
        // The loader needs the nodes of both buttons before it can exist, so their clicks are
        // attached only after it is built.
        var home = backHolder.AddCornerButton("Home", Art.Ui.Home, Anchor.TopLeft, null);
        var next = canvas.AddCornerButton("Next", Art.Ui.Next, Anchor.TopRight, null);

        var games = root.Child("GameLoader");
        var hand = games.AddHand("Tutorial");
        hand.Node.Active = false;

        // Each build makes new pools, whose turn counter starts at 0, but the last AllInOne or
        // FreeGames pick is static and survives, so a rebuilt screen still avoids repeating it
        // while another name exists.
        var host = games.Add(new GameLoader
        {
            Pools = new GamePools(Roster.NamesIn(Pools.AllInOne), Roster.NamesIn(Pools.Christmas), Roster.NamesIn(Pools.Octopus)),
            scaleBg = backdrop.Node.AddSheet("Picture").Add(new Image(Backdrop.OpenSea) { Fit = ImageFit.Cover }),
            nextButton = next.Node,
            homeButton = home.Node,
            CanvasBackButton = backHolder,
            BubbleObject = root.AddRisingBubbles(),
            Victory = Celebrations.Build(root),
            starAnim = Effects.StarBurst,
            Tutorial = hand,
        });
        home.Clicked += host.OnBackButtonPressed;
        next.Clicked += host.OnNextButtonClick;
    }
}
