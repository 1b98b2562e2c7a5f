using Brinelark.SceneGames.Creator.SubmarineCreator.Rendering;

namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>
/// The submarine creator's scene: the craft over the reef in front of the camera, the parts strip on the right, and the
/// painting and photo canvases, which the game manager shows in turn.
/// </summary>
public static class SubmarineScene
{
    public const string Name = "SubmarineCreator";

    /// <summary>
    /// The reef is moved so that the camera starts at x 0.9, height 1.375 and depth 0; the painting and photo heights
    /// then frame the craft from a little below and a little above.
    /// </summary>
    public static readonly Vector3 StageOffset = new(0.9f, -2.225f, 12);

    public static readonly Vector3 CraftPlace = new(0, 0.55f, 7);

    private const float CraftScale = 0.75f;

    public static Scene Scene { get; } = GameScene.SubmarineCreator.Is(Name, Build);

    private static void Build(Node root)
    {
        var stage = root.Child("Stage", StageOffset.X, StageOffset.Y, StageOffset.Z);
        var camera = stage.AddReefStage();
        root.Child("Graphics").Add(new GraphicsManager { Camera = camera });

        var craft = root.Child("Submarine", CraftPlace.X, CraftPlace.Y, CraftPlace.Z);
        craft.Scale = CraftScale;
        var submarine = craft.Add(new SubmarineController
        {
            _bodyContainer = craft.Child("Body Container"),
            _eyeContainer = craft.Child("Eye Container"),
            _tailContainer = craft.Child("Tail Container"),
            _frontContainer = craft.Child("Front Container"),
            _decorContainer = craft.Child("Decor Container"),
        });

        root.Child("Input").Add<InputManager>();
        var sounds = root.Child("Sounds");
        var player = sounds.Add(new SoundManager
        {
            BackgroundMusic = [new("Submarine", Music.BGM4)],
            SoundEffects = SubmarineEffects.Sounds
        });
        sounds.Add(new SFXManager { soundManager = player });
        var effects = root.Child("Effects");
        effects.Add(new VFXManager { Pool = effects.Add(new VFXObjectPool { VFXItems = SubmarineEffects.Pools }) });

        root.AddCanvas("Scene Overlay", 20)
            .AddHomeButton(root.Child("Overlay").Add<SceneOverlayController>().OnBackButtonClicked);
        var parts = SubmarineCanvases.AddPartsCanvas(root);
        var painting = SubmarineCanvases.AddPaintingCanvas(root, submarine);
        var photo = SubmarineCanvases.AddPhotoCanvas(root);
        SimpleTutorialSystem.AddTo(root.AddCanvas("Tutorial Canvas", 30));

        root.Child("Scene Manager").Add<SubmarineCreatorSceneManager>();
        root.Child("Game Manager").Add(new SubmarineCreatorGameManager
        {
            _data = SubmarineParts.Categories,
            _submarineController = submarine,
            _canvasController = parts,
            _zuvareviCanvas = painting,
            _screenshotCanvasController = photo,
        });
    }
}
