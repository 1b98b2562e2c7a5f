namespace Brinelark.Desktop.Tests;

/// <summary>
/// A picture of the screen, so coarse that blinking, bobbing and stray bubbles hardly count. The window tests take what
/// they expect to see from the same screens on the headless host, so they follow any change of art or layout.
/// </summary>
internal sealed class Glance(Bitmap screenshot)
{
    private const int Cell = 30;

    /// <summary>How far two cells may differ, added over their channels, and still count as the same.</summary>
    private const int Tolerance = 60;

    private const float LeastAgreement = 0.9f;

    private readonly Bitmap _cells = screenshot.Resized(Screen.Width / Cell, Screen.Height / Cell);

    public Glance(HeadlessHost host) : this(host.Screenshot()) { }

    /// <summary>Whether nearly every cell of the screen, or of an area of it, is the same in both.</summary>
    public bool Resembles(Glance other, Rect? area = null)
    {
        var agreements = _cells.Pixels.Index()
            .Where(cell => (area ?? Screen.Area).Contains(CentreOf(cell.Index)))
            .Select(cell => Difference(cell.Item, other._cells.Pixels[cell.Index]) <= Tolerance ? 1f : 0);
        return agreements.Average() >= LeastAgreement;
    }

    private static int Difference(Rgba a, Rgba b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    private Vector2 CentreOf(int index) => new Vector2(index % _cells.Width + 0.5f, index / _cells.Width + 0.5f) * Cell;
}
