/*
 * Makes a fish's edit panel in two steps. Build creates the hidden ring and the hidden button tray
 * and returns both, and Wire fills the tray with buttons bound to a FishWaterPanel. Wire needs a
 * panel that already exists, so it comes second.
 */
namespace Brinelark.Aquarium;

/// <summary>Lays out a tank fish's panel: a glowing ring in the tank and three buttons on the screen beside the fish.</summary>
public static class FishPanelParts
{
    private const float ButtonSize = 170;

    public static (Node Ring, Node Buttons) Build(Node fish, Vector3 fishSize)
    {
        var ring = fish.Child("Edit Panel");
        // The larger of depth and height sets the ring: a fish measuring 4 by 2 gets a ring of 5.
        var halo = ring.AddSprite(Art.Ui.Ring, size: 1.25f * MathF.Max(fishSize.Z, fishSize.Y));
        halo.SortingLayer = SortingLayer.Effects;
        halo.Node.Pulsing(0.04f);
        ring.Active = false;

        var canvas = fish.AddCanvas("Fish Panel", 50);
        var buttons = canvas.AddBox("Buttons", default, new Vector2(3 * ButtonSize + 60, ButtonSize + 40), Anchor.BottomLeft);
        buttons.AddSkin(Skins.Tray, default, buttons.Rect.Size + new Vector2(30, 20));
        buttons.Active = false;
        return (ring, buttons);
    }

    public static void Wire(Node buttons, FishWaterPanel panel)
    {
        // With a step of 190 the outer buttons end 275 from the middle, inside the tray's half
        // width of 285.
        var step = ButtonSize + 20;
        buttons.AddButton("Paint Again", Art.Ui.Brush, new Vector2(-step, 0), panel.EditFish, ButtonSize);
        buttons.AddButton("Take Out", Art.Ui.Trash, default, panel.DeleteFish, ButtonSize);
        buttons.AddButton("Swim On", Art.Ui.Close, new Vector2(step, 0), panel.ClosePanel, ButtonSize);
    }
}
