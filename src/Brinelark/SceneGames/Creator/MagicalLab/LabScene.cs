/*
 * Builds the whole lab in code. Build makes the camera and canvas first, then the pot, zone, stick
 * and spawn points, then the managers that take those as init values, and last the
 * FishMixerSceneManager that starts it all. Input and game are added disabled and are switched on
 * by that manager in its first frame. The positions in Places are shared with LabHints, so the
 * hint hands follow when a part is moved. The Add methods each build one part and return what
 * Build has to pass on.
 */
using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>The places that the lab's parts and hints are laid out around.</summary>
internal sealed record LabPlaces(Vector3[] Spawns, Vector3 Zone, Vector3 Stick, Vector3 EggStart, Vector3 EggTarget);

/// <summary>
/// The magical lab: a shelf of ingredients behind a cauldron on the sea bed, a spoon to stir with, and the egg that
/// hatches at the end. The home button is at the top left, the photo button at the top right.
/// </summary>
public static class LabScene
{
    public const string Name = "Fish Magical Lab";

    /// <summary>
    /// Spawns and Zone share the height 2.6 because an ingredient is dragged on the level plane it
    /// started from; a zone much higher or lower would not be met. Negative z is towards the
    /// camera, so the egg ends up in front of the pot.
    /// </summary>
    private static readonly LabPlaces Places = new(
        Spawns: [new(-2.15f, 2.6f, 2.6f), new(0, 2.6f, 2.6f), new(2.15f, 2.6f, 2.6f)],
        Zone: new(0, 2.6f, 0),
        Stick: new(0.6f, 2.75f, 0.1f),
        EggStart: new(0, 1.1f, 0),
        EggTarget: new(0, 3.1f, -1.6f));

    /// <summary>
    /// Its first colour is also read by Build as the cauldron's starting colour, so Colors must not
    /// be empty.
    /// </summary>
    private static readonly ParticleStyle Aura = new(Art.Ui.Sparkle, Art.Ui.BubbleSmall)
    {
        Rate = 7,
        Duration = null,
        Lifetime = (1.4f, 2.2f),
        Size = (0.12f, 0.3f),
        Speed = (0.3f, 0.7f),
        Heading = 90,
        Area = new Vector3(1.8f, 0, 1.8f),
        Gravity = new Vector3(0, 0.5f, 0),
        Sway = 0.1f,
        Colors = [Color.Hex(0x9EEBFF)],
    };

    /// <summary>
    /// The with expression makes a changed copy, so Effects.Fizz stays as it is for its other
    /// users.
    /// </summary>
    private static readonly ParticleStyle Bubbles =
        Effects.Fizz with { Burst = 22, Size = (0.15f, 0.45f), Speed = (1.5f, 4), Lifetime = (0.8f, 1.4f) };

    private static readonly ParticleStyle IceHit =
        Effects.Sparkles with { Burst = 24, Speed = (2, 7), Colors = [Color.White, Hue.Sky.Light] };

    /// <summary>
    /// One glow that swells from 0.3 to 1.2 while it fades from 1 to 0, all within 0.6 s.
    /// </summary>
    private static readonly ParticleStyle LightHit = new(Art.Ui.Glow)
    {
        Burst = 1,
        Lifetime = 0.6f,
        Size = 1,
        Growth = new((0, 0.3f), (1, 1.2f)) { Ease = Ease.OutQuad },
        Fade = new((0, 1), (1, 0)),
        Colors = [Hue.Yellow.Light],
    };

    /// <summary>
    /// Stands below the styles and places because static initialisers run from top to bottom, so
    /// those are set before Build can be used.
    /// </summary>
    public static Scene Scene { get; } = GameScene.FishMagicalLab.Is(Name, Build);

    /// <summary>
    /// The order follows what each part needs: a component is made after the nodes and components
    /// that its init properties take.
    /// </summary>
    private static void Build(Node root)
    {
        var camera = AddStage(root);
        root.Child("Graphics").Add(new GraphicsManager { Camera = camera });
        var director = camera.Node.Add(new CameraDirector { BlendSeconds = 1.1f });
        var cameras = AddCameras(root, director);

        var canvas = root.AddCanvas("Canvas", 10);
        canvas.AddHomeButton(FishMixerSceneManager.BackbtnClick);
        // The photo hint comes out separately because LabHints fills it later, once the rest of
        // the scene is there.
        var canvasController = AddCanvas(root, canvas, out var photoHint);
        var photoButton = canvasController.ScreenshotButton;

        // Stays disabled until FishMixerSceneManager's first frame, so no finger can grab anything
        // while the scene is being put together.
        var input = root.Child("Input").Add(new InputManager { Enabled = false });
        // The game manager is created before the objects that listen to it.
        var gameNode = root.Child("Game Manager");
        root.AddMesh("Shelf", LabModels.Shelf, new Vector3(0, 0, 2.6f));
        var (cauldronNode, water, aura) = AddCauldron(root);
        var zone = AddZone(root);
        var stick = AddStick(root);
        // Keeps the order of Places.Spawns, from which the drag hints are made too, so Spawn 1 is
        // where the first drag hint starts.
        var spawns = Places.Spawns.Select((place, i) => root.Child($"Spawn {i + 1}", place.X, place.Y, place.Z)).ToArray();
        // Made here but not yet attached to its node, because the game manager below needs the
        // reference and has to be added first.
        var cauldron = new Cauldron { _waterMeshRenderer = water, _waterAuraPS = aura, _waterColor = Aura.Colors[0] };
        // Six ingredients are offered for three spawn points. Each entry pairs the template with
        // the base colour of its hue.
        var game = gameNode.Add(new MixingGameSceneManager
        {
            Enabled = false,
            _ingredientsZone = zone,
            _ingredientsCollection = new([.. LabModels.Ingredients.Select(item => new IngredientDataStruct(null, item.Colour.Base,
                IngredientTemplate(item.Name, item.Mesh)))]),
            _spawnTransforms = spawns,
            _mixingStick = stick,
            _cauldron = cauldron,
            _waterColorChangeType = MixingGameSceneManager.ColorChangeType.OBJECT,
            _cameraController = cameras,
            _canvasController = canvasController,
        });
        // Attached only now, after the game manager. If the cauldron still wakes before the
        // manager's Instance is set, its Listen waits for it.
        cauldronNode.Add(cauldron);

        var egg = AddEgg(root);
        var eggTarget = root.Child("Egg Target", Places.EggTarget.X, Places.EggTarget.Y, Places.EggTarget.Z);
        // FishMixerSceneManager reads this manager's Instance in its first frame without a null
        // check, so the scene cannot start without it.
        root.Child("Popping Manager").Add(new MixingGamePoppingManager
        {
            _poppingObject = egg,
            _eggTargetTransform = eggTarget,
            _fishTemplates = [.. LabFish.Templates],
        });

        AddSounds(root);
        // Each effect's key is used twice, for the pool's entry and for the template's name, and
        // comes from VFXManager's constants.
        var pool = root.Child("VFX Pool").Add(new VFXObjectPool
        {
            VFXItems =
            [
                new(VFXManager.WaterBubbles, Effect(VFXManager.WaterBubbles, Bubbles), 3),
                new(VFXManager.IceHit, Effect(VFXManager.IceHit, IceHit), 2),
                new(VFXManager.LightHit, Effect(VFXManager.LightHit, LightHit), 1),
            ],
        });
        // 1.52 + 0.3 = 1.82, which is the height of the pot's rim, so effects come out at its
        // mouth and not under the water.
        var spawnPoint = root.Child("VFX Spawn", 0, LabModels.WaterHeight + 0.3f, 0);
        root.Child("VFX Manager").Add(new VFXManager { Pool = pool, _vfxSpawnTransform = spawnPoint });

        var hints = LabHints.Add(root, Places, photoHint);
        var capture = AddPhoto(root, canvas, camera, photoButton);
        // Handlers of a C# event run in the order in which they are added, so the capture's
        // handler comes before the hints' one.
        photoButton.Clicked += capture.TakeScreenShot;
        photoButton.Clicked += hints.OnScreenshotBtnClicked;

        // Hidden by FishMixerSceneManager in its first frame and shown again, with the photo
        // button, when the egg has popped.
        var replay =
            canvas.AddCornerButton("Play Again", Art.Ui.Replay, Anchor.TopLeft, FishMixerSceneManager.ReloadScene, slot: 1);
        root.Child("Scene Manager").Add(new FishMixerSceneManager { Input = input, Game = game, ReplayButton = replay.Node });
    }

    private static Camera AddStage(Node root)
    {
        // The stage comes without its usual props because the lab places its own below, around the
        // shelf and pot.
        var camera = root.AddReefStage(props: false);
        camera.Far = 300;
        var reef = root.Child("Lab Reef");
        // The tuple type is written out so that each new(...) is read as a Vector3 and the whole
        // numbers turn into floats.
        foreach (var (name, mesh, place, scale, sway) in new (string, Mesh, Vector3, float, float)[]
        {
            ("Rock", ReefProps.Rock(1), new(-5.6f, 0, 3.2f), 1.5f, 0),
            ("Rock", ReefProps.Rock(2), new(5.8f, 0, 3.4f), 1.6f, 0),
            ("Coral", ReefProps.Coral(Hue.Pink, 1), new(-4.2f, 0, 1), 1.1f, 0.012f),
            ("Coral", ReefProps.Coral(Hue.Orange, 2), new(4.3f, 0, 0.6f), 1.2f, 0.012f),
            ("Kelp", ReefProps.Kelp(ReefProps.Weed), new(-6.4f, 0, 2.6f), 1.3f, 0.035f),
            ("Kelp", ReefProps.Kelp(Hue.Teal, 7), new(6.5f, 0, 2.4f), 1.2f, 0.04f),
            ("Sponges", ReefProps.Sponges(Hue.Purple), new(-3.2f, 0, -1.6f), 0.7f, 0),
            ("Grass", ReefProps.Grass(ReefProps.Weed), new(3, 0, -1.5f), 0.8f, 0.08f),
        })
        {
            // The outline's value falls as the prop grows, from about 0.033 at scale 0.7 to 0.022
            // at 1.6. Each prop has its own Material for this.
            var prop = reef.AddMesh(name, mesh, place, scale, new Material { Outline = 0.028f / MathF.Sqrt(scale) });
            (prop.Sway, prop.Tempo) = (sway, 0.22f);
            prop.Node.AddBlobShadow(name == "Rock" ? 1.15f : 0.55f);
        }

        return camera;
    }

    private static MixingGameCameraController AddCameras(Node root, CameraDirector director)
    {
        // All four poses stand at negative z, which is why the egg's cracks and the hint hands are
        // on that side. FishMixerSceneManager begins with the start pose and soon asks for the
        // ingredients pose; the director's BlendSeconds is 1.1.
        var poses = root.Child("Virtual Cameras");
        return poses.Add(new MixingGameCameraController
        {
            _startCam = poses.AddCameraPose("Start Cam", new(0, 4.2f, -13), new(0, 2.2f, 0.5f)),
            _ingredientsCam = poses.AddCameraPose("Ingredients Cam", new(0, 6.9f, -8.3f), new(0, 1.8f, 1.1f)),
            _mixingCam = poses.AddCameraPose("Mixing Cam", new(0, 7.6f, -4.6f), new(0, 1.5f, 0.3f)),
            _eggCam = poses.AddCameraPose("Egg Cam", new(0, 3.7f, -7.4f), new(0, 3, -1.2f)),
            Director = director,
        });
    }

    private static MixingGameCanvasController AddCanvas(Node root, Node canvas, out Node photoHint)
    {
        var bar = canvas.AddBox("Progress Bar", new Vector2(0, -40), new Vector2(820, 110), Anchor.Top);
        // With the pivot on the top edge, the offset of -40 is the gap above the bar, which then
        // reaches from 40 to 150 below the top of the canvas.
        bar.Rect.Pivot = Anchor.Top;
        bar.AddSkin(Skins.BarTrack, default, new Vector2(820, 110));
        // Leaves 20 of the track showing at each end and 16 above and below.
        var fill = bar.AddSkin(Skins.BarFill, default, new Vector2(780, 78));
        fill.FillFrom = FillFrom.Left;
        bar.AddImage(Art.Ui.Star, new Vector2(420, 0), new Vector2(150)).Node.Pulsing(0.08f);

        // Has no size of its own: it is only a point near the top right corner, round which
        // LabHints sets the glow and the pointer.
        photoHint = canvas.AddBox("Photo Hint", new Vector2(-130, -130), default, Anchor.TopRight);
        // Gets no action yet, since the capture and the hints that answer it are made later in
        // Build, which adds them to Clicked.
        var button = canvas.AddCornerButton("Photo", Art.Ui.Camera, Anchor.TopRight, null);

        var preview = canvas.AddShield("Preview", dim: 0.5f).Hidden();
        // The card is 40 wider and 22 higher than the 960 by 540 picture, which leaves a rim
        // around it.
        var previewMask = preview.AddSkin(Skins.Card, default, new Vector2(1000, 562)).Node;
        var previewImage = previewMask.AddImage(Sprite.Blank, default, new Vector2(960, 540));
        preview.AddCornerButton("Close Preview", Art.Ui.Close, Anchor.TopRight, () => preview.Active = false);

        return root.Child("Canvas Controller").Add(new MixingGameCanvasController
        {
            _progressBarContainer = bar,
            _progressBarFillImage = fill,
            _screenshotBtn = button,
            _screenshotContainer = preview,
            _screenshotImage = previewImage,
            _screenshotMask = previewMask,
            _resizeScreenshotAccordingToResolution = true,
        });
    }

    private static (Node Cauldron, MeshRenderer Water, ParticleEmitter Aura) AddCauldron(Node root)
    {
        var pot = root.AddMesh("Cauldron", LabModels.Cauldron).Node;
        pot.AddBlobShadow(1.6f);
        // Has a Material of its own because Cauldron.SetWaterColor repaints Materials[0]. The
        // colour matches the first one in Aura, so water and glow start alike. The ripple values
        // set next are what Cauldron reads in OnCreate as its resting state.
        var water = pot.AddMesh("Water Surface", LabModels.Water, new Vector3(0, LabModels.WaterHeight, 0), 1,
            new Material { Outline = 0, Color = Color.Hex(0x9EEBFF) });
        (water.Ripple, water.RippleDirection, water.Tempo) = (0.03f, new Vector2(5, 3), 0.8f);
        var aura = pot.Child("Aura", 0, LabModels.WaterHeight + 0.1f, 0)
            .Add(new ParticleEmitter(Aura) { SortingLayer = SortingLayer.Default });

        // The solid part of the water. Its middle is 0.12 below the surface and it is 0.24 tall,
        // so its top is level with the visible water at 1.52. Ingredient looks for the tag when it
        // lands, and the layer keeps it out of the finger's rays.
        var surface = root.Child("Water", 0, LabModels.WaterHeight - 0.12f, 0);
        (surface.Tag, surface.Layer) = (Ingredient.WaterTag, InputManager.IgnoreRaycastLayerID);
        surface.Add(new BoxCollider3D(new Vector3(2.3f, 0.24f, 2.3f)) { CatchesPointer = false });
        return (pot, water, aura);
    }

    /// <summary>The drop zone is seen by no ray, so that the stick and the egg inside it can be touched.</summary>
    private static IngredientsZone AddZone(Node root)
    {
        var zone = root.Child("Ingredients Zone", Places.Zone.X, Places.Zone.Y, Places.Zone.Z);
        zone.Layer = InputManager.IgnoreRaycastLayerID;
        // Reaches from 1.8 to 3.4 in height, with the dragging plane of 2.6 in the middle. As a
        // trigger it reports what enters without stopping it.
        zone.Add(new BoxCollider3D(new Vector3(3, 1.6f, 3)) { IsTrigger = true, CatchesPointer = false });
        // Has to be on this node, as its position is the middle towards which a dropped ingredient
        // is pushed.
        return zone.Add<IngredientsZone>();
    }

    private static MixingStick AddStick(Node root)
    {
        var stick = root.Child("Mixing Stick", Places.Stick.X, Places.Stick.Y, Places.Stick.Z);
        stick.LocalRotation = Rotations.Euler(-8, 0, -14);
        stick.AddMesh("Spoon", LabModels.Stick);
        // Much wider than the thin handle, so that a small finger can catch it. It covers local y
        // from -0.9 to 0.7, round the grip at the origin.
        stick.Add(new BoxCollider3D(new Vector3(0.9f, 1.6f, 0.9f)) { Offset = new Vector3(0, -0.1f, 0) });
        // The stick starts at (0.6, 0.1) from the zone's middle, about 0.61 away and so within the
        // 0.7 allowed.
        return stick.Add(new MixingStick { _centerOfMovement = Places.Zone, _maxRadiusOfMovement = 0.7f });
    }

    private static Egg AddEgg(Node root)
    {
        var egg = root.Child("Egg", Places.EggStart.X, Places.EggStart.Y, Places.EggStart.Z);
        // The spread copies the first stage into a new list, so replacing an entry there leaves
        // LabModels.EggStages alone. The Material objects themselves are still shared.
        var shell = egg.AddMesh("Shell", LabModels.Egg, default, 1, [.. LabModels.EggStages[0]]);
        // Rocks only the shell, by 6 degrees to each side, so the egg's own node and its collider
        // stay free for other movement.
        shell.Node.Add(new Motion(time => shell.Node.LocalRotation = Rotations.Euler(0, 0, 6 * MathF.Sin(time * 2.2f))));
        // Larger than the shell, whose half height is 0.6 * 1.28 = 0.77, so a tap close beside it
        // still counts.
        egg.Add(new SphereCollider(0.95f));
        return egg.Add(new Egg { _tapCount = 3, _eggMaterials = LabModels.EggStages });
    }

    private static Template IngredientTemplate(string name, Mesh mesh) => new(name, node =>
    {
        node.Tag = Ingredient.IngredientTag;
        // The models stand on y = 0, so the shift puts their base at 2.6 - 0.37 = 2.23, which is
        // exactly the top of the shelf's plank (2.1 + 0.13).
        var model = node.AddMesh("Model", mesh, new Vector3(0, -0.37f, 0));
        // Sets the ingredients swaying out of step: Potion starts at 6 and Crystal at 7. Names of
        // equal length sway together.
        var phase = name.Length;
        model.Node.Add(new Motion(time => model.Node.LocalRotation = Rotations.Euler(0, 12 * MathF.Sin(time * 1.6f + phase), 0)));
        node.Add(new BoxCollider3D(new Vector3(1.1f, 1.1f, 1.1f)));
        // Kinematic, so it hangs at its spawn point and follows the finger; Ingredient.OnMoveEnd
        // turns this off over the zone and lets it fall.
        node.Add(new Body3D { IsKinematic = true, Damping = 2.5f, GravityScale = 0.7f });
        // Added after the collider and the body, because IngredientBase requires both in OnCreate.
        node.Add<Ingredient>();
    });

    /// <summary>
    /// Does not play when enabled, so that an effect taken from the pool is silent until it is told
    /// to play.
    /// </summary>
    private static Template Effect(string name, ParticleStyle style) =>
        new(name, node => node.Add(new ParticleEmitter(style) { PlaysOnEnable = false, SortingLayer = SortingLayer.Effects }));

    private static void AddSounds(Node root)
    {
        var node = root.Child("Sound Manager");
        var player = node.Add(new SoundManager
        {
            BackgroundMusic = [new Sounds("Lab", global::Brinelark.Music.BGMRunnerGame, loop: true)],
            SoundEffects =
            [
                new(SFXManager.IngredientZone, Sfx.Splash),
                new(SFXManager.Mixed, Sfx.Magic),
                new(SFXManager.Finish, Sfx.Fanfare),
                new(SFXManager.Stirring, Sfx.Bubbles, loop: true),
                new(SFXManager.Crack, Sfx.Crack),
                new(SFXManager.Break, Sfx.CrackOpen),
            ],
        });
        root.Child("SFX Manager").Add(new SFXManager { soundManager = player });
    }

    private static CaptureMixingGameScreenshot AddPhoto(Node root, Node canvas, Camera camera, Button button)
    {
        // The picture appears in a white frame low on the right of the view, in front of the lab.
        var photo = camera.Node.Child("Photo", 2.05f, -1.05f, 7);
        // 16 by 9 at a width of 2.6 is about 1.46 high, so the frame of 2.84 by 1.7 shows 0.12 on
        // each side. Order 201 draws it over the frame's 200.
        var picture = photo.Add(new SpriteRenderer(new Sprite("Photo", new Bitmap(16, 9, Color.White)).Sized(2.6f))
        {
            SortingLayer = SortingLayer.Effects,
            Order = 201,
        });
        photo.Child("Frame", z: 0.01f)
            .Add(new SpriteRenderer(Sprite.Blank)
            {
                Size = new Vector2(2.84f, 1.7f),
                SortingLayer = SortingLayer.Effects,
                Order = 200
            });
        photo.Add<PhotoIntro>();
        // Left inactive so that the photo appears only when it is switched on, which is also what
        // sets off PhotoIntro.
        photo.Active = false;

        return root.Child("Screenshot").Add(new CaptureMixingGameScreenshot
        {
            permissionText = "Pictures are closed",
            storageAccessText = "Brinelark cannot save to your Pictures folder. Please allow it, then try again.",
            _screenshotBtn = button,
            mask = picture,
            alert = GalleryAlert.AddTo(canvas),
        });
    }
}

/// <summary>The photo pops into view with the shutter's click.</summary>
internal sealed class PhotoIntro : Component
{
    /// <summary>
    /// Runs each time the photo is switched on, not just the first, so the scale is set back to 0.2
    /// before it grows again.
    /// </summary>
    protected override void OnEnable()
    {
        Node.Scale = 0.2f;
        Node.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        PluginManager.Instance.PlaySound(Sfx.Shutter);
    }
}
