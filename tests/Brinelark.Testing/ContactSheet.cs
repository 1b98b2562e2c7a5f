/*
 * Collects screenshots scaled to one cell size and, on Save, lays them out row by row on a blank
 * collage, each with its caption below, and writes the sheet as a PNG.
 */
namespace Brinelark.Testing;

/// <summary>Screenshots side by side with captions, so that many can be looked at in one go.</summary>
public sealed class ContactSheet(int columns = 4, int cellWidth = 480)
{
    private const int CaptionHeight = 24;
    private const int Gap = 4;

    private readonly List<(Bitmap Picture, string Caption)> _cells = [];

    private int CellHeight => cellWidth * 9 / 16;

    /// <summary>Adds what the screen shows now.</summary>
    public void Add(HeadlessHost host, string caption) => _cells.Add((host.Screenshot(cellWidth, CellHeight), caption));

    public void Save(string path)
    {
        var pitch = new Vector2(cellWidth + Gap, CellHeight + CaptionHeight);
        // Rounds the rows up, so five cells in four columns take two rows; fewer cells than
        // columns make a narrower sheet.
        var size = pitch * new Vector2(Math.Min(columns, _cells.Count), (_cells.Count + columns - 1) / columns);
        var sheet = new Collage(size.X, size.Y).Fill(Sprite.Blank);
        foreach (var (index, (picture, caption)) in _cells.Index())
        {
            // Collage positions count from the centre with y upwards, hence the half sizes here
            // and the subtraction for lower rows.
            var x = (index % columns + 0.5f) * pitch.X - size.X / 2;
            var top = size.Y / 2 - index / columns * pitch.Y;
            var text = TextPicture.Of(caption, new TextStyle(15, Color.Black));
            sheet.Add(new Sprite(caption, picture), x, top - CellHeight / 2f, cellWidth);
            sheet.Add(text, x, top - CellHeight - CaptionHeight / 2f, MathF.Max(text.PixelSize.X, text.PixelSize.Y));
        }

        SafeFile.Write(path, sheet.ToSprite("Sheet").ToBitmap().ToPng());
    }
}
