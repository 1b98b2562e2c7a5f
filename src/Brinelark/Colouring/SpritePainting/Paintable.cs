/*
 * Gives a sprite a paint buffer and shows it through an overlay renderer one order above. Set-up
 * fixes the buffer's size from the sprite or the screen, then fills it through ClearBuffer, so the
 * buffer exists only after OnCreate. Strokes reach it through ToBuffer, which InputController
 * calls for each stamp point, while undo and loading replace its picture's content in place.
 */
namespace Brinelark.Colouring.SpritePainting;

/// <summary>A sprite with a paint buffer of its own, drawn over it.</summary>
public sealed class Paintable : Component
{
    public Color initColor { get; init; } = Color.White;
    public Bitmap? initTexture { get; init; }
    public bool transparent { get; init; } = true;
    public bool useTexture { get; init; }
    public bool useScreenSize { get; init; }
    public bool hideBase { get; init; }
    public int texScale { get; init; } = 1;

    public SaveLoad? SaveLoad { get; private set; }
    public PaintBuffer Buffer { get; private set; } = null!;
    public SpriteRenderer Renderer { get; private set; } = null!;
    public Collider PolyCollider { get; private set; } = null!;

    /// <summary>The sprite at set-up; its name names the saved file.</summary>
    public Sprite Sprite { get; private set; } = null!;

    public int TexWidth { get; private set; }
    public int TexHeight { get; private set; }

    /// <summary>Puts the buffer back as it started.</summary>
    public void ClearBuffer()
    {
        // The fill comes first because a start picture, when used, then replaces the whole
        // content, stretched if its size differs.
        Buffer.Fill(transparent ? Color.Clear : initColor);
        if (useTexture && initTexture is { } picture)
            Buffer.Picture.Replace(picture.Width == Buffer.Picture.Width && picture.Height == Buffer.Picture.Height
                ? picture
                : picture.Resized(Buffer.Picture.Width, Buffer.Picture.Height));
    }

    protected override void OnCreate()
    {
        Renderer = Node.Require<SpriteRenderer>();
        Sprite = Renderer.Sprite!;
        PolyCollider = Node.Add(new BoxCollider(default).Cover(Sprite.Bounds));
        (TexWidth, TexHeight) =
            useScreenSize ? (Screen.Width, Screen.Height) : ((int)Sprite.PixelSize.X, (int)Sprite.PixelSize.Y);
        if (useScreenSize)
        {
            // The view is 2 * Size high, so at a Size of 5 a sprite 2.5 units high gets a Y scale
            // of 4.
            var camera = Camera.Main;
            Node.LocalScale =
                new Vector3(2 * camera.Size * Screen.Width / Screen.Height / Sprite.Size.X, 2 * camera.Size / Sprite.Size.Y, 1);
        }

        // texScale changes only the resolution, as the overlay keeps the sprite's size.
        Buffer = new PaintBuffer(texScale * TexWidth, texScale * TexHeight);
        var overlay = Node.Child("Overlay").Add(new SpriteRenderer(new Sprite(Sprite.Name, Buffer.Picture))
        {
            Size = Sprite.Size,
            Order = Renderer.Order + 1,
            SortingLayer = Renderer.SortingLayer,
        });
        overlay.Node.Layer = Node.Layer;
        Renderer.Enabled = !hideBase;
        SaveLoad = Node.Get<SaveLoad>();
        ClearBuffer();
    }

    /// <summary>A point of the world in the buffer's pixels.</summary>
    public Vector2 ToBuffer(Vector2 world)
    {
        var local = Node.ToLocal(world.WithZ(Node.Position.Z)).XY();
        // Nothing is clamped: with bounds from -1 to 1 and 512 pixels, 0 gives 256 and 1.5 gives
        // 640.
        return (local - Sprite.Bounds.Min) / Sprite.Size * Buffer.Picture.Size;
    }
}
