namespace Brinelark.Games.Activities.FishSalon;

/// <summary>Lays out the salon: its backdrop, the tool bar along the bottom, the photo button and what the photo needs.</summary>
internal static class SalonTemplate
{
    private const float ButtonSize = 110;
    private const float Gap = 8;

    /// <summary>The instruments in one row and the accessories in the row above it, every one in sight.</summary>
    private const int Rows = 2;

    private const float BarHeight = Rows * (ButtonSize + Gap) + Gap;

    /// <summary>The longer row, the instruments', fills the strip.</summary>
    private const int Shown = 12;

    private const float BarWidth = Shown * (ButtonSize + Gap) + Gap;

    public static void Build(Node root, Template levelData, SalonMode mode)
    {
        root.AddBackdrop(Backdrop.Lagoon);
        root.AddRisingBubbles();
        root.Add<InputHandler>();
        root.Child("Instruments").Add<InstrumentController>();
        root.Add(new LevelController { prefabCurrLevelDataHolder = levelData });
        root.Add<CharacterSpwaner>();
        if (mode.SpareToolBar)
        {
            SpareToolBarTemplate.Build(root);
            return;
        }

        var bar = root.AddCanvas("Tool Bar", order: 30, mode: CanvasMode.Camera);
        bar.Add<CanvasCameraSetter>();
        // The tray comes with its buttons, so that no empty tray stands below the last round's character meanwhile.
        var tray = bar.AddSkin(Skins.Tray, new Vector2(20, 10), new Vector2(BarWidth + 40, BarHeight + 20),
            anchor: Anchor.BottomLeft).Node;
        (tray.Name, tray.Rect.Pivot) = ("Tool Tray", Anchor.BottomLeft);
        tray.Active = false;
        var strip =
            bar.AddScrollView("Strip", Axis.Horizontal, new Vector2(40, 20), new Vector2(BarWidth, BarHeight), Anchor.BottomLeft);
        strip.Node.Rect.Pivot = Anchor.BottomLeft;
        var dragged = bar.AddSheet("Dragged");
        var ui = root.Add(new UIScript
        {
            parent = strip.Content,
            prefabInstrument = new Template("Instrument", InstrumentButton),
            prefabPropUiScript = new Template("Accessory", Thumbnail),
            faceColor = Color.Hex(0x9FB8DA),
            initialInstrument = InstrumentType.COMB,
            Arrange = content =>
            {
                Arrange(content, BarWidth);
                tray.Active = true;
            },
        });
        root.Add(new DraggablPropsHandler { _fakeParent = dragged });
        root.Add<AccessorySounds>();

        var photoFrame = root.Child("Photo Frame", 4.4f, 1.8f).Hidden();
        photoFrame.Angle = 6;
        photoFrame.AddSlab(Skins.Plain, default, new Vector2(5.5f, 3.4f), order: 60).Color = Hue.Pink.Outline;
        photoFrame.AddSlab(Skins.Plain, default, new Vector2(5.3f, 3.2f), order: 61).Color = Color.White;
        var picture = photoFrame.Child("Picture").Add(new SpriteRenderer { Order = 62 });
        photoFrame.Add(new FrameIntro { Picture = picture, Room = new Vector2(4.9f, 2.8f) });

        var photoCanvas = root.AddCanvas("Photo Canvas", order: 2);
        var photoButton =
            photoCanvas.AddButton("Photo", Art.Ui.Camera, new Vector2(-170, 130), null, size: 230, anchor: Anchor.BottomRight);
        photoButton.FadingWhenOff();
        photoButton.Node.Pulsing(0.05f);
        var screenshot = root.Add(new CreateScreenshot
        {
            toastTextObj = PhotoParts.Toast(photoCanvas),
            permissionText = "Pictures are closed",
            storageAccessText = "Brinelark cannot save to your Pictures folder. Please allow it, then try again.",
            _screenshotBtn = photoButton,
            mask = picture,
            frame = photoFrame,
            _ui_canvas = bar,
            alert = GalleryAlert.AddTo(photoCanvas),
            Taken = () => FishSalonManager.OnPhotoTaken(root),
        });

        // The instrument is put away first, so that the photo shows the character alone.
        photoButton.Clicked += () =>
        {
            ui.MakeNoneInstrument();
            screenshot.TakeScreenShot();
        };
    }

    /// <summary>A round button: a bubble that is tinted when the instrument is not chosen, and the instrument on it.</summary>
    private static void InstrumentButton(Node root)
    {
        root.Rect.Place(Anchor.Left, default, new Vector2(ButtonSize));
        root.Add(new Image(Art.Ui.Bubble));
        var icon = root.AddSheet("Icon", 26).Add(new Image { Fit = ImageFit.Inside });
        root.Add(new InstrumentIcon { Image = icon });
        root.Add(new Button(() => PluginManager.Instance.PlaySound(Sfx.Tap))).Squashing(icon.Node);
    }

    /// <summary>An accessory's thumbnail on a lighter bubble, which is dragged out of the bar.</summary>
    private static void Thumbnail(Node root)
    {
        root.Rect.Place(Anchor.Left, default, new Vector2(ButtonSize));
        root.Rect.CatchesPointer = true;
        root.Add(new Image(Art.Ui.Bubble) { Color = Color.Hex(0xFFE6F0) });
        var picture = root.AddSheet("Picture", 18).Add(new Image { Fit = ImageFit.Inside });
        root.Add(new PropUiScript { thumbNailSpriteRend = picture, canvasGropu = root.Add<FadeGroup>() });
        root.Add<Draggable>();
    }

    /// <summary>
    /// Puts the instrument buttons in the lower row and the accessories' thumbnails in the upper one, each row from the
    /// left, and makes the strip as long as the longer row.
    /// </summary>
    private static void Arrange(Node content, float visible)
    {
        var ends = new float[Rows];
        Array.Fill(ends, Gap);
        foreach (var item in content.Children)
        {
            var row = item.Get<PropUiScript>() is null ? 0 : 1;
            var y = (row - (Rows - 1) / 2f) * (ButtonSize + Gap);
            item.Rect.Position = new Vector2(ends[row] + ButtonSize / 2, y);
            ends[row] += ButtonSize + Gap;
        }

        content.Rect.Size = new Vector2(Math.Max(ends.Max(), visible), BarHeight);
    }
}
