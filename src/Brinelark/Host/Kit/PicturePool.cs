namespace Brinelark.Host.Kit;

/// <summary>
/// Deals different pictures out of a set, so that none comes again until the pool runs low; then the whole set is
/// added to what is left.
/// </summary>
public sealed class PicturePool
{
    private readonly List<Sprite> _imageList = [];

    /// <summary>What is still in the pool, with any repeats.</summary>
    public IReadOnlyList<Sprite> imageList => _imageList;

    /// <summary>
    /// Takes that many different pictures out of the pool, first adding <paramref name="pictures"/> if it holds too
    /// few.
    /// </summary>
    public List<Sprite> Take(int count, IReadOnlyList<Sprite> pictures)
    {
        // What was left over stays in a refilled pool, so its length says nothing about how many pictures differ.
        if (_imageList.Distinct().Count() < count)
            _imageList.AddRange(pictures);

        _imageList.Shuffle();
        var drawn = _imageList.Distinct().Take(count).ToList();
        drawn.ForEach(picture => _imageList.Remove(picture));
        return drawn;
    }
}
