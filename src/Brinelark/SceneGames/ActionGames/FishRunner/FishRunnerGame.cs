namespace Brinelark.SceneGames.ActionGames.FishRunner;

/// <summary>The fish runner: pick a fish, then swim it between obstacles, collecting stars, to the finish.</summary>
public static class FishRunnerGame
{
    public static GameContent Content { get; } = new(Icons.New().Add(Art.Ui.Star, 110, 130, 110).Add(Art.Ui.Star, 400, 150, 90)
        .Add(Art.Clownfish, 256, 280, 360).Add(Art.Ui.Star, 250, 440, 80).ToSprite("Fish Runner"))
    {
        Scenes = [PickerScene.Scene, RunScene.Scene],
    };
}
