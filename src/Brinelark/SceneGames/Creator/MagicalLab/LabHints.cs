/*
 * Builds the nodes that show a player what to do next and hands them to a
 * MixingGameTutorialHandler. Add makes a Hint object for each step under the Tutorial Player, then
 * a separate hand for circling the pot, then the glow and pointer of the photo hint. The handler
 * comes last because it takes those nodes as init values. Hint gives its hand an Animator whose
 * states press, hold and lift it.
 */
namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>The lab's hint hands and the photo hint, with the handler that plays them.</summary>
internal static class LabHints
{
    private static readonly Keyframes Press = new((0, 1), (1, 0.86f));
    private static readonly Keyframes Lift = new((0, 0.86f), (1, 1));

    public static MixingGameTutorialHandler Add(Node root, LabPlaces places, Node photoHint)
    {
        var container = root.Child("Tutorials");
        var player = container.Child("Tutorial Player");
        // The hand travels 0.2 above the ingredients, for the first spawn from (-2.15, 2.8, 2.6)
        // to (0, 2.8, 0). The list below reads drags[0] to drags[2], so fewer than three spawns
        // would throw.
        var drags =
            places.Spawns.Select(spawn => (spawn + new Vector3(0, 0.2f, 0), places.Zone + new Vector3(0, 0.2f, 0))).ToArray();
        var stickTop = places.Stick + new Vector3(0, 0.1f, 0);
        // Hint adds its node to the player as it is called, so the player's children stand in the
        // same order as this array. Only the first hint has play set.
        TutorialData[] tutorials =
        [
            Hint(player, "Drag First", TutorialData.TutorialType.Swipe, play: true, drags[0].Item1, drags[0].Item2),
            Hint(player, "Stir Around", TutorialData.TutorialType.Rotate, play: false, stickTop),
            Hint(player, "Stir", TutorialData.TutorialType.Click, play: false, stickTop),
            Hint(player, "Tap Egg", TutorialData.TutorialType.Click, play: false,
                places.EggTarget + new Vector3(0.1f, -0.2f, -0.6f)),
            Hint(player, "Photo", TutorialData.TutorialType.Click, play: false,
                places.EggTarget + new Vector3(2.6f, 1.3f, -0.6f)),
            Hint(player, "Drag Second", TutorialData.TutorialType.Swipe, play: false, drags[1].Item1, drags[1].Item2),
            Hint(player, "Drag Third", TutorialData.TutorialType.Swipe, play: false, drags[2].Item1, drags[2].Item2),
        ];
        var manager = player.Add(new TutorialManager { tutorials = tutorials });
        player.Add<TutorialDataUpdate>();

        // The stirring hand goes round the pot for as long as the stick is held.
        var rotation = container.Child("Rotation Tutorial");
        var centre = rotation.Child("Rotation Center", places.Zone.X, places.Stick.Y + 0.2f, places.Zone.Z);
        // Local z -0.7 lies on the camera's side of the pot, and 0.7 equals the
        // _maxRadiusOfMovement that the scene gives the stick.
        var end = centre.Child("Rotation End", 0, 0, -0.7f);
        var hand = rotation.Child("Hand");
        hand.AddHand();
        hand.Position = end.Position;
        rotation.Active = false;

        photoHint.AddImage(Art.Ui.Glow, default, new Vector2(300)).Node.Pulsing(0.12f);
        var pointer = photoHint.AddUiHand("Photo Pointer", new Vector2(-10, -30));
        pointer.Play("Tapping");

        return root.Child("Tutorial Handler").Add(new MixingGameTutorialHandler
        {
            _tutorialContainer = container,
            _rotationTutorial = rotation,
            _handGO = hand,
            _rotationCenter = centre,
            _rotationEnd = end,
            _screenshotUITutorial = photoHint,
            _screenshotBtnTutorial = pointer.Node,
        });
    }

    /// <summary>A hint object: the hand first, then the waypoints, the first of which is where the hand starts.</summary>
    private static TutorialData Hint(Node player, string name, TutorialData.TutorialType type, bool play,
        params Vector3[] waypoints)
    {
        var hint = player.Child(name);
        var hand = hint.Child("Hand");
        hand.Position = waypoints[0];
        var gfx = hand.Child("GFX");
        gfx.Add(new SortingGroup { SortingLayer = SortingLayer.Effects, Order = 100 });
        var (pointing, pressing) = (HandSprite(Art.Ui.Hand), HandSprite(Art.Ui.HandPress));
        var picture = gfx.AddSprite(pointing, order: 1);
        picture.Node.Angle = 22;
        var ring = gfx.AddSprite(Art.Ui.Ring, size: 1.1f);
        (picture.SortingLayer, ring.SortingLayer) = (SortingLayer.Effects, SortingLayer.Effects);
        ring.Alpha = 0;
        // ClickDown runs on into Held, which loops until another state is played, and ClickUp runs
        // back to Static. Dividing the time by the state's own length gives the keyframes their 0
        // to 1, so a new length must be changed in both places.
        gfx.Add(new Animator(
            new AnimationState("Static", 0.5f) { Loops = true },
            new AnimationState(TutorialManager.ClickDown, 0.3166667f, time =>
            {
                picture.Node.Scale = Press.At(time / 0.3166667f);
                picture.Sprite = time > 0.15f ? pressing : pointing;
                (ring.Node.Scale, ring.Alpha) = (0.5f + time, 0.8f);
            })
            { Next = "Held" },
            new AnimationState("Held", 0.2f, _ => (picture.Sprite, picture.Node.Scale) = (pressing, 0.86f)) { Loops = true },
            new AnimationState(TutorialManager.ClickUp, 0.3f, time =>
            {
                picture.Node.Scale = Lift.At(time / 0.3f);
                picture.Sprite = pointing;
                // The ring fades from 0.8 through 0.4 at 0.15 s to 0 at the end, ready for Static,
                // which does not touch it.
                ring.Alpha = 0.8f * (1 - time / 0.3f);
            })
            { Next = "Static" }));
        gfx.Child("Trail").Add(new TrailRenderer
        {
            Width = 0.35f,
            Seconds = 0.35f,
            Color = Color.White.WithAlpha(0.6f),
            SortingLayer = SortingLayer.Effects,
        });
        foreach (var point in waypoints)
            hint.Child("Waypoint", point.X, point.Y, point.Z);
        return new TutorialData { tutorialType = type, play = play, moveSpeed = 2.6f };
    }

    /// <summary>
    /// Both pictures share one pivot, 208/512 = 0.41 across and 1 - 30/512 = 0.94 up, so that this
    /// point of the hand stays still when the sprite is swapped or scaled.
    /// </summary>
    private static Sprite HandSprite(Sprite sprite) => sprite.Sized(1.6f).WithPivot(208 / 512f, 1 - 30 / 512f);
}
