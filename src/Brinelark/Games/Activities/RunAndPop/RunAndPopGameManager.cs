namespace Brinelark.Games.Activities.RunAndPop;

public sealed class RunAndPopGameManager()
    : LevelHost(new NumberedLevels(Path, TOTAL) { Octopus = OctopusLevel }, BannerStep.HideAfter)
{
    public const string Path = "RunAndPopPrefab/";
    public const int TOTAL = 10;
    public const int OctopusLevel = 2;

    /// <summary>Whether the held bubble of the first level still waits to be popped in this visit.</summary>
    public bool _showTutorial { get; set; }

    public void LevelEnd() => MiniGameOver();

    protected override void OnFirstFrame()
    {
        _showTutorial = true;
        base.OnFirstFrame();
    }

    protected override void ResetData()
    {
        base.ResetData();
        CancelCalls();
        GameLoader.Instance.EndTutorial();
    }
}
