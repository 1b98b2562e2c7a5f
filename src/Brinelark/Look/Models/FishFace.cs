/*
 * Cuts the eye, mouth and blush out of a drawing, paints them into one square texture, and builds
 * small meshes that follow the body's skin and show them. Paint and Stickers agree through
 * CellCentre, which gives each feature index its quarter of the texture. Points on the skin are
 * found by sending rays out through the body's pillow.
 */
using Brinelark.Engine.Imaging.Svg;
using SkiaSharp;

namespace Brinelark.Look.Models;

/// <summary>
/// A creature's face as stickers. A fish is drawn in three-quarter view, so its features are moved around the head.
/// </summary>
internal sealed class FishFace(SvgGroup drawing, FishPart body, FaceLayout layout)
{
    public const float Side = 512;
    private const float EyeYaw = 42, WrapRadius = 70, HeadDepth = 125;

    /// <summary>
    /// The index is the feature's identity: 0 is the eye, 1 the mouth and 2 the blush, which may be
    /// absent; a flat face is all feature 0. Outside Flat the far eye is left out, as mirroring
    /// supplies it.
    /// </summary>
    private readonly SvgItem[] _features = layout == FaceLayout.Flat
        ? [new SvgGroup(null, [.. body.Group.Shapes.Where(FishPart.IsBlush), drawing.Only(["eye", "eye-far", "mouth"])])]
        : [drawing.Only(["eye"]), drawing.Only(["mouth"]), .. body.Group.Shapes.Where(FishPart.IsBlush).Take(1)];

    public void Paint(SKCanvas canvas)
    {
        for (var i = 0; i < _features.Length; i++)
        {
            canvas.Save();
            canvas.Translate(CellCentre(i).X - _features[i].Bounds.MidX, CellCentre(i).Y - _features[i].Bounds.MidY);
            _features[i].Paint(canvas);
            canvas.Restore();
        }
    }

    /// <summary>The stickers, in the drawing's coordinates and in the order in which they must be drawn.</summary>
    public Solid Stickers(int cells)
    {
        // Reversed, so that the eye is added last, over mouth and blush.
        if (layout != FaceLayout.Wrapped)
            return BothSides(Enumerable.Range(0, _features.Length).Reverse()
                .Aggregate(new Solid(), (all, i) => all.Add(AsDrawn(i, 2 * cells))));

        var first = _features[0].Bounds;
        // The blush goes in before the eye that may overlap it. Both are mirrored; the mouth sits
        // on the midline, so it is added once, after mirroring.
        var side = _features.Length > 2 ? Wrapped(2, cells, OnHead(first.MidY + 58, EyeYaw + 20), new(1.15f)) : new Solid();
        side.Add(Wrapped(0, cells, OnHead(first.MidY - 6, EyeYaw), new(1.15f, 1.1f)));
        return BothSides(side).Add(Wrapped(1, cells + 2, OnHead(first.MidY + 72, 0), new(1.6f, 1.2f)));
    }

    private static Vector2 CellCentre(int feature) => new Vector2(feature % 2 + 0.5f, feature / 2 + 0.5f) * Side / 2;

    private static Solid BothSides(Solid side) => side.Add(side.Scaled(1, 1, -1));

    private MeshVertex OnHead(float y, float yaw)
    {
        var heading = Vectors.FromHeading(yaw);
        return body.Pillow.Exit(new Vector3(body.Bounds.Right - HeadDepth, y, 0), new Vector3(heading.X, 0, heading.Y));
    }

    private Solid AsDrawn(int feature, int cells)
    {
        var centre = new Vector2(_features[feature].Bounds.MidX, _features[feature].Bounds.MidY);
        return Sticker(feature, cells, offset => body.Pillow.Exit((centre + offset).WithZ(0), Vector3.UnitZ));
    }

    private Solid Wrapped(int feature, int cells, MeshVertex centre, Vector2 stretch)
    {
        // Rays start 70 units under the skin and fan out through a flat picture 70 units away, so
        // a stretched offset of 70 leans 45 degrees from the centre's normal.
        var (facing, core) = (Rotations.Facing(centre.Normal), centre.Position - centre.Normal * WrapRadius);
        return Sticker(feature, cells, at => body.Pillow.Exit(core, facing.Apply((at * stretch).WithZ(WrapRadius)).Unit()));
    }

    private Solid Sticker(int feature, int cells, Func<Vector2, MeshVertex> skinAt)
    {
        const float Margin = 6, Lift = 2.5f;
        var size = new Vector2(_features[feature].Bounds.Width + Margin, _features[feature].Bounds.Height + Margin);
        return Solid.Grid(cells, cells, (column, row) =>
        {
            var offset = size * (new Vector2(column, row) / cells - new Vector2(0.5f));
            var (skin, pixel) = (skinAt(offset), CellCentre(feature) + offset);
            // Pixels count down from the top but v counts up, so the centre of feature 0, pixel
            // (128, 128), becomes (0.25, 0.75).
            var uv = new Vector2(pixel.X, Side - pixel.Y) / Side;
            return skin with { Position = skin.Position + skin.Normal * Lift, Uv = uv, Outline = 0 };
        });
    }
}
