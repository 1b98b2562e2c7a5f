/*
 * Measures curves by distance along them and compares the results with known geometry. A
 * near-perfect quarter circle gives the expected lengths and angles, and a path without length
 * covers the degenerate case.
 */
namespace Brinelark.Engine.Tests.Painting;

public class BezierPathTests
{
    [Fact]
    public void A_quarter_circle_is_measured_along_its_length()
    {
        var path = BezierPath.Cubic(new(1, 0), new(1, 0.5523f), new(0.5523f, 1), new(0, 1));

        Assert.Equal(MathF.PI / 2, path.Length, 0.005f);
        // π / 6 is a third of the length, hence a third of 90 degrees. The direction of travel is
        // a right angle further on, at 120.
        Assert.Equal(30, path.PointAt(MathF.PI / 6).Heading(), 0.2f);
        Assert.Equal(120, path.RotationAt(MathF.PI / 6).ToEuler().Z, 2f);
        Assert.Equal(MathF.PI / 4, path.ClosestDistance(new Vector2(0.72f)), 0.005f);
        // Distances before the start or past the end give the end points.
        Assert.Equal((new Vector2(1, 0), new Vector2(0, 1)), (path.PointAt(-1), path.PointAt(9)));
        Assert.Equal(MathF.PI, path.Transformed(Matrix4x4.CreateScale(2)).Length, 0.01f);
    }

    [Fact]
    public void A_smooth_path_meets_its_points_and_a_path_of_no_length_stays_put()
    {
        Vector2[] points = [new(0, 0), new(2, 3), new(4, -1), new(7, 0)];
        Assert.All(points,
            point => Assert.Equal(0, Vector2.Distance(point, BezierPath.Through(points).ClosestPoint(point)), 1e-4f));

        // Both points are equal, so there is no direction to follow and the rotation stays the
        // identity.
        var dot = BezierPath.Lines(Vector2.One, Vector2.One);
        Assert.Equal((0, Vector2.One, Quaternion.Identity), (dot.Length, dot.ClosestPoint(default), dot.RotationAt(1)));
    }
}
