namespace Brinelark.Engine.Meshes;

/// <summary>
/// The paint on one material of its object's mesh: white at first, or whatever texture is put on that material at any
/// time, such as a loaded PNG. The material's lines stay on top. Points and lengths are in the mesh's own space.
/// </summary>
public sealed class PaintableTexture(int slot = 0) : Component
{
    private readonly List<Rgba[]> _states = [];
    private Bitmap? _pixels;

    private interface IDab
    {
        /// <summary>How far a point lies outside all that the dab can reach.</summary>
        float Gap(Vector3 point);

        Color At(in SurfaceMap.Texel texel);
    }

    public int Slot => slot;

    /// <summary>The width and height of the paint in pixels.</summary>
    public int Side { get; init; } = 512;

    /// <summary>The most states that are kept; the oldest are forgotten.</summary>
    public int UndoDepth { get; init; } = 30;

    public bool CanUndo => _states.Count > 0;

    public Bitmap Pixels
    {
        get
        {
            ref var material = ref Renderer.Materials[slot];
            if (_pixels is null || material.Texture != _pixels)
                material.Texture = _pixels = Adopt(material.Texture);
            return _pixels;
        }
    }

    private MeshRenderer Renderer => Node.Require<MeshRenderer>();

    /// <summary>The paint alone, without lines or face.</summary>
    public byte[] ToPng() => Pixels.ToPng();

    /// <summary>Shows a saved PNG; false, and no change, when it is not one.</summary>
    public bool LoadPng(ReadOnlySpan<byte> png)
    {
        var loaded = Bitmap.Decode(png);
        Renderer.Materials[slot].Texture = loaded ?? Renderer.Materials[slot].Texture;
        return loaded is not null;
    }

    /// <summary>Remembers the paint as it is now, for <see cref="Undo"/>.</summary>
    public void StoreState()
    {
        _states.Add([.. Pixels.Pixels]);
        if (_states.Count > UndoDepth)
            _states.RemoveAt(0);
    }

    /// <summary>Goes back to the latest stored state, if there is one, and forgets it.</summary>
    public void Undo()
    {
        if (!CanUndo)
            return;

        _states[^1].CopyTo(Pixels.Pixels, 0);
        _states.RemoveAt(_states.Count - 1);
        Pixels.MarkDirty();
    }

    public void ClearStates() => _states.Clear();

    public void Fill(Color colour)
    {
        Array.Fill(Pixels.Pixels, colour);
        Pixels.MarkDirty();
    }

    /// <summary>
    /// Colours the patch of the surface around a point that has the colour the surface has there. It spreads to
    /// neighbouring pixels of the same colour, across the texture's seams where the surface runs on smoothly, and stops
    /// at other colours and where another piece, such as a fin, meets the surface at an angle.
    /// </summary>
    public void FillAround(Vector3 at, Color colour)
    {
        var (map, pixels) = (SurfaceMap.Of(Renderer.Mesh, slot, Side), Pixels.Pixels);
        var texels = map.Texels;
        var start = -1;
        var nearest = float.MaxValue;
        for (var i = 0; i < texels.Length; i++)
        {
            if (texels[i].IsOnMesh && Vector3.DistanceSquared(texels[i].Position, at) is var gap && gap < nearest)
                (start, nearest) = (i, gap);
        }

        if (start < 0)
            return;

        Rgba was = pixels[start], now = colour.WithAlpha(1);
        if (was == now)
            return;

        var across = new SeamFinder(texels, Side);
        var waiting = new Stack<int>([start]);
        while (waiting.TryPop(out var i))
        {
            if (!texels[i].IsOnMesh || pixels[i] != was)
                continue;

            pixels[i] = now;
            var (x, y) = (i % Side, i / Side);
            var edge = false;
            ReadOnlySpan<int> neighbours =
                [x > 0 ? i - 1 : -1, x < Side - 1 ? i + 1 : -1, y > 0 ? i - Side : -1, y < Side - 1 ? i + Side : -1];
            foreach (var next in neighbours)
            {
                if (next >= 0 && texels[next].IsOnMesh)
                    waiting.Push(next);
                else
                    edge = true;
            }

            if (edge)
                across.Beside(i, waiting);
        }

        Pixels.MarkDirty();
    }

    /// <summary>
    /// Finds, for a pixel at the edge of a piece of the texture, the pixels that continue the surface on another piece.
    /// </summary>
    private sealed class SeamFinder
    {
        private const float SmoothTurn = 0.6f;

        private readonly SurfaceMap.Texel[] _texels;
        private readonly Dictionary<(int, int, int), List<int>> _cells = [];
        private readonly float _reach;

        public SeamFinder(SurfaceMap.Texel[] texels, int side)
        {
            _texels = texels;
            var steps = new List<float>();
            for (var i = 0; i + 1 < texels.Length && steps.Count < 4000; i += 37)
            {
                if (texels[i].IsOnMesh && (i + 1) % side != 0 && texels[i + 1].IsOnMesh)
                    steps.Add(Vector3.Distance(texels[i].Position, texels[i + 1].Position));
            }

            steps.Sort();
            _reach = 2.5f * (steps.Count > 0 ? steps[steps.Count / 2] : 0.01f);
            for (var i = 0; i < texels.Length; i++)
            {
                if (!texels[i].IsOnMesh)
                    continue;

                var cell = Cell(texels[i].Position);
                if (!_cells.TryGetValue(cell, out var list))
                    _cells[cell] = list = [];
                list.Add(i);
            }
        }

        public void Beside(int texel, Stack<int> into)
        {
            var (position, normal) = (_texels[texel].Position, Vector3.Normalize(_texels[texel].Normal));
            var (cx, cy, cz) = Cell(position);
            for (var near = 0; near < 27; near++)
            {
                if (!_cells.TryGetValue((cx + near % 3 - 1, cy + near / 3 % 3 - 1, cz + near / 9 - 1), out var list))
                    continue;

                foreach (var other in list)
                {
                    if (Vector3.DistanceSquared(_texels[other].Position, position) <= _reach * _reach
                        && Vector3.Dot(Vector3.Normalize(_texels[other].Normal), normal) > SmoothTurn)
                        into.Push(other);
                }
            }
        }

        private (int, int, int) Cell(Vector3 point) =>
            ((int)MathF.Floor(point.X / _reach), (int)MathF.Floor(point.Y / _reach), (int)MathF.Floor(point.Z / _reach));
    }

    /// <summary>Paints the surface that a ball touches on its way between two points.</summary>
    public void Stroke(Vector3 from, Vector3 to, float radius, Color colour) => Apply(new Ball(from, to, radius, colour));

    /// <summary>
    /// Projects a picture, times a colour, along the z axis of <paramref name="facing"/> onto the surface around a point.
    /// </summary>
    public void Stamp(Vector3 at, Quaternion facing, float width, Bitmap picture, Color colour) =>
        Apply(new Decal(at, Quaternion.Conjugate(facing), width, picture, colour));

    /// <summary>Gets ready on a worker, so that the first stroke does not stall.</summary>
    internal void Prepare()
    {
        var mesh = Renderer.Mesh;
        _ = Task.Run(() => SurfaceMap.Of(mesh, slot, Side));
    }

    private Bitmap Adopt(Texture? texture) => texture switch
    {
        null => new Bitmap(Side, Side, Color.White),
        Bitmap loaded when loaded.Width == Side && loaded.Height == Side => loaded.Copy(),
        _ => Bitmap.Of(texture, Rect.Between(default, texture.Size), Side, Side),
    };

    private void Apply<T>(T dab) where T : struct, IDab
    {
        var (map, pixels) = (SurfaceMap.Of(Renderer.Mesh, slot, Side), Pixels);
        foreach (var (area, centre, radius) in map.Tiles)
        {
            if (dab.Gap(centre) > radius)
                continue;

            pixels.MarkDirty(area);
            for (var i = 0; i < area.Width * area.Height; i++)
            {
                var index = area.X + i % area.Width + (area.Y + i / area.Width) * Side;
                if (map.Texels[index].IsOnMesh && dab.At(map.Texels[index]) is { A: > 0 } paint)
                    pixels.Pixels[index] = Color.Lerp(pixels.Pixels[index], paint.WithAlpha(1), paint.A);
            }
        }
    }

    private readonly record struct Ball(Vector3 From, Vector3 To, float Radius, Color Colour) : IDab
    {
        private const float SoftEdge = 0.012f;

        public float Gap(Vector3 point) => Fields.Capsule(point, From, To, Radius);

        // Few shades along the edge keep the saved picture small.
        public Color At(in SurfaceMap.Texel texel) =>
            Colour.WithAlpha(Colour.A * MathF.Round(4 * Num.Clamp01(-Gap(texel.Position) / SoftEdge)) / 4);
    }

    private readonly record struct Decal(Vector3 Centre, Quaternion ToPicture, float Width, Bitmap Picture, Color Colour) : IDab
    {
        public float Gap(Vector3 point) => Fields.Ball(point, Centre, Width * MathF.Max(1, Picture.Size.Y / Picture.Size.X));

        public Color At(in SurfaceMap.Texel texel)
        {
            var seen = ToPicture.Apply(texel.Position - Centre) / Width;
            var point = Picture.Size / 2 + seen.XY() * Picture.Width;
            var isCovered = point.X >= 0 && point.X < Picture.Width && point.Y >= 0 && point.Y < Picture.Height;
            var isInReach = MathF.Abs(seen.Z) < 0.6f && ToPicture.Apply(texel.Normal).Z < 0.2f;
            return isCovered && isInReach ? Picture[(int)point.X, (int)point.Y] * Colour : Color.Clear;
        }
    }
}
