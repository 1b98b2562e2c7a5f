namespace Brinelark.Games.Puzzles.SizeSorting;

/// <summary>A kind of home. A picture sits inside one that is open at the top, and in front of one with a door.</summary>
internal sealed record Home(Sprite Picture, bool IsOpen = true);

/// <summary>One level: a row of homes and a row of pictures, every kind of picture in every size.</summary>
internal sealed record SizeLevel(Sprite Backdrop, Home Home, Sprite[] Kinds, int Sizes = 2);

/// <summary>Lays a level out: the homes stand on the sand, and the pictures wait above them.</summary>
internal static class SizeTemplate
{
    private const float MostGap = 1;
    private const float RowWidth = 19.6f;
    private const float HomeBottom = -5.3f;
    private const float PictureBottom = 0.1f;

    /// <summary>
    /// The sizes, largest first, as the length of a drawing's longer side. Each is clearly apart from the next.
    /// </summary>
    private static readonly (string Key, float Units)[] AllSizes = [("Big", 3.5f), ("Middle", 2.5f), ("Small", 1.9f)];

    public static void Build(Node root, SizeLevel level)
    {
        root.Add(new SpriteRenderer(level.Backdrop));
        var sizes = level.Sizes == 2 ? [AllSizes[0], AllSizes[2]] : AllSizes;
        var pictures = level.Kinds.SelectMany(kind => sizes.Select(size => (kind, size))).Reverse().ToArray();

        // The homes come in another order, so that no picture waits right above its own.
        var homes = pictures.Select(picture => picture.size).ToArray();
        homes = [.. homes.Skip(1), homes[0]];

        var homeRow = Row(homes.Select(size => HomeSize(size.Units)));
        for (var i = 0; i < homes.Length; i++)
            AddHome(root, level.Home, homes[i], homeRow[i]);

        var pictureRow = Row(pictures.Select(picture => picture.size.Units));
        for (var i = 0; i < pictures.Length; i++)
            AddPicture(root, level.Home, pictures[i].kind, pictures[i].size, pictureRow[i]);
        root.ClearLookalikes();
    }

    private static float HomeSize(float picture) => picture * 1.1f;

    /// <summary>The middles of a row of pieces with these sizes, centred on the screen.</summary>
    private static float[] Row(IEnumerable<float> sizes)
    {
        var widths = sizes.ToArray();
        var gap = MathF.Min(MostGap, (RowWidth - widths.Sum()) / (widths.Length - 1));
        var x = -(widths.Sum() + gap * (widths.Length - 1)) / 2;
        var middles = new float[widths.Length];
        for (var i = 0; i < widths.Length; i++)
        {
            middles[i] = x + widths[i] / 2;
            x += widths[i] + gap;
        }

        return middles;
    }

    private static void AddHome(Node root, Home home, (string Key, float Units) size, float x)
    {
        var units = HomeSize(size.Units);
        var sprite = home.Picture.Sized(units);
        var node = root.Child("Home " + size.Key, x, HomeBottom - sprite.InkBounds.Min.Y);
        node.Add(new SpriteRenderer(sprite) { Order = 5 });
        // Smaller than the drawing, so that a big picture held over a small home does not reach the next one.
        var ink = sprite.InkBounds;
        node.Add(new BoxCollider(ink.Size * 0.6f) { CatchesPointer = false, Offset = ink.Centre });
        node.Add(new SizeSorting { currentDragID = size.Key, isStatic = true });
    }

    private static void AddPicture(Node root, Home home, Sprite kind, (string Key, float Units) size, float x)
    {
        var sprite = kind.Sized(size.Units);
        var node = root.Child(kind.Name + " " + size.Key, x, PictureBottom - sprite.InkBounds.Min.Y);
        var picture = node.Add(new SpriteRenderer(sprite) { Order = home.IsOpen ? 3 : 7 });
        picture.AddTouchBox();
        node.Add<PressFeedback>();

        // In an open home the picture peeks out over the rim; at a door it stands small in front.
        var units = HomeSize(size.Units);
        var (rest, scale) = home.IsOpen ? (units * 0.36f, 0.82f) : (-units * 0.14f, 0.55f);

        // A heart pops up over the picture once it is at home.
        var heart = node.AddSprite(Art.Ui.Heart, new Vector2(0, sprite.InkBounds.Max.Y + 0.35f), size: 0.9f / scale, order: 8);
        heart.Node.Pulsing(0.12f).Hidden();
        node.Add(new SizeSorting
        {
            currentDragID = size.Key,
            restPoint = new Vector3(0, rest, 0),
            resetScale = new Vector3(scale),
            enableObjectAfterCollect = [heart.Node],
        });
    }
}
