namespace Brinelark.Games.Puzzles.ColourSorting;

/// <summary>
/// A container that comes in any colour: its drawing and the row of the palette that it is drawn in. Pictures peek
/// out of one that is open at the top, and stand in front of one with a door.
/// </summary>
internal sealed record Vessel(Drawing Drawing, Hue DrawnIn, bool IsOpen = true)
{
    public static Vessel Bucket { get; } = new(Art.Bucket, Hue.Red);
    public static Vessel ShellHouse { get; } = new(Art.ShellHouse, Hue.Pink, IsOpen: false);

    public Sprite In(Hue hue) => Drawing.Rehued(DrawnIn, hue);
}

/// <summary>The pictures of one colour.</summary>
internal sealed record ColourGroup(Hue Hue, params Sprite[] Pictures);

internal sealed record ColourLevel(Sprite Backdrop, Vessel Vessel, params ColourGroup[] Groups);

/// <summary>Lays a level out: the containers stand on the sand, and the pictures, mixed, wait above them.</summary>
internal static class ColourTemplate
{
    private const float ContainerSize = 3.3f;
    private const float ContainerBottom = -5.3f;
    private const float ContainerGap = 1;

    public static void Build(Node root, ColourLevel level)
    {
        root.Add(new SpriteRenderer(level.Backdrop));
        var containers = level.Groups.Length;
        var slots = new Dictionary<Hue, List<Node>>();
        for (var i = 0; i < containers; i++)
        {
            var group = level.Groups[(i + 1) % containers];
            var x = (ContainerSize + ContainerGap) * (i - (containers - 1) / 2f);
            slots[group.Hue] = AddContainer(root, level.Vessel, group, x);
        }

        // The colours take turns, so that no two pictures of a colour stand side by side.
        var pictures = Enumerable.Range(0, level.Groups.Max(group => group.Pictures.Length))
            .SelectMany(turn => level.Groups.Where(group => turn < group.Pictures.Length)
                .Select(group => (group.Hue, Picture: group.Pictures[turn], Turn: turn)))
            .ToArray();
        var rows = pictures.Length > 5 ? 2 : 1;
        var size = rows == 1 ? 2.6f : 2.1f;
        var perRow = (pictures.Length + rows - 1) / rows;
        for (var i = 0; i < pictures.Length; i++)
        {
            var (row, column) = (i / perRow, i % perRow);
            var inRow = Math.Min(perRow, pictures.Length - row * perRow);
            var place = new Vector2(3.1f * (column - (inRow - 1) / 2f) + (rows == 2 ? 0.8f * (row - 0.5f) : 0),
                rows == 1 ? 1.4f : 2.35f - 2.45f * row);
            var (hue, picture, turn) = pictures[i];
            AddPicture(root, picture, hue, size, place, slots[hue][turn], level.Vessel.IsOpen ? 3 : 7);
        }

        root.ClearLookalikes();
    }

    /// <summary>A container, with one place in it for each of its pictures.</summary>
    private static List<Node> AddContainer(Node root, Vessel vessel, ColourGroup group, float x)
    {
        var sprite = vessel.In(group.Hue).Sized(ContainerSize);
        var node = root.Child("Vessel " + group.Hue.Name, x, ContainerBottom - sprite.InkBounds.Min.Y);
        node.Add(new SpriteRenderer(sprite) { Order = 5 });
        node.Add(new BoxCollider(default) { CatchesPointer = false }.Cover(sprite.InkBounds));
        node.Add(new ColorSorting
        {
            currentDragID = group.Hue.Name,
            isStatic = true,
            restPoint = new Vector3(0, vessel.IsOpen ? sprite.InkBounds.Max.Y - 0.2f : sprite.InkBounds.Min.Y + 0.55f, 0),
            resetScale = new Vector3(vessel.IsOpen ? 0.68f : 0.45f),
        });

        var (count, pitch) = (group.Pictures.Length, vessel.IsOpen ? 0.8f : 1.05f);
        return [.. Enumerable.Range(0, count).Select(i => node.Child("Place", pitch * (i - (count - 1) / 2f)))];
    }

    private static void AddPicture(Node root, Sprite picture, Hue hue, float size, Vector2 place, Node slot, int order)
    {
        var node = root.Child(picture.Name, place.X, place.Y);
        node.Add(new SpriteRenderer(picture.Sized(size)) { Order = order }).AddTouchBox();
        node.Add<PressFeedback>();
        node.Add(new ColorSorting { currentDragID = hue.Name, targetParent = slot });
    }
}
