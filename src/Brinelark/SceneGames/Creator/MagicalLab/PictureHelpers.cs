namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>Writes pictures to files.</summary>
public static class TextureUtils
{
    /// <summary>A PNG is encoded here and written on a worker, replacing the file; other formats are not written.</summary>
    public static Task SaveToFile(Bitmap texture, string fileName, CaptureMixingGameScreenshot.Format format)
    {
        if (format != CaptureMixingGameScreenshot.Format.PNG)
            return Task.CompletedTask;
        var (bytes, ticket) = (texture.ToPng(), OrderedWrite.Ticket(fileName));
        return Task.Run(() => OrderedWrite.Write(fileName, ticket, bytes));
    }
}

/// <summary>Sizes of interface objects in screen pixels.</summary>
public static class RectTransformExtension
{
    /// <summary>The canvas on the object or its nearest parent that has one.</summary>
    public static Canvas? GetCanvas(this Node rt) => rt.FindAbove<Canvas>();

    public static float GetWidth(this Node rt) =>
        rt.Rect.Size.X * (rt.GetCanvas()?.ScaleFactor ?? 1) + (rt.Rect.AnchorMax.X - rt.Rect.AnchorMin.X) * Screen.Width;

    public static float GetHeight(this Node rt) =>
        rt.Rect.Size.Y * (rt.GetCanvas()?.ScaleFactor ?? 1) + (rt.Rect.AnchorMax.Y - rt.Rect.AnchorMin.Y) * Screen.Height;
}
