/*
 * Builds the scroll scene once for its Scene: Build lays out the camera, the water, the fish and
 * the canvas, and then adds the components that need those nodes. The column lies around x 0, and
 * the colouring spot is far to the side at x 200. ScrollSceneModerator moves the camera and a fish
 * there, while backgroundscroll moves the camera between the Top and Bottom heights. A fish's
 * place in Levels is also its Index and its place in the list given to ScrollSaveManager, so these
 * three must agree.
 */
namespace Brinelark.Aquarium.Scroll;

/// <summary>
/// A tall stretch of sea that the child drags up and down. Its fish roam about their spots; a tapped one is painted at a
/// colouring spot beside the column and then swims home.
/// </summary>
public static class ScrollScene
{
    public const string ScrollFile = "ScrollScene.json";

    /// <summary>
    /// The camera stands at z -36 and the fish swim around z 0. AddWater uses the same distance to
    /// size its backdrops, so a change here resizes them too.
    /// </summary>
    private const float CameraDistance = 36;
    private const float Top = 0;
    private const float Bottom = -40;
    /// <summary>
    /// Far enough aside that the column is left behind: at a 16:9 screen the water reaches to about
    /// x 69, and the coral garden starts at about x 120.
    /// </summary>
    private static readonly Vector3 ColouringSpot = new(200, 0, 0);

    /// <summary>The sea from its sunlit top to the deep, as a tall strip that is stretched over the whole column.</summary>
    private static readonly Sprite Depths = Sprite.Painted("Depths", 64, 1024, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint();
        // The colour stops fall at rows 0, 307, 666 and 1024 of the strip, so the pale top colours
        // change faster than the deep ones.
        paint.Shader = SkiaSharp.SKShader.CreateLinearGradient(
            new SkiaSharp.SKPoint(0, 0), new SkiaSharp.SKPoint(0, 1024),
            [new(0x9F, 0xEE, 0xF6), new(0x55, 0xC4, 0xEC), new(0x2B, 0xA2, 0xE0), new(0x27, 0x6F, 0xC4)],
            [0, 0.3f, 0.65f, 1], SkiaSharp.SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, 64, 1024, paint);
    });

    /// <summary>
    /// The order is part of the save format, because the position here becomes the Index stored
    /// with each paint. Moving or removing an entry would put stored paints on other fish; a new
    /// one belongs at the end.
    /// </summary>
    private static readonly (float Height, AquariumFish Fish)[] Levels =
    [
        (-3, AquariumFish.All[0]), (-7, AquariumFish.All[1]), (-17, AquariumFish.All[5]), (-21, AquariumFish.All[6]),
        (-31, AquariumFish.All[2]), (-38, AquariumFish.All[4]),
    ];

    public static Scene Scene { get; } = GameScene.AquariumScroll.Is("Scroll Scene", Build);

    private static void Build(Node root)
    {
        var camera = root.AddCamera3D(new Vector3(0, Top, -CameraDistance), new Vector3(0, Top, 0));
        // The water is 136 units from the camera, so the far limit has to stay above that.
        camera.Far = 800;
        camera.Fog = StageParts.WaterFog with { Start = 33, End = 78 };
        camera.Distortion = WaterDistortion.Gentle;
        AddWater(root);

        // ToArray runs the lazy Select exactly once. Left as a query, it would add the fish to the
        // scene again on each pass over it.
        var fishes = Levels.Select((level, index) => AddFish(root, index, level.Height, level.Fish)).ToArray();
        AddZoomFish(root);

        var canvas = root.AddCanvas("Canvas", 10);
        var main = canvas.AddSheet("Main Panel");
        main.AddHomeButton(GoHome);
        var colouring = canvas.AddSheet("Colouring Panel");
        colouring.AddHomeButton(GoHome);
        var rotator = ColouringTools.Add(root, colouring, null);
        // Hidden until SetupZuvarevi(true) swaps it with the main panel.
        colouring.Active = false;

        // The camera spot is 15 units in front of the fish spot instead of the column's 36, so a
        // fish looks about 2.4 times as large while it is coloured.
        var moderator = root.Child("Moderator").Add(new ScrollSceneModerator
        {
            ZuvareviUIPanel = colouring,
            MainUIPanel = main,
            ZuvareviFishPlaceHolder = root.Child("Fish Spot", ColouringSpot.X, ColouringSpot.Y, ColouringSpot.Z),
            ZuvareviCameraPlaceHolder = root.Child("Camera Spot", ColouringSpot.X, ColouringSpot.Y + 0.6f, ColouringSpot.Z - 15),
            rotationHandler = rotator,
        });
        // Added after the moderator because the handler captures it.
        colouring.AddCornerButton("Done", Art.Ui.Tick, Anchor.TopRight, () =>
        {
            PluginManager.Instance.PlaySound(CommonSound.BackClick);
            moderator.DoneButtonClicked();
        }).Node.Pulsing(0.05f);

        // It sits on the camera's node and reads the heights of the two markers, which keep the
        // camera between y 0 and y -40.
        camera.Node.Add(new backgroundscroll
        {
            highPosition = root.Child("High", 0, Top, 0),
            lowPosition = root.Child("Low", 0, Bottom, 0),
        });
        root.Child("Saves").Add(new ScrollSaveManager(ScrollFile) { LevelFishes = fishes });
        root.Child("Music").Add<SceneAudioControl>();
    }

    private static void GoHome()
    {
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
    }

    /// <summary>Water from sunlit to deep, down to a sea bed, and behind the colouring spot a garden of coral.</summary>
    private static void AddWater(Node root)
    {
        const float Distance = 100;
        // The height seen at the water's distance with a half angle of 16 degrees: 2 * 136 *
        // tan(16°), about 78.
        var height = 2 * (Distance + CameraDistance) * MathF.Tan(16 * Num.Radians);
        var width = height * Screen.Aspect;
        var column = root.Child("Water", 0, (Top + Bottom) / 2, Distance);
        // The strip is as tall as the camera's travel plus one full view, 40 + 78 = 118, so its
        // ends stay out of sight at both stops. Dividing by the sprite's size turns the wanted
        // size into a scale.
        column.LocalScale = new Vector3(width / Depths.Size.X, (Top - Bottom + height) / Depths.Size.Y, 1);
        column.Add(new SpriteRenderer(Depths) { SortingLayer = SortingLayer.Background });

        // Light and far shoals near the surface, over the water.
        var sunlit = Backdrop.OpenSea.Only("rays", "surface", "shoals");
        // Half the picture's own height is taken off the top edge of the water, y 39, so that the
        // two upper edges meet. One unit less distance puts it before the water.
        var light = root.Child("Sunlight", 0, Top + height / 2 - width * sunlit.Size.Y / sunlit.Size.X / 2, Distance - 1);
        light.Scale = width / sunlit.Size.X;
        light.Add(new SpriteRenderer(sunlit) { SortingLayer = SortingLayer.Background, Order = 1 });

        var garden = root.Child("Coral Garden", ColouringSpot.X, ColouringSpot.Y, Distance);
        garden.Scale = width / Backdrop.CoralGarden.Size.X * 1.15f;
        garden.Add(new SpriteRenderer(Backdrop.CoralGarden) { SortingLayer = SortingLayer.Background });

        // At the lowest stop the view reaches about 10 units below the camera at z 0, so a bed 9
        // below Bottom just comes into sight. Its scale of 3 also triples the offsets of the
        // things on it.
        var bed = root.Child("Sea Bed", 0, Bottom - 9, 0);
        bed.Scale = 3;
        bed.AddSand(new Vector2(40, 14));
        bed.AddMesh("Coral", ReefProps.Coral(Hue.Pink, 1), new Vector3(-4.5f, 0, 1), 1.2f);
        bed.AddMesh("Sponges", ReefProps.Sponges(Hue.Purple), new Vector3(4.4f, 0, 0.5f), 1.1f);
        bed.AddMesh("Rock", ReefProps.Rock(2), new Vector3(0.5f, 0, 2.5f), 1.3f);
        bed.AddMesh("Kelp", ReefProps.Kelp(ReefProps.Weed), new Vector3(-6.5f, 0, 2), 1.3f).Sway = 0.035f;
        bed.AddMesh("Kelp", ReefProps.Kelp(Hue.Teal, 7), new Vector3(6.8f, 0, 2.5f), 1.1f).Sway = 0.04f;
        root.AddRisingBubbles();

        // Ledges up the sides, so that each stretch of the column looks its own.
        (float Height, float Side, Hue Coral)[] ledges =
            [(-8, -1, Hue.Orange), (-18, 1, Hue.Yellow), (-27, -1, Hue.Pink), (-33, 1, Hue.Red)];
        foreach (var (ledgeHeight, side, coral) in ledges)
        {
            // A side of -1 puts the ledge on the left and 1 on the right. The coral's offset is
            // negated to lean towards the middle, and the kelp stands on the outer side.
            var ledge = root.Child("Ledge", side * 17, ledgeHeight, 7);
            ledge.Scale = 3;
            ledge.AddMesh("Rock", ReefProps.Rock((int)-ledgeHeight), default, 1.6f);
            ledge.AddMesh("Coral", ReefProps.Coral(coral, (int)-ledgeHeight), new Vector3(-side * 0.9f, 0.5f, -0.3f), 0.9f)
                .Sway = 0.012f;
            ledge.AddMesh("Kelp", ReefProps.Kelp(ReefProps.Weed, 7), new Vector3(side * 0.6f, 0.4f, 0.4f), 1).Sway = 0.035f;
        }
    }

    /// <summary>
    /// Returns the node that carries the movement and the tap box, not the model below it.
    /// ConvertScrollFish requires the movement on this node, and LoadScrollData searches from it
    /// for the renderer.
    /// </summary>
    private static Node AddFish(Node root, int index, float height, AquariumFish fish)
    {
        var level = root.Child($"Level {index + 1}", 0, height, 0);
        var node = level.Child(fish.Name);
        var model = node.Child("Model");
        model.Scale = fish.Scale;
        var paint = fish.Model.AddPaintableTo(model, Detail.Tank);
        // Painting starts switched off, while the fish swims in the column.
        model.Require<Paintable>().Enabled = false;
        var renderer = model.Require<MeshRenderer>();
        // The model's own colours go into the paint slot, the same one LoadScrollData overwrites,
        // so a fish without a stored paint keeps them.
        renderer.Materials[paint.Slot].Texture = fish.Model.Colours;
        // Only the model child is scaled, so the box on its parent has to include the fish's scale
        // itself; 1.1 leaves a margin for taps.
        node.Add(new BoxCollider3D(fish.Model.MeshAt(Detail.Tank).Size * fish.Scale * 1.1f));
        var animator = node.Add(TankTemplates.SwimAnimator(renderer));
        node.Add(new ScrollFishMovement { Index = index, FishAnimator = animator, xRange = 12, yRange = 2.5f, zRange = 3 });
        return node;
    }

    /// <summary>A flat seahorse in the deep that comes up close when tapped, and goes back when tapped again.</summary>
    private static void AddZoomFish(Node root)
    {
        var node = root.Child("Zoom Seahorse", 0, -18, -1);
        node.AddSprite(Art.Seahorse, size: 4);
        // UnderwaterFishZoom collects this box in its first frame and switches it against the
        // polygon on the body.
        node.Add(new BoxCollider(new Vector2(3.6f)));
        var zoom = node.Add(new UnderwaterFishZoom { ShowScale = new Vector3(1.6f), BoundForRoaming = [-17, 17, -11, -24] });
        var body = node.Child("Body");
        // Disabled while the fish roams. A tap turns it on and the box off, so the next tap
        // reaches the relay and ReverseZoom.
        body.Add(new PolygonCollider([new(-1.8f, -1.8f), new(1.8f, -1.8f), new(1.8f, 1.8f), new(-1.8f, 1.8f)])).Enabled = false;
        body.Add(new PointerRelay { Down = _ => zoom.ReverseZoom() });
    }
}
