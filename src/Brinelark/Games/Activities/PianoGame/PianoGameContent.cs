namespace Brinelark.Games.Activities.PianoGame;

/// <summary>The music toy's icon and its scene.</summary>
public static class PianoGameContent
{
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.PianoGame.PianoIcon, -30, -40, 420)
        .Add(Art.Ui.MusicNote, 150, 150, 200).ToSprite("Music"))
    {
        Scenes = [PianoScene.Scene],
    };
}
