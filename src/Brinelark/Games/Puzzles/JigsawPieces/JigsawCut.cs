using SkiaSharp;

namespace Brinelark.Games.Puzzles.JigsawPieces;

/// <summary>
/// Cuts a picture into jigsaw pieces with round knobs. Every inner edge has one knob, which sticks out of one of its
/// two pieces and into the other, so that neighbours fit only one way.
/// </summary>
internal sealed class JigsawCut
{
    /// <summary>The side of a cell in the picture's pixels.</summary>
    public const float Cell = 300;

    /// <summary>How far a knob can stick out, as a share of the cell.</summary>
    public const float Reach = 0.3f;

    private readonly int _cols, _rows;
    private readonly int[,] _across, _down;

    /// <param name="seed">Chooses which way each knob points.</param>
    public JigsawCut(int cols, int rows, int seed)
    {
        (_cols, _rows) = (cols, rows);
        var random = new Random(seed);
        (_across, _down) = (new int[cols, rows], new int[cols, rows]);
        for (var c = 0; c < cols; c++)
        {
            for (var r = 0; r < rows; r++)
                (_across[c, r], _down[c, r]) = (random.Next(2) * 2 - 1, random.Next(2) * 2 - 1);
        }
    }

    public float Width => _cols * Cell;

    public float Height => _rows * Cell;

    /// <summary>The side of a piece's own picture, knobs included.</summary>
    public static float PieceSide => Cell * (1 + 2 * Reach);

    /// <summary>
    /// The outline of the piece in column <paramref name="c"/> and row <paramref name="r"/> from the top, in the
    /// picture's pixels.
    /// </summary>
    public SKPath Outline(int c, int r)
    {
        var (left, top) = (c * Cell, r * Cell);
        var (tl, tr, br, bl) = (new SKPoint(left, top), new SKPoint(left + Cell, top), new SKPoint(left + Cell, top + Cell),
            new SKPoint(left, top + Cell));
        using var path = new SKPathBuilder();
        path.MoveTo(tl);

        // Each knob is named by the edge's lower or right piece; its sign says whether it bulges down or right.
        Edge(path, tl, tr, r == 0 ? 0 : _down[c, r - 1]);
        Edge(path, tr, br, c == _cols - 1 ? 0 : _across[c, r]);
        Edge(path, br, bl, r == _rows - 1 ? 0 : _down[c, r]);
        Edge(path, bl, tl, c == 0 ? 0 : _across[c - 1, r]);
        path.Close();
        return path.Detach();
    }

    /// <summary>Every piece's outline.</summary>
    public IEnumerable<SKPath> Outlines() =>
        Enumerable.Range(0, _cols * _rows).Select(index => Outline(index % _cols, index / _cols));

    /// <summary>One piece: the part of the picture inside its outline, with a light edge.</summary>
    public Sprite Piece(Sprite picture, int c, int r, string name) =>
        new Collage(PieceSide, PieceSide).Add(canvas =>
        {
            canvas.Translate(Reach * Cell - c * Cell, Reach * Cell - r * Cell);
            using var outline = Outline(c, r);
            canvas.Save();
            canvas.ClipPath(outline, antialias: true);
            picture.Paint(canvas, new SKRect(0, 0, Width, Height));
            canvas.Restore();
            using var edge = new SKPaint
            {
                Color = new SKColor(255, 255, 255, 210),
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = 5,
                StrokeJoin = SKStrokeJoin.Round
            };
            canvas.DrawPath(outline, edge);
        }).ToSprite(name);

    /// <summary>Dashed outlines of every piece, where they belong.</summary>
    public Sprite Seams() => new Collage(Width, Height).Add(canvas =>
    {
        using var dashes = SKPathEffect.CreateDash([18, 12], 0);
        using var paint = new SKPaint
        {
            Color = new SKColor(255, 255, 255, 170),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 5,
            StrokeCap = SKStrokeCap.Round,
            PathEffect = dashes
        };
        foreach (var outline in Outlines())
        {
            canvas.DrawPath(outline, paint);
            outline.Dispose();
        }
    }).ToSprite("Seams");

    /// <summary>
    /// The edge from <paramref name="from"/> to <paramref name="to"/>, with a knob in the middle that bulges towards
    /// larger x or y for a positive <paramref name="knob"/>, the other way for a negative one, and not at all for 0.
    /// </summary>
    private static void Edge(SKPathBuilder path, SKPoint from, SKPoint to, int knob)
    {
        if (knob == 0)
        {
            path.LineTo(to);
            return;
        }

        var along = new SKPoint((to.X - from.X) / Cell, (to.Y - from.Y) / Cell);
        var bulge = along.X != 0 ? new SKPoint(0, knob) : new SKPoint(knob, 0);

        // The shape runs from 0 to 1 along the edge, whichever way the edge is walked, so both pieces share it.
        var forward = along.X + along.Y > 0;
        SKPoint At(float t, float h)
        {
            var s = forward ? t : 1 - t;
            return new SKPoint(from.X + along.X * s * Cell + bulge.X * h * Cell,
                from.Y + along.Y * s * Cell + bulge.Y * h * Cell);
        }

        (float T, float H)[][] curves =
        [
            [(0.40f, 0), (0.43f, 0.06f), (0.38f, 0.12f)],
            [(0.31f, 0.22f), (0.40f, 0.28f), (0.50f, 0.28f)],
            [(0.60f, 0.28f), (0.69f, 0.22f), (0.62f, 0.12f)],
            [(0.57f, 0.06f), (0.60f, 0), (0.65f, 0)],
        ];
        if (forward)
        {
            path.LineTo(At(0.35f, 0));
            foreach (var curve in curves)
                path.CubicTo(At(curve[0].T, curve[0].H), At(curve[1].T, curve[1].H), At(curve[2].T, curve[2].H));
        }
        else
        {
            path.LineTo(At(0.65f, 0));
            for (var i = curves.Length - 1; i >= 0; i--)
            {
                var start = i == 0 ? (T: 0.35f, H: 0f) : curves[i - 1][2];
                path.CubicTo(At(curves[i][1].T, curves[i][1].H), At(curves[i][0].T, curves[i][0].H), At(start.T, start.H));
            }
        }

        path.LineTo(to);
    }
}
