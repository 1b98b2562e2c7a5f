namespace Brinelark.Games.Puzzles.MemoryCards;

/// <param name="frontImage">The covered side.</param>
/// <param name="backImage">The open side, on which the picture sits.</param>
public sealed record CardSkin(Sprite frontImage, Sprite backImage);

/// <summary>The skins and the pictures of one collection. Pictures are told apart by name.</summary>
public sealed record CardsImage(IReadOnlyList<CardSkin> skins, IReadOnlyList<Sprite> objects);
