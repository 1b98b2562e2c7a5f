namespace Brinelark.Tracing.DottedLines;

/// <summary>The dotted lines' level host: levels in turn, and the hint again in every level.</summary>
public sealed class TracingManager_New() : LevelHost(new NumberedLevels(Path, TOTAL), BannerStep.None)
{
    public const string Path = "NewTracing/GamePrefabs/";
    public const int TOTAL = 24;

    public override IEnumerable<Wait> GenerateObject()
    {
        Prefs.Delete(PrefKeys.ArrowDisable);
        PluginManager.Instance.playAudioEnglishOnly("Trace the dotted line");
        return base.GenerateObject();
    }

    protected override void OnFirstFrame()
    {
        Prefs.Delete(PrefKeys.ArrowDisable);
        base.OnFirstFrame();
    }

    /// <summary>The game's one background is on the host's own renderer, which only keeps it.</summary>
    protected override void SetUp(Node level) => GameLoader.Instance.SetBG(Node.Require<SpriteRenderer>().Sprite);
}
