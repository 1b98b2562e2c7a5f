namespace Brinelark.Colouring.Pages;

/// <summary>Creates the page's colour palette under its own object.</summary>
public sealed class OctopusZuvarevi(Template colorPalette) : Component
{
    public Template _colorPalette => colorPalette;

    protected override void OnFirstFrame() => _colorPalette.Spawn(Node);
}
