namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>The magical lab, in a scene of its own.</summary>
public static class LabGame
{
    public static GameContent Content { get; } = new(Art.InkBottle) { Scenes = [LabScene.Scene] };
}
