namespace Brinelark.Games.Activities.FishCreator;

/// <summary>The host of the fish creator: one template, no Next button, and no level to win.</summary>
public sealed class FishCreatorGameManager() : LevelHost(new FixedLevel(Key), BannerStep.None)
{
    public const string Key = "Prefab/FishCreatorManager.prefab";

    public override IEnumerable<Wait> GenerateObject()
    {
        DebugLog.Info("Went inside Fish Creator manager");
        return base.GenerateObject();
    }

    protected override void ShowButtons() { }

    protected override void OnFirstFrame() => Start(GenerateObject());

    protected override void OnEnable()
    {
        base.OnEnable();
        GameLoader.Instance.DisableNextButton();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameLoader.Instance.DisableNextButton();
    }
}
