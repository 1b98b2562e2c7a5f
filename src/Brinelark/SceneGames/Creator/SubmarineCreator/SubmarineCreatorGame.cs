namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>The submarine creator: build a craft from parts, paint it, and take its photo.</summary>
public static class SubmarineCreatorGame
{
    public static GameContent Content { get; } = new(Art.Submarine)
    {
        Scenes = [SubmarineScene.Scene],
    };
}
