/*
 * Checks that the palette lens reports the plates beneath it through a static event, front to back
 * and at a steady rate. Front and Back are 200 wide and only 40 apart, so they overlap, while
 * Aside lies out of reach.
 */
using Brinelark.Colouring.Pages;

namespace Brinelark.Tests.Colouring;

public sealed class PaletteHelperTests : Workbench
{
    [Fact]
    public void TheLensReportsEveryPlateUnderItTopmostFirstTenTimesASecond()
    {
        foreach (var (name, x) in new[] { ("Back", 0), ("Front", 40), ("Aside", 600) })
        {
            var plate = Overlay.AddBox(name, new Vector2(x, 0), new Vector2(200, 200));
            plate.Rect.CatchesPointer = true;
            plate.Add<ColorPlateScript>();
        }

        Root.Child("Lens").Add(new MagniFierCaster { m_Raycaster = Overlay.Require<Canvas>(), cam = Camera.Main });
        void Note(ColorPlateScript plate) => Calls.Add(plate.Node.Name);
        MagniFierCaster.OnColorPlateSelcted += Note;
        try
        {
            // Total waits of 0.05, 0.15 and 0.25 seconds contain zero, one and two reports.
            Host.Wait(0.05f);
            Assert.Empty(Calls);
            Host.Wait(0.1f);
            Assert.Equal(["Front", "Back"], Calls);
            Host.Wait(0.1f);
            Assert.Equal(["Front", "Back", "Front", "Back"], Calls);
        }
        finally
        {
            MagniFierCaster.OnColorPlateSelcted -= Note;
        }
    }
}
