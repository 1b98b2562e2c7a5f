namespace Brinelark.Framework;

/// <summary>The build indexes of the scenes. The splash is 0.</summary>
public enum GameScene
{
    MainScreen = 1,
    // So spelled: callers use it.
    CircularSelectionSceen = 2,
    GameScreen = 3,
    SubmarineCreator = 4,
    OnBoardingScene = 5,
    CarrowMoreApp = 6,
    AquariumFishTank = 7,
    AquariumZuvareviPalatte = 8,
    FishSelectionGameScene = 9,
    FishRunnerGameScene = 10,
    FishSwarmGameScene = 11,
    FishMagicalLab = 12,
    FishPianoGame = 13,
    SharkGameScreen = 14,
    MergerGame = 15,
    OnBoarding = 16,

    // No button leads to these. Like 13 to 16, they answer the back key themselves.
    Intro = 17,
    SingleSpriteColouring = 19,
    TracingDemo = 20,
    AquariumScroll = 21,
    AquariumSettings = 22,
}

public static class GameScenes
{
    /// <summary>The loaded scene.</summary>
    public static GameScene Active => (GameScene)Stage.SceneIndex;

    /// <summary>A scene under this build index.</summary>
    public static Scene Is(this GameScene index, string name, Action<Node> build) => new((int)index, name, build);
}
