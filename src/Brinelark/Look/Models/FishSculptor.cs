/*
 * Turns a flat drawing into a solid, working in the drawing's pixels until the last step. The
 * constructor lays out the atlas first, since the face needs its body. Sculpt blows up one half of
 * the body, adds that side's fins and spikes, mirrors it all in the drawing's plane and adds the
 * face's stickers.
 */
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
        Face = new FishFace(drawing, Atlas.Body, build.Face);
    }

    public FishAtlas Atlas { get; }
    public FishFace Face { get; }

    private Pillow Body => Atlas.Body.Pillow;

    /// <param name="cells">How many cells of triangles lie along the body.</param>
    public Solid Sculpt(int cells)
    {
        var side = Skinned(Atlas.Body, Body.Half((int)(cells * _build.Fineness)));
        foreach (var part in Atlas.Parts.Where(part => part != Atlas.Body))
        {
            side.Add(part.IsSpikes ? Spikes(part, segments: 3 + cells / 5)
                : part.IsMidlineFin ? Skinned(part, part.Pillow.Half(FinCells(part, cells)))
                : SideFin(part, FinCells(part, cells)));
        }

        var otherSide = side.Scaled(1, 1, -1).Select(v => v with { Uv = FishAtlas.OtherSide(v.Uv) });
        // The skin gets its slot before the stickers join, or it would claim them too; they take
        // the other of slots 0 and 1. Pixel 256 becomes the middle, so a drawing 512 wide spans -1
        // to 1.
        return side.Add(otherSide).InSlot(_build.SkinSlot).Add(Face.Stickers(Math.Max(4, cells / 4)).InSlot(1 - _build.SkinSlot))
            .Moved(-PixelsPerUnit, -Body.Bounds.Centre.Y, 0).Scaled(1, -1, 1).Scaled(1 / PixelsPerUnit)
            .Turned(Vector3.UnitY, -90);
    }

    // A slender fin needs a few cells across it, however small it is.
    private static int FinCells(FishPart fin, int bodyCells)
    {
        var length = MathF.Max(fin.Bounds.Width, fin.Bounds.Height);
        // Length over mean width: a fin 200 long with an area of 4000 gives 10 and so 36 cells,
        // where its length alone would give 29 on a body of 40.
        var slenderness = length * length / MathF.Abs(Polygons.SignedArea(fin.Pillow.Outline));
        return (int)MathF.Max(3.6f * slenderness, bodyCells * Math.Clamp(length / 270, 0.45f, 0.9f));
    }

    private Solid Skinned(FishPart part, Solid solid) => solid.Select(v => v with { Uv = Atlas.UvOf(part, v), Ink = part.Ink });

    private Solid SideFin(FishPart fin, int cells)
    {
        var eye = _drawing.Only(["eye"]).Bounds;
        var root = fin.Pillow.Outline.MinBy(point => Vector2.Distance(point, new Vector2(eye.MidX, eye.MidY)));
        var along = fin.Pillow.Bounds.Centre - root;
        // The joint, the outline's point nearest the eye, lies at the origin during the turn, so
        // it stays put with a Flap of 0 while the tip swings outwards.
        return Skinned(fin, fin.Pillow.Whole(cells)).Moved(-root.X, -root.Y, 0)
            .Select(v => v with { Flap = v.Position.Length() / PixelsPerUnit })
            .Scaled(1.12f).Turned(new Vector3(along.Y, -along.X, 0), SideFinFlare)
            .Moved(root.X, root.Y, Body.HeightAt(root) - 2);
    }

    private Solid Spikes(FishPart part, int segments)
    {
        const int Count = 25;
        var spike = Solid.Lathe([new(23, -14), new(15, 10), new(7, 28), new(0, 32)], segments, rounding: 0)
            .Select(v => v with { Outline = v.Position.Y < 0 ? 0.5f : 0.9f }).Turned(Vector3.UnitX, 90);
        var spikes = new Solid();
        for (var i = 0; i < Count; i++)
        {
            var z = 0.12f + 0.88f * i / Count;
            var direction = (Vectors.FromHeading(i * 137.5f) * MathF.Sqrt(1 - z * z)).WithZ(z);
            if (direction.X > 0.2f && MathF.Abs(direction.Y) < 0.68f)
                continue;

            var foot = Body.Exit(Body.Bounds.Centre.WithZ(0), direction);
            // Each spike has its own cell in a 5 by 5 grid: number 7 is centred on (75, 45) of
            // 150. Halved, its radius of 23 fits the cell's 15.
            var patch = new Vector3(i % 5 + 0.5f, i / 5 + 0.5f, 0) * (part.Bounds.Width / 5);
            spikes.Add(spike.Select(v =>
                v with { Uv = Atlas.UvOf(part, new(patch + v.Position / 2, Vector3.UnitZ)), Ink = part.Ink }).StuckOn(foot));
        }

        return spikes;
    }
}
