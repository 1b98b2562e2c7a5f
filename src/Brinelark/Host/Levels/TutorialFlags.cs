namespace Brinelark.Host.Levels;

/// <summary>Lets a game show its hint once a run in each of three settings. Each game keeps its own in a static field.</summary>
public struct TutorialFlags()
{
    private bool _isTutorialFreeGame = true;
    private bool _isTutorialAllinOneGame = true;
    private bool _isTutorialShow = true;

    /// <summary>Whether the hint is still owed in the present setting. Asking uses it up.</summary>
    public bool Take()
    {
        var host = GameLoader.Instance;
        ref var flag = ref host.IsFreeGame() ? ref _isTutorialFreeGame
            : ref host.IsAllInOneGame() ? ref _isTutorialAllinOneGame
            : ref _isTutorialShow;
        var owed = flag;
        flag = false;
        return owed;
    }
}
