namespace Brinelark.Host;

/// <summary>Picks the games of the four pools. The Christmas and Octopus series start afresh with every visit.</summary>
public sealed class GamePools(List<string> gamesName, List<string> christmasGameName, List<string> octopusActivityGameName)
{
    public const int ChristmasCycle = 10;
    public const int OctopusCycle = 17;

    private static string _lastPlayGameName = "";

    private int _gamecounter;

    public void ShuffleChristmas() => christmasGameName.Shuffle();

    /// <summary>The next game of the pool with that name; none when the name is not a pool's.</summary>
    public string? NextGameOf(string chosenName)
    {
        switch (chosenName)
        {
            case PoolNames.AllInOne or PoolNames.FreeGames:
                var others = gamesName.FindAll(name => name != _lastPlayGameName);
                return _lastPlayGameName = Rng.Pick(others.Count > 0 ? others : gamesName);
            case PoolNames.Christmas:
                return InTurn(christmasGameName, ChristmasCycle);
            case PoolNames.Octopus:
                var game = InTurn(octopusActivityGameName, OctopusCycle);
                DebugLog.Info(game + " Game Name");
                return game;
            default:
                return null;
        }
    }

    private string InTurn(List<string> games, int cycle)
    {
        if (_gamecounter >= cycle)
        {
            _gamecounter = 0;
            games.Shuffle();
        }

        return games[_gamecounter++ % games.Count];
    }
}
