/*
 * Builds the tank scene as a tree of nodes and wires its parts together through shared references.
 * Build makes the stage, colliders, panels and the parents of the fish and food first, because the
 * moderator, the feeding handlers and the buttons made later take those nodes. The jar's and the
 * bottle's handlers use the same food parent, and the moderator and the greeting share one bubble
 * emitter. Once built, the scene is driven by the pointer: the button callbacks pass their work to
 * the moderator, the feeding and decoration handlers or the hints.
 */
namespace Brinelark.Aquarium;

/// <summary>
/// The fish tank: the reef stage, three times the standard size, with the saved fish, food, decorations, the fish
/// picker and the buttons.
/// </summary>
public static class TankScene
{
    /// <summary>How much larger than the standard stage the tank is.</summary>
    public const float StageScale = 3;

    public const string TankFile = "FishTank.json";

    /// <summary>
    /// The side of a fish button in the picker. The tray's size and the spacing of the buttons are
    /// worked out from it, so changing it here keeps the layout in proportion.
    /// </summary>
    private const float PickerButton = 150;

    /// <summary>The way from the picker into the tank: a piece of coral to put in and a jar of food.</summary>
    private static readonly Sprite IntoTheTank = Icons.New().Add(Art.Ui.ButtonBlank, 0, 0, 512)
        .Add(Art.BranchCoral, -50, 20, 270).Add(Art.Jar, 90, -60, 200).ToSprite("Into the Tank");

    /// <summary>
    /// Gravity points upwards here, so the bubbles rise after the burst instead of falling, while
    /// the drag slows their first push.
    /// </summary>
    private static readonly ParticleStyle Burst = new(Art.Ui.BubbleSmall)
    {
        Burst = 14,
        Lifetime = (0.7f, 1.3f),
        Size = (0.4f, 1.1f),
        Speed = (2, 6),
        Gravity = new Vector3(0, 4, 0),
        Drag = 1.5f,
        Colors = [Color.White.WithAlpha(0.85f)],
    };

    public static Scene Scene { get; } = GameScene.AquariumFishTank.Is(SceneController.TankScene, Build);

    private static void Build(Node root)
    {
        root.Child("Saves").Add(new SaveLoadHandler(TankFile));
        root.Child("Router").Add<SceneController>();
        root.Child("Music").Add<SceneAudioControl>();

        AddStage(root);
        // The lowest Y is 4. TankTemplates hangs the star's model at 1.15 - 4 = -2.85 below its
        // root, so a star at this bound appears at 1.15, just above the sand. Both sides use
        // FloorHeight and must go on doing so.
        root.Child("Tank Size").Add(new FishTankSize
        {
            Xminmax = new Vector2(-14, 14),
            Yminmax = new Vector2(TankTemplates.FloorHeight, 16),
            Zminmax = new Vector2(-4, 6),
        });

        // The water behind the fish answers taps; the sand under them holds food and decorations.
        var water = root.Child("Tank", 0, 12, 11);
        water.Tag = "Tank";
        water.Add(new BoxCollider3D(new Vector3(90, 60, 1)));
        water.Add(new PointerRelay { Down = _ => PluginManager.Instance.PlaySound(Sfx.Bubbles) });
        // The box is 2 high and centred at -1, so its top, where food and decorations rest, lies
        // at Y 0. Food collides with the TankBed layer alone and would fall through the bed
        // without it.
        var bed = root.Child("Tank Bed", 0, -1, 0);
        (bed.Tag, bed.Layer) = ("Bottom", TankTemplates.TankBed);
        bed.Add(new BoxCollider3D(new Vector3(90, 2, 40)));
        var tray = root.Child("Food Tray", 0, 11, -9);
        tray.Tag = "FoodTray";
        tray.Add(new BoxCollider3D(new Vector3(70, 26, 1)));
        // Inactive at first, so its wide collider takes no part until the food handler, which is
        // given this node, has a use for it.
        tray.Active = false;

        var canvas = root.AddCanvas("Canvas", 10);
        var tankPanel = canvas.AddSheet("Tank Panel");
        var picker = canvas.AddSheet("Add Fish Panel");
        // The starter fish begin where the holder stands: in the middle of the water, well above the picker's tray.
        var fish = root.Child("Fish", 0, 7, 2);
        fish.Tag = FishTankModerator.FishParentTag;
        var food = root.Child("Food");
        var bubbles = root.Child("Bubble Burst")
            .Add(new ParticleEmitter(Burst) { PlaysOnEnable = false, SortingLayer = SortingLayer.Effects });

        var moderator = root.Child("Moderator").Add(new FishTankModerator
        {
            fishParent = fish,
            foodParent = food,
            AddFishPanel = picker,
            goTankPanel = tankPanel,
            FishesList = TankTemplates.Fish,
            bubbleBurst = bubbles,
        });
        // The starters are placed relative to the fish node, so moving that node moves their
        // starting point too.
        fish.Add(new fishHolderController { initialFish1 = TankTemplates.Starters[0], initialFish2 = TankTemplates.Starters[1] });
        fish.Add(new NewFishGreeting { Welcome = bubbles });

        AddFeeding(root, canvas, tankPanel, tray, food);
        var decorations = root.Child("Decorations").Add(new DecorationHandler
        {
            Decorations = [.. TankTemplates.Decorations.Select(decoration => decoration.Template)],
            DecorationParent = root.Child("Decoration Parent"),
            TankBedLayer = LayerSet.Of(TankTemplates.TankBed),
        });

        var hints = TankHints.Add(root);
        // The hint hand is hidden before the moderator leaves the scene.
        canvas.AddHomeButton(() =>
        {
            hints.OnClickBack();
            moderator.GoBackToSelectionScene();
        });
        canvas.AddCornerButton("Add Fish", Art.Ui.Brush, Anchor.TopRight, () =>
        {
            PluginManager.Instance.PlaySound(CommonSound.BackClick);
            moderator.ShowAddFishPanel(true);
            hints.OnClickAddFishBtn();
        }).Node.Pulsing(0.05f);
        AddDecorationButtons(tankPanel, decorations);
        AddPicker(picker, moderator, hints);
    }

    /// <summary>The camera and the reef, three times the standard size.</summary>
    public static void AddStage(Node root)
    {
        var stage = root.Child("Stage");
        stage.Scale = StageScale;
        var camera = stage.AddReefStage();
        camera.Far = 800;
        // The distances grow with the stage: 11 * 3 = 33 for the start of the fog and 26 * 3 = 78
        // for its end. Fixed numbers would put the fog in the wrong place if StageScale changed.
        camera.Fog = StageParts.WaterFog with { Start = 11 * StageScale, End = 26 * StageScale };
        camera.Distortion = WaterDistortion.Gentle;
    }

    /// <summary>
    /// Offers two ways to feed. The jar switches on a feeding mode run by FoodHandler, with its own
    /// button to finish; the bottle passes each click straight to AnimatedFoodHandler. Both use the
    /// same food template and parent.
    /// </summary>
    private static void AddFeeding(Node root, Node canvas, Node tankPanel, Node tray, Node food)
    {
        var can = canvas.AddBox("Food Can", new Vector2(0, 330), new Vector2(230));
        can.AddImage(Art.Jar, default, new Vector2(230));
        can.Active = false;
        var handler = root.Child("Food Handler").Add(new FoodHandler
        {
            fishFood = TankTemplates.Food,
            FoodTray = tray,
            foodParent = food,
            foodcan = can,
        });
        // The handler stays disabled until the jar is clicked, so it does no work of its own
        // outside the feeding mode.
        handler.Enabled = false;

        // No click action is passed, since SprinkleFoodMode sits on the button's node and holds
        // the handler. The button is hidden until the jar's callback shows it.
        var done = canvas.AddButton("Done Feeding", Art.Ui.Tick, new Vector2(110, 150), null, 170, Anchor.BottomLeft);
        done.Node.Add(new SprinkleFoodMode { handler = handler });
        done.Node.Active = false;

        var pantry = tankPanel.AddBox("Pantry", new Vector2(110, 620), new Vector2(200, 380), Anchor.BottomLeft);
        pantry.AddSkin(Skins.Tray, default, pantry.Rect.Size);
        tankPanel.AddButton("Feed", Art.Jar, new Vector2(110, 710), () =>
        {
            PluginManager.Instance.PlaySound(CommonSound.BackClick);
            // The handler is enabled before the feeding is triggered, which undoes the disabling
            // done when the scene was built.
            handler.Enabled = true;
            handler.HandleFoodTrigger(true);
            done.Node.Active = true;
        }, 170, Anchor.BottomLeft);

        var bottle = tankPanel.AddButton("Food Bottle", Art.MessageBottle, new Vector2(110, 530), null, 170, Anchor.BottomLeft);
        // Only the button's first child is turned, so the button's own node keeps still while the
        // picture shakes. This relies on the picture being that first child.
        var face = bottle.Node.Children[0];
        // One shake is a full sine wave: 0 at the start, 25 degrees at 0.1 s, -25 at 0.3 s and 0
        // again at 0.4 s, so the loop joins without a jump. Still sets the angle back to 0, or the
        // bottle could stop while tilted.
        var shake = new Animator(
            new AnimationState("Still", 1, _ => face.Angle = 0) { Loops = true },
            new AnimationState("Shake", 0.4f, time => face.Angle = 25 * MathF.Sin(time * MathF.Tau / 0.4f)) { Loops = true });
        bottle.Node.Add(shake.OnBool("start", true, "Shake", "Still").OnBool("start", false, "Still", "Shake"));
        var dropper = bottle.Node.Add(new AnimatedFoodHandler { fishFood = TankTemplates.Food, foodParent = food });
        // The handler is attached to the button's own node, so the button has to exist first; that
        // is why its click is connected here and not passed to AddButton.
        bottle.Clicked += dropper.BottleClicked;
    }

    /// <summary>
    /// Five decorations give a tray 5 * 150 + 30 = 780 high. The buttons sit at (2 - i) * 150, from
    /// 300 down to -300; the 2 is the middle index of five, so it has to change along with the
    /// number of decorations.
    /// </summary>
    private static void AddDecorationButtons(Node tankPanel, DecorationHandler handler)
    {
        var decorations = TankTemplates.Decorations;
        var row = tankPanel.AddBox("Decoration Buttons", new Vector2(-110, -60),
            new Vector2(200, decorations.Count * 150 + 30), Anchor.Right);
        row.AddSkin(Skins.Tray, default, row.Rect.Size);
        for (var i = 0; i < decorations.Count; i++)
        {
            // A for loop has one variable for all its turns, so a callback that captured i would
            // see its final value. The copy keeps each button's own number.
            var index = i;
            var button = row.AddButton("Add " + decorations[i].Template.Name, decorations[i].Icon,
                new Vector2(0, (2 - i) * 150), null, 150);
            // Pressing and releasing are handled apart, so a decoration is begun when the pointer
            // goes down and ended when it comes up. A plain click would give the handler no time
            // in between.
            button.Node.Add(new PointerRelay
            {
                Down = _ =>
                {
                    PluginManager.Instance.PlaySound(Sfx.PickUp);
                    handler.ClickBegin(index);
                },
                Up = _ => handler.ClickEnd(),
            });
        }
    }

    private static void AddPicker(Node picker, FishTankModerator moderator, onBoarding_TankScene hints)
    {
        // The tank stays bright behind the picker, which keeps low along the bottom, so that the fish are seen swimming.
        var shield = picker.AddShield("Shield");
        shield.Add(new PointerRelay { Click = _ => Close() });
        var models = AquariumFish.All;
        // Each model takes 150 + 16 = 166 of width, with 40 more for the margins. The height is
        // 190 and the centre is at 20 + 95 = 115, which leaves 20 free below the tray.
        var tray = picker.AddBox("Tray", new Vector2(0, 20 + (PickerButton + 40) / 2),
            new Vector2(models.Count * (PickerButton + 16) + 40, PickerButton + 40), Anchor.Bottom);
        tray.AddSkin(Skins.Tray, default, tray.Rect.Size);
        // The tray catches taps that land between the buttons; otherwise they could reach the
        // shield behind it and close the picker.
        tray.Rect.CatchesPointer = true;
        for (var i = 0; i < models.Count; i++)
        {
            var index = i;
            // Centres the row on 0 for odd and even counts alike. With four models, x is -249,
            // -83, 83 and 249; dividing by 2f keeps the half that whole numbers would drop.
            var x = (i - (models.Count - 1) / 2f) * (PickerButton + 16);
            var button = tray.AddButton(models[i].Name, models[i].Model.Drawing, new Vector2(x, 0), () =>
            {
                // The index is the model number, because AquariumFish.All also gives
                // TankTemplates.Fish its order.
                hints.OnClickHideAll();
                moderator.StartPainting(index);
            }, PickerButton);
            // The second value grows by 0.3 from one button to the next, 2.5, 2.8, 3.1, so the
            // pictures do not bob in step.
            button.Node.Children[0].Floating(6, 2.5f + 0.3f * i, rock: 4);
        }

        // Into the tank, where the child feeds the fish and decorates: the button shows a piece of coral, not a cross.
        picker.AddCornerButton("Close", IntoTheTank, Anchor.TopLeft, Close, slot: 1).Node.Pulsing(0.04f);

        // Shared by the shield and the corner button, so a tap beside the tray and the button
        // leave the picker in the same way.
        void Close()
        {
            PluginManager.Instance.PlaySound(CommonSound.BackClick);
            moderator.ShowAddFishPanel(false);
        }
    }
}
