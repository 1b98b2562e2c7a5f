namespace Brinelark.Look.Models;

/// <summary>How many triangles a creature is worth.</summary>
public enum Detail
{
    /// <summary>One of dozens, up to 150 pixels long.</summary>
    School,

    /// <summary>One of a dozen.</summary>
    Tank,

    /// <summary>Large on the screen.</summary>
    CloseUp,
}

/// <summary>
/// A plump creature made from a side-on drawing: about two units long, facing z. Paint fits it at every detail.
/// </summary>
public sealed class FishModel
{
    private static readonly int[] CellsByDetail = [12, 15, 36];

    private readonly Mesh[] _meshes;
    private readonly Texture _skin, _lines, _face;

    public FishModel(Drawing drawing, FishBuild? build = null)
    {
        (Drawing, Build) = (drawing, build ?? new FishBuild());
        var sculptor = new Lazy<FishSculptor>(() => new FishSculptor(drawing.Root, Build));
        _meshes = [.. CellsByDetail.Select(cells => new Mesh(() => sculptor.Value.Sculpt(cells)))];
        _skin = new VectorTexture(new Vector2(FishAtlas.Side), sculptor.Value.Atlas.PaintSkin);
        _lines = new VectorTexture(new Vector2(FishAtlas.Side), sculptor.Value.Atlas.PaintLines);
        _face = new VectorTexture(new Vector2(FishFace.Side), sculptor.Value.Face.Paint);
        Colours = new VectorTexture(new Vector2(FishAtlas.Side), sculptor.Value.Atlas.PaintColours);
    }

    /// <summary>Also serves as its icon.</summary>
    public Drawing Drawing { get; }

    public FishBuild Build { get; }

    /// <summary>Its natural colours as paint, for the skin material of a paintable one that should not start white.</summary>
    public Texture Colours { get; }

    public Mesh MeshAt(Detail detail) => _meshes[(int)detail];

    /// <summary>Makes an object a swimming creature in the drawing's colours.</summary>
    public MeshRenderer AddTo(Node node, Detail detail = Detail.Tank) =>
        node.Add(Renderer(new Material { Texture = _skin }, detail));

    /// <summary>Makes an object a white creature with dark lines, with all that brushes need to paint it.</summary>
    public PaintableTexture AddPaintableTo(Node node, Detail detail = Detail.CloseUp)
    {
        node.Add(Renderer(new Material { Lines = _lines, Ink = Palette.Ink }, detail));
        node.Add(new MeshCollider());
        node.Add<Paintable>();
        return node.Add(new PaintableTexture(Build.SkinSlot));
    }

    private MeshRenderer Renderer(Material skin, Detail detail)
    {
        var face = new Material { Finish = Finish.Sticker, Texture = _face };
        return new MeshRenderer(MeshAt(detail), Build.SkinSlot == 0 ? [skin, face] : [face, skin])
        {
            Swim = Build.Face == FaceLayout.Flat ? 0.1f : 0.2f,
            Glance = Build.Face == FaceLayout.Wrapped ? 26 : 0,
        };
    }
}
