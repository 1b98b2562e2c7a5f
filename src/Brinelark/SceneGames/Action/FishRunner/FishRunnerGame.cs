namespace Brinelark.SceneGames.Action.FishRunner;

/// <summary>The fish runner: pick a fish, then swim it between obstacles, collecting stars, to the finish.</summary>
public static class FishRunnerGame
{
    public static GameContent Content { get; } = new(Icons.New().Add(Art.Ui.Star, -150, 140, 100).Add(Art.Ui.Star, 150, 150, 90)
        .Add(Art.Ui.Star, 0, 200, 70).Add(Art.Clownfish, 0, -30, 340).ToSprite("Fish Runner"))
    {
        Scenes = [PickerScene.Scene, RunScene.Scene],
    };
}
