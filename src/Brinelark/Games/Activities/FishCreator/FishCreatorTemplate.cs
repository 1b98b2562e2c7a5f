/*
 * Builds the creator's whole scene and wires it up. Build makes the fish, the hidden photo frame
 * and the two canvases first, then the FishCreatorManager and CreateScreenshot that refer to them,
 * and last the handlers and toggles that call those two. The editing canvas holds what slides away
 * at the finish; the photo canvas holds what is needed afterwards. A delayed event then turns the
 * Body toggle on, which opens the first panel through the same handler as a press.
 */
namespace Brinelark.Games.Activities.FishCreator;

/// <summary>Lays out the creator: the fish on the left, the parts on the right, and the photo's button and frame.</summary>
internal static class FishCreatorTemplate
{
    /// <summary>The width of the fish's frame, in which every part is drawn, in world units.</summary>
    public const float FishSize = 8;

    private const float OptionSize = 170;
    private const float CategorySize = 140;

    /// <summary>
    /// These names serve as fish children, category toggles, option panels and the first half of
    /// option names, and the manager switches on them; a renamed part must change in all those
    /// places. Their order must match categoryIcons.
    /// </summary>
    private static readonly string[] Parts = ["Body", "Fin", "FrontFin", "Tail", "Eye"];

    public static void Build(Node root, FishPartsImage data, IReadOnlyList<Sprite> bodyIcons)
    {
        root.AddBackdrop(Backdrop.CoralGarden);
        root.AddRisingBubbles();
        var fish = BuildFish(root);

        // Orders 19 to 21 put the frame above the fish, whose parts end at 7. The purple slab is
        // 0.2 larger than the white one each way, which leaves a border of 0.1, and the picture's
        // room of 4.9 by 2.8 leaves 0.2 of white around it.
        var photoFrame = root.Child("Photo Frame", 3.6f, 2.2f).Hidden();
        photoFrame.Angle = -5;
        photoFrame.AddSlab(Skins.Plain, default, new Vector2(5.5f, 3.4f), order: 19).Color = Hue.Purple.Outline;
        photoFrame.AddSlab(Skins.Plain, default, new Vector2(5.3f, 3.2f), order: 20).Color = Color.White;
        var picture = photoFrame.Child("Picture").Add(new SpriteRenderer { Order = 21 });
        photoFrame.Add(new FrameIntro { Picture = picture, Room = new Vector2(4.9f, 2.8f) });

        var confetti = root.Child("Confetti", y: 6).Hidden();
        confetti.AddParticles(Effects.Confetti);

        var editing = root.AddCanvas("Editing", order: 1);
        var categories = editing.AddSkin(Skins.Tray, new Vector2(-115, -40), new Vector2(200, 960), anchor: Anchor.Right).Node;
        var side = editing.AddSkin(Skins.Panel, new Vector2(-335, -40), new Vector2(230, 860), anchor: Anchor.Right).Node;
        var selector = editing.AddImage(Art.Ui.Ring, default, default).Node;
        selector.Require<Image>().Color = Hue.Yellow.Base;
        var photoCanvas = root.AddCanvas("Photo Canvas", order: 2);
        var photoButton =
            photoCanvas.AddButton("Photo", Art.Ui.Camera, new Vector2(-220, 0), null, size: 240, anchor: Anchor.Right);
        photoButton.FadingWhenOff();
        photoButton.Node.Active = false;
        var reset =
            editing.AddButton("Reset", Art.Ui.Eraser, new Vector2(-590, 130), null, size: 170, anchor: Anchor.BottomRight);
        var finish =
            editing.AddButton("Finish", Art.Ui.Tick, new Vector2(-590, 340), null, size: 200, anchor: Anchor.BottomRight);
        finish.Node.Pulsing(0.06f);

        var again =
            photoCanvas.AddButton("Again", Art.Ui.Replay, new Vector2(-230, 190), null, size: 190, anchor: Anchor.BottomRight);
        // Stays off until Saved runs, so a new fish can be started only after a picture.
        again.Node.Active = false;
        var toast = PhotoParts.Toast(photoCanvas);
        var alert = GalleryAlert.AddTo(photoCanvas);

        // Handed to the manager while still empty and filled in the loop below. The manager has to
        // exist before the toggles' handlers, so it must keep this very list and not a copy.
        var panels = new List<Node>();
        var manager = root.Add(new FishCreatorManager
        {
            _mainFish = fish,
            _FishParts = data,
            _canvasController = root.Add(new CanvasController { Panels = [side, categories, reset.Node, finish.Node] }),
            _sidePanelOptions = panels,
            _categoryPanelSelectorRectTransform = selector,
            _screenshotBtn = photoButton.Node,
            _victoryConfetti = confetti,
            FishAnimation = () => fish.Add(new Motion(time => fish.Angle = 3 * Num.Wave(time, 2.6f))),
        });

        var screenshot = root.Add(new CreateScreenshot
        {
            toastTextObj = toast,
            permissionText = "Pictures are closed",
            storageAccessText = "Brinelark cannot save to your Pictures folder. Please allow it, then try again.",
            _screenshotBtn = photoButton,
            mask = picture,
            frame = photoFrame,
            _ui_canvas = editing,
            alert = alert,
            Saved = () =>
            {
                manager.EnableVictoryConfetti();
                again.Node.Active = true;
            },
        });
        // Handlers are attached only here because the manager and the screenshot are given the
        // buttons, and so are made after them.
        photoButton.Clicked += () =>
        {
            manager.OnScreenshotButtonClicked();
            screenshot.TakeScreenShot();
        };
        reset.Clicked += manager.OnResetButtonClicked;
        finish.Clicked += manager.OnFinishButtonClicked;
        again.Clicked += manager.ResetGame;

        var categoryGroup = new ToggleGroup();
        // One icon for each entry of names, by position; the variants differ only for a livelier
        // column.
        var categoryIcons = new[]
        {
            bodyIcons[0], data.Fin[1], data.FrontFin[0], data.Tail[2], data.Eye[0], data.textures[1],
        };
        string[] names = [.. Parts, "Pattern"];
        foreach (var (index, name) in names.Index())
        {
            // Six toggles at steps of 154, from 385 down to -385, are centred in the tray. The
            // four options below do the same at steps of 200, from 300 to -300.
            var toggle = Faced(categories.AddBox(name, new Vector2(0, 385 - index * 154), new Vector2(CategorySize)),
                categoryIcons[index], new Toggle { Group = categoryGroup }, name == "Pattern");
            toggle.Changed += _ => manager.OnToggleCategoriesValueChanged(toggle);

            var panel = side.AddSheet(name).Hidden();
            panels.Add(panel);
            // Bodies show the whole drawings, as the data holds them only in pieces. The option's
            // number is its position plus one, so bodyIcons must keep the order of the data's
            // bodies.
            var options = name switch { "Pattern" => data.textures, "Body" => bodyIcons, _ => VariantsOf(data, name) };
            var group = new ToggleGroup();
            foreach (var (number, option) in options.Index())
            {
                var optionBox = panel.AddBox($"{name}_{number + 1}", new Vector2(0, 300 - number * 200), new Vector2(OptionSize));
                var choice = Faced(optionBox, option, new Toggle { Group = group }, name == "Pattern");
                if (name == "Pattern")
                    choice.Changed += _ => manager.OnPatternToggleOptionValueChanged(choice);
                else
                    choice.Changed += _ => manager.OnToggleOptionValueChanged(choice);
            }
        }

        // The body's panel is open at the start, with the frame behind its toggle.
        root.Add(new DelayedEvent
        {
            @event = () => categories.Children.First(child => child.Name == "Body").Require<Toggle>().IsOn = true
        });
    }

    /// <summary>
    /// The renderers start without sprites, which the manager fills in on its first frame. The
    /// order in which the body's children are added is fixed, because the manager reaches mask,
    /// outline and pattern as children 0, 1 and 2.
    /// </summary>
    private static Node BuildFish(Node root)
    {
        var fish = root.Child("Fish", -3.2f, -0.4f);
        Part("Tail", 1);
        Part("Fin", 2);
        var body = Part("Body", 3);
        var mask = body.Node.Child("Mask").Add(new Mask());
        body.Node.Child("Outline").Add(new SpriteRenderer { Order = 5 });
        // Drawn between the body at 3 and the outline at 5, so the lines stay clear on top, and
        // cut to the body's shape by the mask.
        body.Node.Child("Pattern").Add(new SpriteRenderer { Order = 4, Mask = mask, Alpha = 0.7f });
        Part("FrontFin", 6);
        Part("Eye", 7);
        return fish;

        SpriteRenderer Part(string name, int order) => fish.Child(name).Add(new SpriteRenderer { Order = order });
    }

    /// <summary>
    /// Covers only the four simple parts; the caller deals with Body and Pattern. Any other name
    /// falls through to the eyes, so a new part needs a case here.
    /// </summary>
    private static IReadOnlyList<Sprite> VariantsOf(FishPartsImage data, string part) => part switch
    {
        "Fin" => data.Fin,
        "FrontFin" => data.FrontFin,
        "Tail" => data.Tail,
        _ => data.Eye,
    };

    /// <summary>A toggle whose face is a bubble with the part's picture in it.</summary>
    private static Toggle Faced(Node box, Sprite icon, Toggle toggle, bool isPattern = false)
    {
        box.Add(new Image(Art.Ui.Bubble));
        // The icon is trimmed because each part is drawn within the whole fish's frame, and a
        // small one such as an eye would otherwise look tiny in its bubble.
        var face = box.AddSheet("Face", 22)
            .Add(new Image(icon.Trimmed()) { Fit = ImageFit.Inside, Color = isPattern ? Hue.Blue.Base : Color.White }).Node;
        box.Add(toggle).Squashing(face);
        return toggle;
    }
}
