namespace Brinelark.Engine.Maths;

/// <summary>A random generator that a test can seed.</summary>
public sealed class RandomSource(int? seed = null)
{
    private readonly Random _random = seed is { } value ? new Random(value) : new Random();

    /// <summary>A number from 0 to 1.</summary>
    public float Value() => _random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Int(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A number between the two bounds, given in either order.</summary>
    public float Float(float min, float max) => min + (max - min) * Value();

    public bool Chance(float probability = 0.5f) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    /// <summary>An index below <paramref name="count"/> other than <paramref name="last"/>, which may lie outside them.</summary>
    public int IndexOtherThan(int last, int count)
    {
        if (last < 0 || last >= count || count < 2)
            return Int(0, count);
        var index = Int(0, count - 1);
        return index >= last ? index + 1 : index;
    }

    public Vector2 InCircle() => Vectors.FromHeading(Float(0, 360)) * MathF.Sqrt(Value());
}
