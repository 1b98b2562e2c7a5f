namespace Brinelark.Host.Levels;

/// <summary>Decides which level a level host loads next.</summary>
public interface ILevelOrder
{
    /// <summary>The catalogue key of the level to load now. The load may be abandoned.</summary>
    string NextKey();

    /// <summary>That level is on screen.</summary>
    void Placed() { }
}

/// <summary>Levels 1 to <paramref name="total"/> in turn; at random in "All in One", and a fixed one in the two series.</summary>
public sealed class NumberedLevels(string folder, int total) : ILevelOrder
{
    public const string OctopusInfix = "OctopusGame_";

    /// <summary>The number of the Christmas level, if the game has one.</summary>
    public int? Christmas { get; init; }

    /// <summary>The number, after <see cref="OctopusInfix"/>, of the Octopus level, if the game has one.</summary>
    public int? Octopus { get; init; }

    /// <summary>The level after which the ordinary cycle starts again, if that is not the last.</summary>
    public int? LastInCycle { get; init; }

    /// <summary>The number of the level that is loading or, once that is placed, of the next.</summary>
    public int gameCounter { get; private set; } = 1;

    public string NextKey()
    {
        var host = GameLoader.Instance;
        if (host.IsAllInOneGame())
            gameCounter = Rng.Int(1, total + 1);
        if (host.ChristmasGame() && Christmas is { } christmas)
            gameCounter = christmas;
        if (host.OctopusActivityGame() && Octopus is { } octopus)
            return $"{folder}{OctopusInfix}{gameCounter = octopus}.prefab";
        return $"{folder}{gameCounter}.prefab";
    }

    public void Placed() => gameCounter = gameCounter == (LastInCycle ?? total) ? 1 : gameCounter + 1;
}

/// <summary>Levels 1 to <paramref name="total"/> in random order, each once before any comes again.</summary>
public sealed class LevelBag(string prefix, int total) : ILevelOrder
{
    private readonly List<int> _rndList = [];

    /// <summary>The one of them that the Octopus pool plays, if there is one.</summary>
    public int? Octopus { get; init; }

    public string NextKey()
    {
        // Refilled before the draw, because the load of the last entry may have been abandoned.
        if (_rndList.Count == 0)
            _rndList.AddRange(Enumerable.Range(1, total));

        var number = GameLoader.Instance.OctopusActivityGame() && Octopus is { } octopus ? octopus : Rng.Pick(_rndList);
        _rndList.Remove(number);
        return $"{prefix}{number}.prefab";
    }
}

/// <summary>One template for every round, and perhaps another in the Octopus pool.</summary>
public sealed class FixedLevel(string key, string? octopusKey = null) : ILevelOrder
{
    public string NextKey() => octopusKey is not null && GameLoader.Instance.OctopusActivityGame() ? octopusKey : key;
}
