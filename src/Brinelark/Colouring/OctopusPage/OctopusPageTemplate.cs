/*
 * Builds one colouring page around a painter and a ColorManager that meet through the page's tag,
 * not through a reference. A pressed pot sends its colour text to the ColorManager, which finds
 * the tagged page and sets the brush colour on its painter. The pots then read that colour back to
 * decide which one is marked.
 */
using Brinelark.Colouring.Pages;
using PagePainter = Brinelark.Colouring.Pages.ZuvareviMultipleSprites;

namespace Brinelark.Colouring.OctopusPage;

/// <summary>Lays out an octopus colouring page: the picture on a card, and a palette of paint pots beside it.</summary>
internal static class OctopusPageTemplate
{
    public const float PictureSize = 9.6f;

    private static readonly Vector2 PictureCentre = new(-2.3f, -0.4f);

    private static readonly string[] Paints =
        ["#FF5D52", "#FF8A2B", "#FFD23C", "#98DF5C", "#35D0B8", "#55B9F7", "#3C7CF6", "#B57BF5", "#FF85B3", "#8B5A2B"];

    public static void Build(Node root, Drawing drawing, Sprite backdrop, Sprite lineArt)
    {
        root.AddBackdrop(backdrop);
        root.AddSlab(Skins.Card, PictureCentre, lineArt.Size + new Vector2(0.6f), order: 1)
            .SortingLayer = SortingLayer.Background;
        var colours = root.Add<ColorManager>();

        var page = root.Child("Page", PictureCentre.X, PictureCentre.Y);
        // Without this tag the ColorManager finds no page, and pressing a pot changes nothing.
        page.Tag = ColorManager.PageTag;
        page.Add(new SpriteRenderer(lineArt));
        var painter = page.Add(new PagePainter
        {
            UniqueId = drawing.Name,
            _cardColor = Color.White,
            IsBucketZuvarevi = true,
            UseSpeed = true,
            FillSpeed = 18,
        });
        // The same colour as the first entry of Paints, so that pot is marked from the start.
        painter.CurrentBrushData.BrushColor = Color.Hex(0xFF5D52);
        painter.OnLoadingComplete += painter.PlayVoAndRevealScene;
        painter.OnPointerDown += _ => PluginManager.Instance.PlaySound(Sfx.Fill);

        var canvas = page.Child("Canvas");
        canvas.Add(new Canvas(CanvasMode.Camera) { Order = 10 });
        canvas.Add<CanvasCameraSetter>();
        canvas.Add(new OctopusZuvarevi(new Template("Palette", palette => BuildPalette(palette, colours, painter))));
    }

    private static void BuildPalette(Node palette, ColorManager colours, PagePainter painter)
    {
        palette.Rect.Stretch(0);
        var tray = palette.AddSkin(Skins.Tray, new Vector2(-200, -40), new Vector2(340, 820), anchor: Anchor.Right).Node;
        for (var i = 0; i < Paints.Length; i++)
        {
            var text = Paints[i];
            // Parsed from the same text the press sends, so the painter's colour equals this one
            // afterwards and the mark matches.
            Color.TryParse(text, out var colour);
            // Two columns filled row by row: pot 5 is odd, so it stands at x 80, and 5 / 2 gives
            // row 2, at 300 - 2 * 150 = 0.
            tray.AddPaintPot($"Paint {i}", new Vector2(i % 2 == 0 ? -80 : 80, 300 - i / 2 * 150), colour,
                () => painter.CurrentBrushData.BrushColor == colour, () => colours.getColorPaletteHexadecimalValue(text));
        }
    }
}
