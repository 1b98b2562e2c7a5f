namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>The magical lab, in a scene of its own.</summary>
public static class LabGame
{
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Clownfish, 60, 120, 250, angle: 25)
        .Add(Art.MagicalLab.Cauldron, 0, -70, 380)
        .Add(Art.Ui.Star, -150, 150, 90, angle: -15)
        .Add(Art.Ui.Star, 175, -10, 70, angle: 15).ToSprite("Magic Lab"))
    {
        Scenes = [LabScene.Scene],
    };
}
