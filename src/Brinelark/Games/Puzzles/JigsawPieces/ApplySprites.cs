/*
 * Hands puzzleSprite to the renderers only when AddSpritesOnObjects runs, so a sprite set later
 * needs another call; null clears them.
 */
namespace Brinelark.Games.Puzzles.JigsawPieces;

/// <summary>Gives one picture to several renderers.</summary>
public sealed class ApplySprites : Component
{
    public Sprite? puzzleSprite { get; set; }

    public SpriteRenderer[] puzzlePieces { get; set; } = [];

    internal void AddSpritesOnObjects()
    {
        foreach (var renderer in puzzlePieces)
            renderer.Sprite = puzzleSprite;
    }
}
