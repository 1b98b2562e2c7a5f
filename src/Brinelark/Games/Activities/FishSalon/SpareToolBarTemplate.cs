/*
 * Spawns the instruments inactive under one node, then builds the canvas, its two panels and its
 * buttons, and wires every click to an InstrumentHandler. An instrument's index is its child
 * position under that node, so the order of ByIndex, the numbers in the button table and the first
 * indexes of the panels must agree. The handler is created after the nodes it refers to and before
 * the clicks that call it. A separate canvas holds the photo button, which flashes the screen and
 * takes the picture.
 */
namespace Brinelark.Games.Activities.FishSalon;

/// <summary>
/// The hand-wired tool bar along the bottom: its buttons sit on plates, two of them open a panel of three, and its
/// instruments stand in a row of their own, addressed by index.
/// </summary>
internal static class SpareToolBarTemplate
{
    /// <summary>
    /// Side of a button's plate; the button on it is 30 smaller, and plates stand 12 apart.
    /// </summary>
    private const float Size = 150;

    /// <summary>The instruments in the order of their indexes; 8 is the shower.</summary>
    private static readonly InstrumentType[] ByIndex =
    [
        InstrumentType.HAIRGROW, InstrumentType.COMB, InstrumentType.HAIRDRYER, InstrumentType.SCICOR, InstrumentType.TRIMMER,
        InstrumentType.COLORRED, InstrumentType.COLORBLUE, InstrumentType.COLORYELLOW, InstrumentType.HAIRWASH,
        InstrumentType.HAIRSTRAIGHTEN, InstrumentType.HAIRCURL, InstrumentType.HAIRNORMAL,
    ];

    /// <summary>
    /// The order of the steps matters: instruments are spawned before the shower's water is looked
    /// up by index, and the canvas gets its tray, panels and buttons in that order because the
    /// handler finds the first button by child position.
    /// </summary>
    public static void Build(Node root)
    {
        // Flattens the lists to one entry per type. A type in ByIndex that has no entry makes the
        // lookup below throw.
        var tools = SalonTools.Build(new SalonLooks()).SelectMany(list => list.instrumentScriptableList)
            .ToDictionary(entry => entry.instrumentType);
        var instruments = root.Child("Spare Instruments");
        // Spawning in the order of ByIndex is what gives each instrument its index; another child
        // put in between would shift those after it.
        foreach (var type in ByIndex)
            tools[type].instrumentObject.SpawnInactive(instruments);

        var canvasNode = root.AddCanvas("Spare Tool Bar", order: 30, mode: CanvasMode.Camera);
        var canvas = canvasNode.Require<Canvas>();
        canvasNode.AddSkin(Skins.Tray, new Vector2(-90, 10), new Vector2(1420, 200), anchor: Anchor.Bottom)
            .Node.Rect.Pivot = Anchor.Bottom;
        var panels = canvasNode.AddSheet("Panels");
        // Its three types follow the order of ByIndex from 5, as the pickers below count on.
        var colours = Panel(panels, "Colours", -220,
            [InstrumentType.COLORRED, InstrumentType.COLORBLUE, InstrumentType.COLORYELLOW], tools);
        var straighteners = Panel(panels, "Straighteners", -220,
            [InstrumentType.HAIRSTRAIGHTEN, InstrumentType.HAIRCURL, InstrumentType.HAIRNORMAL], tools);
        // The first button is found by its place: the third child of the canvas, then the first all the way down.
        var row = canvasNode.AddSheet("Buttons").AddBox("Row", new Vector2(-90, 110), new Vector2(1340, Size), Anchor.Bottom);

        // Index 8 must stay HAIRWASH, whose template is the one that creates a child of this name.
        var waterfall = instruments.Children[8].ChildNamed("Waterfall")!;
        // Starts with zero alpha, so it hides nothing until the flash. Added after the buttons, it
        // leaves their sheet the third child.
        var flash = canvasNode.AddSheet("Flash").Add(new Image { Color = new Color(1, 1, 1, 0) });
        var photoCanvas = root.AddCanvas("Spare Photo Canvas", order: 2);
        var handler = root.Add(new InstrumentHandler
        {
            canvas = canvas,
            InstrumentsParent = instruments,
            ColorSubSelection = colours,
            StraightnerSubSelection = straighteners,
            Waterfall = waterfall,
            SelectedSprite = Art.Ui.Bubble,
            UnSelectedSprite = Art.Ui.BubbleSmall,
            _CombHairScissionSelectAudio = Sfx.Snip,
            _WaterSprayBottleSelectAudio = Sfx.Splash,
            _cameraFlashSelectAudio = Sfx.Shutter,
        });

        (string Name, Sprite Icon, Action<InstrumentHandler> Press)[] buttons =
        [
            ("Comb", Art.FishSalon.Comb, bar => bar.setActiveInstruments(1)),
            ("Dryer", Art.FishSalon.HairDryer, bar => bar.setActiveInstruments(2)),
            ("Scissors", Art.FishSalon.Scissors, bar => bar.setActiveInstruments(3)),
            ("Trimmer", Art.FishSalon.Trimmer, bar => bar.setActiveInstruments(4)),
            ("Colours", Art.FishSalon.SprayRed, bar => bar.ColorSelectionHandler()),
            ("Shower", Art.FishSalon.Shower, bar => bar.setActiveInstruments(8)),
            ("Straighteners", Art.FishSalon.Straightener, bar => bar.StraightnerSelectionHandler()),
            ("Grower", Art.FishSalon.Grower, bar => bar.setActiveInstruments(0)),
        ];
        // The first entry has to stay first, since its plate and button are the ones reached by
        // going down the first children.
        foreach (var (index, (name, icon, press)) in buttons.Index())
        {
            // Centres the eight plates on the row: index 0 lies at -3.5 * 162 = -567 and index 7
            // at 567, so the outer edges at 642 stay within the row's half width of 670. Another
            // number of buttons needs another middle than 3.5.
            var plate = row.AddBox($"{name} Plate", new Vector2((index - 3.5f) * (Size + 12), 0), new Vector2(Size));
            plate.Add(new Image(Art.Ui.BubbleSmall));
            var button = plate.AddButton(name, icon, default, null, size: Size - 30);
            button.Clicked += () =>
            {
                // Set before the press, so that the handler's method already finds the clicked
                // button there.
                handler.currentSelectedGameObject = button.Node;
                press(handler);
            };
        }

        (Node Panel, int First, Action<int> Pick)[] pickers =
            [(colours, 5, handler.ColorSubSelectionHandler), (straighteners, 9, handler.StraightnerSubSelectionHandler)];
        // Turns a place in a panel into an instrument index: the second straightener gives 9 + 1 =
        // 10, which is HAIRCURL in ByIndex.
        foreach (var (panel, first, pick) in pickers)
        {
            // Children without a Button are dropped before counting, so they don't shift the
            // index. The loop variables are new on each turn, and each click keeps its own values.
            foreach (var (index, button) in panel.Children.Select(child => child.Get<Button>()).OfType<Button>().Index())
                button.Clicked += () => pick(first + index);
        }

        var camera =
            photoCanvas.AddButton("Photo", Art.Ui.Camera, new Vector2(-170, 130), null, size: 230, anchor: Anchor.BottomRight);
        var shot = root.Add(new ScreenShotOfGameScene
        {
            cam = Camera.Main,
            flashSprite = flash,
            toastTextObj = PhotoParts.Toast(photoCanvas),
            permissionText = "Pictures are closed",
            storageAccessText = "Brinelark cannot save to your Pictures folder. Please allow it, then try again.",
            alert = GalleryAlert.AddTo(photoCanvas),
        });
        // The sound and the flash are started before the picture is asked for.
        camera.Clicked += () =>
        {
            handler.PlayCameraClickSound();
            shot.SpriteFlash();
            shot.TakeScreenShot();
        };
    }

    /// <summary>A panel of three instruments, out of sight at the left until it slides in above the bar.</summary>
    private static Node Panel(Node parent, string name, float y, InstrumentType[] types,
        Dictionary<InstrumentType, InstrumentScriptable> tools)
    {
        // Both panels are given the same height and so share one resting place.
        var panel = parent.AddSkin(Skins.Panel, new Vector2(-400, y), new Vector2(500, 190), anchor: Anchor.Left).Node;
        panel.Name = name;
        // Buttons stand at -155, 0 and 155; with a size of 145 they reach 227.5 from the middle,
        // inside the panel's half width of 250. A fourth type would fall outside.
        foreach (var (index, type) in types.Index())
            panel.AddButton(type.ToString(), tools[type].thumbnaiImage, new Vector2((index - 1) * 155, 0), null, size: 145);
        return panel;
    }
}
