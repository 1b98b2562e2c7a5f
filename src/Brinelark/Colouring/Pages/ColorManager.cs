/*
 * Turns a colour text into the brush colour of the painter on the tagged page, and checks that
 * page's setup on the first frame. A missing page, painter or canvas is logged as a warning and
 * never thrown, so a badly built page still runs. Page and colour calls are independent: each
 * looks up the tag for itself.
 */
namespace Brinelark.Colouring.Pages;

/// <summary>
/// Lets a page's palette set the brush colour of the page's painter, and reveals the page outside the Octopus pool.
/// </summary>
public sealed class ColorManager : Component
{
    public const string PageTag = "OctopusZuvarevi";

    /// <summary>
    /// Consulted only when Color.TryParse rejects the text. Case is ignored, so "Navy" and "navy"
    /// both give 0x000080, and some colours have two names, such as aqua and cyan.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(1, 0, 0),
        ["cyan"] = new(0, 1, 1),
        ["blue"] = new(0, 0, 1),
        ["darkblue"] = Color.Hex(0x0000A0),
        ["lightblue"] = Color.Hex(0xADD8E6),
        ["purple"] = Color.Hex(0x800080),
        ["yellow"] = new(1, 1, 0),
        ["lime"] = new(0, 1, 0),
        ["fuchsia"] = new(1, 0, 1),
        ["magenta"] = new(1, 0, 1),
        ["white"] = Color.White,
        ["silver"] = Color.Hex(0xC0C0C0),
        ["grey"] = Color.Hex(0x808080),
        ["gray"] = Color.Hex(0x808080),
        ["black"] = Color.Black,
        ["orange"] = Color.Hex(0xFFA500),
        ["brown"] = Color.Hex(0xA52A2A),
        ["maroon"] = Color.Hex(0x800000),
        ["green"] = Color.Hex(0x008000),
        ["olive"] = Color.Hex(0x808000),
        ["navy"] = Color.Hex(0x000080),
        ["teal"] = Color.Hex(0x008080),
        ["aqua"] = new(0, 1, 1),
    };

    /// <summary>The page, found by its tag.</summary>
    public Node? octopusZuvareviManager { get; private set; }

    /// <summary>Sets the painter's brush colour from a colour text: "#" and hexadecimal digits, or a colour's name.</summary>
    public void getColorPaletteHexadecimalValue(string hexadecimalValOfColor)
    {
        // Searches afresh instead of using octopusZuvareviManager, which stays null until the
        // first frame.
        if (Stage.FindTagged(PageTag).FirstOrDefault() is not { } page)
        {
            DebugLog.Warning($"No object carries the tag {PageTag}.");
            return;
        }

        if (page.Get<ZuvareviMultipleSprites>() is not { } painter)
        {
            DebugLog.Warning($"The painter is missing on {page.Name}, which carries the tag {PageTag}.");
            return;
        }

        // A text that neither the parser nor the table knows leaves the brush colour as it was.
        if (Color.TryParse(hexadecimalValOfColor, out var colour) || Named.TryGetValue(hexadecimalValOfColor, out colour))
        {
            painter.CurrentBrushData.BrushColor = colour;
            DebugLog.Info(" went here ");
        }
        else
        {
            DebugLog.Warning("Failed to parse hexadecimal color: " + hexadecimalValOfColor);
        }
    }

    protected override void OnFirstFrame()
    {
        octopusZuvareviManager = Stage.FindTagged(PageTag).FirstOrDefault();
        if (octopusZuvareviManager is { } page)
        {
            DebugLog.Info(page.Name + " Octopus Name");
            // Inactive canvases count too, so one that is merely hidden is not reported as
            // missing.
            if (page.Find<Canvas>(includeInactive: true) is not { } canvas)
                DebugLog.Warning($"The canvas is missing on {page.Name}, which carries the tag {PageTag}.");
            else if (canvas.IsOverlay)
                DebugLog.Warning("Render mode of Canvas is not set to Screen Space - Camera.");
        }
        else
        {
            DebugLog.Warning($"No object carries the tag {PageTag}.");
        }

        // Runs even after the warnings above, so a faulty page is still revealed. In the Octopus
        // pool the reveal is left to the painter's loading event, which OctopusPageTemplate
        // connects.
        if (!ChosenGame.Is(PoolNames.Octopus))
            PluginManager.Instance.RevealScene();
    }
}
