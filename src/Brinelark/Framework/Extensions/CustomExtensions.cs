namespace Brinelark.Framework;

public static class CustomExtensions
{
    /// <summary>Shuffles in place with the shared generator, drawing one number fewer than there are items.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1;)
        {
            var k = Rng.Int(0, n--);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
