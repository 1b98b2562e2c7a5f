namespace Brinelark.Colouring;

/// <summary>The parts that the colouring screens' panels are built from.</summary>
public static class PanelParts
{
    /// <summary>A round pot of paint, ringed in yellow while its colour is the one in use.</summary>
    public static Node AddPaintPot(this Node parent, string name, Vector2 position, Color colour, Func<bool> isChosen,
        Action onClick, float size = 124)
    {
        var pot = parent.AddBox(name, position, new Vector2(size + 8));
        var mark = pot.AddImage(Art.Ui.Ring, default, new Vector2(size * 1.3f));
        mark.Color = Hue.Yellow.Base;
        pot.Add(new Motion(_ => mark.Enabled = isChosen()));
        pot.AddImage(Art.Ui.Dot, default, new Vector2(size)).Color = colour;
        pot.AddImage(Art.Ui.Ring, default, new Vector2(size + 10)).Color = Color.White;
        pot.Add(new Button(() =>
        {
            onClick();
            PluginManager.Instance.PlaySound(Sfx.Tap);
        })).Squashing(pot);
        return pot;
    }
}
