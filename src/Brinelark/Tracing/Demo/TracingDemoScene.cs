/*
 * Builds the tracing demo's scene: a star marker, a filler, the tutorial hand, the controls, and
 * one TraceDemo that receives them all. The figure goes in as a template, which TraceDemo spawns
 * on its first frame; BuildFigure then makes the painter, container and input that TraceDemo looks
 * up. The strokes in Figure are laid out around the origin, and FigureCentre moves them into place
 * when they are drawn.
 */
using Brinelark.Tracing.Kit;
using Brinelark.Tracing.TraceCurve;
using static Brinelark.Tracing.Kit.Strokes;

namespace Brinelark.Tracing.Demo;

/// <summary>The demonstration of the tracing engine: digits, letters and a wave on a board, with controls below.</summary>
internal static class TracingDemoScene
{
    private const float GlyphScale = 0.85f;
    private const float Spacing = 2.5f;
    private static readonly Vector2 FigureCentre = new(0, 0.4f);

    /// <summary>
    /// Static initialisers run in text order, so Figure is still null while this one runs. Build
    /// may therefore run only after the class has been initialised, not during the call to Is.
    /// </summary>
    public static Scene Scene { get; } = GameScene.TracingDemo.Is("Tracing Demo", Build);

    /// <summary>The figure: six digits above, six letters below, and a wave under them; each glyph starts afresh.</summary>
    public static Stroke[] Figure { get; } =
    [
        .. Row(3.1f, Glyphs.One, Glyphs.Two, Glyphs.Three, Glyphs.Four, Glyphs.Five, Glyphs.Seven),
        .. Row(0.5f, Glyphs.L, Glyphs.T, Glyphs.I, Glyphs.C, Glyphs.S, Glyphs.A),
        .. Afresh(Smooth(P(-6, -2.1f), P(-3, -1.4f), P(0, -2.1f), P(3, -1.4f), P(6, -2.1f))),
    ];

    private static void Build(Node root)
    {
        root.AddCamera();
        root.AddBackdrop(Backdrop.OpenSea);
        // The first point of the first stroke, moved by the same centre that TraceRig gets, so the
        // star begins where the figure begins.
        var marker = root.AddSprite(Art.Ui.Star, Figure[0].Sample(1)[0] + FigureCentre, size: 0.8f, order: 9).Node;
        // The demo gives the filler the figure's painter and container once it has made the figure.
        var filler =
            root.Child("Demo Filler").Add(new TraceFiller { TracePainter = null!, GeometryContainer = null!, Arrow = marker });

        var tutorialContainer = root.Child("Tutorial Container");
        var tutorial = tutorialContainer.AddHand("Tutorial").Node.Hidden();
        tutorial.Require<Animator>().Play("Tapping");

        var canvas = root.AddCanvas();
        canvas.AddHomeButton(() => PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen));
        var restart = canvas.AddCornerButton("Restart", Art.Ui.Replay, Anchor.TopRight, null);
        var hide = canvas.AddCornerButton("Hide Tutorial", Art.Ui.Close, Anchor.TopRight, null, slot: 1);
        canvas.AddSkin(Skins.Panel, new Vector2(0, -455), new Vector2(1860, 170));
        var (slider, text) = AddSlider(canvas, new Vector2(-560, -455));
        // The order matters, because TraceDemo gets the toggles by index below. Their x places are
        // 60, 290, 520 and 750. The starting states match what the demo first shows: no auto fill,
        // brush and board visible, no turning.
        var toggles = new[] { ("Auto Fill", false), ("Cursor", true), ("Background", true), ("Follow", false) }
            .Select((toggle, index) => AddToggle(canvas, toggle.Item1, new Vector2(60 + 230 * index, -440), toggle.Item2))
                .ToArray();

        // Offers only the Sprite type, which is TraceDemo's default choice; another
        // SelectedComponent would need an entry of its own.
        root.Add(new TraceDemo
        {
            DemoComponents = [new(TraceDemo.ComponentsType.Sprite, new Template("Demo Figure", BuildFigure))],
            TraceFiller = filler,
            HideTutorial = hide,
            Restart = restart,
            Fill = slider,
            SliderText = text,
            AutoFill = toggles[0],
            Cursor = toggles[1],
            Background = toggles[2],
            Follow = toggles[3],
            Tutorial = tutorial,
            TutorialContainer = tutorialContainer,
        });
    }

    private static void BuildFigure(Node root)
    {
        // The scale is 1 because Row has already scaled and spread the glyphs.
        TraceRig.Build(root, "Demo", Figure, FigureCentre, 1, Hue.Orange, Art.Goldfish);
        // Spans y -3.4 to 5.2, which leaves room below the wave, whose lowest given points lie at
        // -2.1 + 0.4 = -1.7. Background holds this node alone, so its toggle leaves the strokes in
        // place.
        var board = root.AddSlab(Skins.Card, new Vector2(0, 0.9f), new Vector2(17.6f, 8.6f), order: -1).Node;
        root.Add(new Background { BackgroundObject = board });
    }

    private static (Slider, Label) AddSlider(Node canvas, Vector2 at)
    {
        var box = canvas.AddBox("Fill", at, new Vector2(520, 56));
        box.AddSkin(Skins.BarTrack, default, new Vector2(520, 56));
        var fill = box.AddSkin(Skins.BarFill, default, new Vector2(520, 56));
        var handle = box.AddImage(Art.Ui.Dot, default, new Vector2(84));
        var slider = box.Add(new Slider { FillImage = fill, Handle = handle.Node });
        // With the bar's right end 260 from its centre and the label 140 wide, an offset of 340
        // starts the label at 270, just past the bar.
        var text = canvas.AddLabel("0", Skins.Bold(56, Hue.Blue), at + new Vector2(340, 0), new Vector2(140, 80));
        return (slider, text);
    }

    private static Toggle AddToggle(Node canvas, string caption, Vector2 at, bool isOn)
    {
        var toggle = canvas.AddSwitch(caption, at, isOn);
        // Shrinks the switch alone; the caption is added to the canvas and keeps its size.
        toggle.Node.Scale = 0.55f;
        canvas.AddCaption(caption, Skins.Reading(34), at + new Vector2(0, -58), new Vector2(220, 44));
        return toggle;
    }

    /// <summary>
    /// Centres the row on x 0: six glyphs stand at -6.25, -3.75, -1.25, 1.25, 3.75 and 6.25. The
    /// division must be by 2f, as whole numbers would make 5 / 2 into 2 and shift the row 1.25 to
    /// the right. Afresh is applied to each glyph on its own, so the pen lifts between glyphs.
    /// </summary>
    private static IEnumerable<Stroke> Row(float y, params Stroke[][] glyphs) =>
        glyphs.SelectMany((glyph, index) => Afresh(glyph.Select(stroke =>
            stroke.Placed(new Vector2((index - (glyphs.Length - 1) / 2f) * Spacing, y), GlyphScale))));

    /// <summary>The strokes with a lift before the first.</summary>
    private static IEnumerable<Stroke> Afresh(IEnumerable<Stroke> strokes) =>
        strokes.Select((stroke, index) => index == 0 ? stroke switch
        {
            LineStroke line => line with { Run = false },
            CurveStroke curve => curve with { Run = false },
            _ => stroke,
        } : stroke);
}
