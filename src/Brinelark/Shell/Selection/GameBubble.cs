namespace Brinelark.Shell.Selection;

/// <summary>A button of the selection screen: a picture in a bubble, over a pill with its title.</summary>
internal static class GameBubble
{
    private const float Diameter = 430;

    /// <summary>Fills a slot with the button and, as its second child, the burst that shows when the button pops.</summary>
    public static Button Build(Node slot, string name, string title, Sprite icon)
    {
        var box = slot.AddBox(name, new Vector2(0, -15), new Vector2(Diameter, Diameter + 30));
        var face = box.AddBox("Face", new Vector2(0, 15));
        face.AddImage(Art.Ui.Bubble, default, new Vector2(Diameter));
        face.AddImage(icon, new Vector2(0, 12), new Vector2(320)).Node.Floating(7, 3.2f, rock: 2);

        var hue = SelectionParts.HueOf(slot);
        var pill = face.AddImage(Skins.Pill(hue), new Vector2(0, -200), new Vector2(350, 90)).Node;
        var (style, place, room) = (Skins.Bold(44, hue) with { Wraps = false }, new Vector2(0, 4), new Vector2(300, 66));
        pill.AddLabel(title, style, place, room).Node.Tag = SelectionScreenFontManager.EnglishTag;
        pill.AddCaption(title, style, place, room).Node.Tag = SelectionScreenFontManager.LocalizedTag;

        var burst = slot.Child("Burst");
        (burst.Active, burst.Scale) = (false, 150);
        burst.AddParticles(Effects.Fizz with { Burst = 22, Area = new Vector3(1.4f, 1.4f, 0) });
        burst.AddParticles(Effects.Sparkles);
        return box.Add(new Button()).Squashing(face);
    }
}
