using Brinelark.Engine.Imaging.Svg;

namespace Brinelark.Look.Models;

/// <summary>Blows up a side-on drawing into a creature about two units long that faces z.</summary>
internal sealed class FishSculptor
{
    private const float PixelsPerUnit = 256, SideFinFlare = 42;

    private readonly SvgGroup _drawing;
    private readonly FishBuild _build;

    public FishSculptor(SvgGroup drawing, FishBuild build)
    {
        (_drawing, _build, Atlas) = (drawing, build, new FishAtlas(drawing, build.Plumpness));
        Face = new FishFace(drawing, Atlas.Body, build);
    }

    public FishAtlas Atlas { get; }
    public FishFace Face { get; }

    private Pillow Body => Atlas.Body.Pillow;

    /// <param name="cells">How many cells of triangles lie along the body.</param>
    public Solid Sculpt(int cells)
    {
        var side = Skinned(Atlas.Body, Body.Half((int)(cells * _build.Fineness)));
        foreach (var fin in Atlas.Parts.Where(part => part != Atlas.Body))
        {
            var finCells = (int)MathF.Max(7, cells * Math.Clamp(MathF.Max(fin.Bounds.Width, fin.Bounds.Height) / 270, 0.4f, 0.9f));
            side.Add(fin.IsMidlineFin ? Skinned(fin, fin.Pillow.Half(finCells)) : SideFin(fin, finCells));
        }

        if (_drawing.Find("spikes") is not null)
            side.Add(Spikes(segments: cells / 3));

        var otherSide = side.Scaled(1, 1, -1).Select(v => v with { Uv = FishAtlas.OtherSide(v.Uv) });
        return side.Add(otherSide).InSlot(_build.SkinSlot).Add(Face.Stickers(Math.Max(4, cells / 4)).InSlot(1 - _build.SkinSlot))
            .Moved(-PixelsPerUnit, -Body.Bounds.Centre.Y, 0).Scaled(1, -1, 1).Scaled(1 / PixelsPerUnit).Turned(Vector3.UnitY, -90);
    }

    private Solid Skinned(FishPart part, Solid solid) => solid.Select(v => v with { Uv = Atlas.UvOf(part, v), Ink = part.Ink });

    private Solid SideFin(FishPart fin, int cells)
    {
        var eye = _drawing.Only(["eye"]).Bounds;
        var root = fin.Pillow.Outline.MinBy(point => Vector2.Distance(point, new Vector2(eye.MidX, eye.MidY)));
        var along = fin.Pillow.Bounds.Centre - root;
        return Skinned(fin, fin.Pillow.Whole(cells)).Moved(-root.X, -root.Y, 0)
            .Select(v => v with { Flap = v.Position.Length() / PixelsPerUnit })
            .Scaled(1.12f).Turned(new Vector3(along.Y, -along.X, 0), SideFinFlare).Moved(root.X, root.Y, Body.HeightAt(root) - 2);
    }

    // Each takes the colour of the skin at its foot, so it is painted with it.
    private Solid Spikes(int segments)
    {
        const int Count = 26;
        var spike = Solid.Lathe([new(22, -8), new(14, 14), new(6, 32), new(0, 32)], segments, rounding: 1).Turned(Vector3.UnitX, 90);
        var spikes = new Solid();
        for (var i = 0; i < Count; i++)
        {
            var z = 0.12f + 0.88f * i / Count;
            var direction = (Vectors.FromHeading(i * 137.5f) * MathF.Sqrt(1 - z * z)).WithZ(z);
            if (direction.X > 0.2f && MathF.Abs(direction.Y) < 0.68f)
                continue;

            var foot = Body.Exit(Body.Bounds.Centre.WithZ(0), direction);
            spikes.Add(spike.Select(v => v with { Uv = Atlas.UvOf(Atlas.Body, foot), Ink = Atlas.Body.Ink, Outline = 0.8f }).StuckOn(foot));
        }

        return spikes;
    }
}
