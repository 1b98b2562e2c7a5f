namespace Brinelark.Colouring.SpritePainting;

/// <summary>Keeps the buffer of the paintable on its object as a PNG file named after its sprite.</summary>
public sealed class SaveLoad : Component
{
    private Paintable Paintable => Node.Require<Paintable>();

    public string PathIn(string folderName) => Path.Combine(Device.DataFolder, folderName, Paintable.Sprite.Name + ".png");

    /// <summary>Writes the buffer; a failure is logged. Whether it was written.</summary>
    public bool SavePNG(string folderName) => SafeFile.TryWrite(PathIn(folderName), Paintable.Buffer.Picture.ToPng(), DebugLog);

    /// <summary>Reads the buffer back, stretched to the buffer's size; a missing or unreadable file changes nothing.</summary>
    public void LoadPNG(string folderName)
    {
        var buffer = Paintable.Buffer.Picture;
        if (SafeFile.Read(PathIn(folderName), bytes => Bitmap.Decode(bytes)) is { } saved)
            buffer.Replace(saved.Width == buffer.Width && saved.Height == buffer.Height ? saved
                : saved.Resized(buffer.Width, buffer.Height));
    }

    public void DeletePNG(string folderName)
    {
        if (File.Exists(PathIn(folderName)))
            File.Delete(PathIn(folderName));
    }
}

/// <summary>Snapshots of the painted objects, those on the layer "ColorObject", through a camera of their own.</summary>
public static class PaintableScreenshot
{
    public const string LayerName = "ColorObject";
    private const int Side = 1024;

    /// <summary>Writes a 1024 by 1024 snapshot, the camera moved to x -2 and y 0.</summary>
    public static bool Save(string folderName, string fileName, Color backgroundColor)
    {
        var picture = Capture(backgroundColor, Side, Side, new Vector2(-2, 0));
        return SafeFile.TryWrite(PathOf(folderName, fileName), picture.ToPng(), DebugLog);
    }

    /// <summary>A snapshot of the screen's size from where the main camera stands, as a sprite.</summary>
    public static Sprite SaveTemp(Color backgroundColor) =>
        new("Snapshot", Capture(backgroundColor, Screen.Width, Screen.Height, null));

    public static Sprite? Load(string folderName, string fileName) =>
        SafeFile.Read(PathOf(folderName, fileName), bytes => Bitmap.Decode(bytes)) is { } picture
            ? new Sprite(fileName, picture) : null;

    public static void Delete(string folderName, string fileName)
    {
        if (File.Exists(PathOf(folderName, fileName)))
            File.Delete(PathOf(folderName, fileName));
    }

    private static string PathOf(string folderName, string fileName) =>
        Path.Combine(Device.DataFolder, folderName, fileName + ".png");

    private static Bitmap Capture(Color background, int width, int height, Vector2? at)
    {
        var main = Camera.Main;
        var holder = new Node("TempScreenshotCamera")
        {
            Position = at is { } place ? place.WithZ(main.Node.Position.Z) : main.Node.Position,
            Rotation = main.Node.Rotation
        };
        var camera = holder.Add(new Camera
        {
            IsOffscreen = true,
            Size = main.Size,
            FieldOfView = main.FieldOfView,
            Background = background
        });
        camera.Layers = Layer.Named(LayerName);
        try
        {
            return camera.Capture(width, height);
        }
        finally
        {
            holder.DestroyNow();
        }
    }
}
