namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>Where a drag ray meets the plane that a dragged object moves on.</summary>
public static class Planes
{
    /// <summary>The level plane at height <paramref name="y"/>; a ray along it or away from it misses.</summary>
    public static bool TryGetIntersectXZPlane(Ray ray, float y, out Vector3 point)
    {
        if (ray.Direction.Y == 0)
        {
            point = Vector3.Zero;
            return false;
        }

        var t = (y - ray.Origin.Y) / ray.Direction.Y;
        if (t >= 0)
        {
            point = ray.Origin + t * ray.Direction;
            return true;
        }

        point = new Vector3(0, -1, 0);
        return false;
    }

    /// <summary>Any plane, given by its normal and its distance from the origin along it.</summary>
    public static bool TryGetIntersectPlane(Ray ray, Vector3 planeNormal, float planeDistance, out Vector3 point)
    {
        var d = Vector3.Dot(ray.Direction, planeNormal);
        if (MathF.Abs(d) > 0.0001f)
        {
            var t = (planeDistance - Vector3.Dot(ray.Origin, planeNormal)) / d;
            if (t >= 0)
            {
                point = ray.Origin + t * ray.Direction;
                return true;
            }
        }

        point = Vector3.Zero;
        return false;
    }
}
