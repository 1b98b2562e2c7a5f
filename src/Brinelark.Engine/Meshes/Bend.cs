/*
 * Displaces a vertex by two groups of waves that share Phase, each skipped when both its amounts
 * are 0. Later steps read the position that earlier ones changed, so their order matters.
 */
namespace Brinelark.Engine.Meshes;

/// <summary>How a mesh is deformed at one moment. The vertex shader must do as <see cref="Apply"/> does.</summary>
public readonly record struct Bend(float Phase, float Swim, float HeadTurn, float Sway, float Ripple, Vector2 RippleDirection)
{
    private const float Neck = 0.3f;

    public Vector3 Apply(in MeshVertex vertex)
    {
        var p = vertex.Position;
        if (Swim != 0 || HeadTurn != 0)
        {
            // The sign mirrors the two sides, and a vertex at x = 0 stays.
            p.X += MathF.Sign(p.X) * vertex.Flap * Swim * MathF.Sin(1.5f * Phase);
            // The turn grows from none at z = -0.1 to full at z = 0.7, pivoting about Neck.
            var (sin, cos) = MathF.SinCos(HeadTurn * Num.SmoothStep((p.Z + 0.1f) / 0.8f));
            (p.X, p.Z) = (p.X * cos + (p.Z - Neck) * sin, Neck + (p.Z - Neck) * cos - p.X * sin);
            var behindHead = MathF.Max(0, 0.6f - p.Z);
            p.X += Swim * (0.1f + 0.45f * behindHead * behindHead) * MathF.Sin(Phase + 2.2f * p.Z);
        }

        if (Sway != 0 || Ripple != 0)
        {
            // Scaled by height, so y = 0 stays rooted.
            p.X += Sway * p.Y * MathF.Sin(Phase - 0.9f * p.Y);
            p.Y += Ripple * MathF.Sin(Phase + p.X * RippleDirection.X + p.Z * RippleDirection.Y);
        }

        return p;
    }
}
