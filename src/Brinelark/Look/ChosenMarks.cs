namespace Brinelark.Look;

/// <summary>Marks that show which of a row of tools or colours is the one in use.</summary>
public static class ChosenMarks
{
    /// <summary>A bright ring around a tool while it is the one in use.</summary>
    public static void MarkWhenChosen(this Button tool, float size, Func<bool> isChosen)
    {
        var ring = tool.Node.AddImage(Art.Ui.Ring, default, new Vector2(size * 1.16f));
        ring.Color = Hue.Yellow.Base;
        tool.Node.Add(new Motion(_ => ring.Enabled = isChosen()));
    }
}
