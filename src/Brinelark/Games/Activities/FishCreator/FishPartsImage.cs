namespace Brinelark.Games.Activities.FishCreator;

/// <summary>A body: its fill, its outline, and the shape that holds its pattern. It is known by its fill's name.</summary>
public sealed record BodyParts(Sprite Body, Sprite Outline, Sprite maskOutline);

/// <summary>The variants of every part of the fish, each sprite named by its number.</summary>
public sealed record FishPartsImage(
    IReadOnlyList<Sprite> Fin,
    IReadOnlyList<Sprite> FrontFin,
    IReadOnlyList<Sprite> Tail,
    IReadOnlyList<Sprite> Eye,
    IReadOnlyList<Sprite> textures,
    IReadOnlyList<BodyParts> MainBody);
