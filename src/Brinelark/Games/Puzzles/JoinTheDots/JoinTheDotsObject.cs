namespace Brinelark.Games.Puzzles.JoinTheDots;

/// <summary>One level: the dots, the lines between them, and the picture that they turn into on its object's renderer.</summary>
public sealed class JoinTheDotsObject : Component
{
    private const float DISTANCE = 0.5f;

    public required Sprite bg { get; init; }

    /// <summary>The finished picture.</summary>
    public required Sprite sprite { get; init; }

    /// <summary>A character to show in place of the finished picture.</summary>
    public Node? animatedObject { get; init; }

    /// <summary>Its children are the dots in joining order, each with a sprite renderer and a collider.</summary>
    public required Node Dots { get; init; }

    /// <summary>Its children are the lines, each from the dot of the same index to the next.</summary>
    public required Node AnswerLines { get; init; }

    /// <summary>The line between the last dot and the first, which is given.</summary>
    public required Node FirstConnection { get; init; }

    public void EnableFirstConnection(bool isEnable) => FirstConnection.Active = isEnable;

    /// <summary>Shows the finished picture or character in place of the dots and lines.</summary>
    public void SetActualSprite()
    {
        FirstConnection.Active = AnswerLines.Active = Dots.Active = false;
        Node.Require<SpriteRenderer>().Sprite = animatedObject is null ? sprite : null;
        if (animatedObject is null)
        {
            Node.Add(new IdleBob(DISTANCE, speed: 1.2f)).Play();
            return;
        }

        animatedObject.Active = true;
        animatedObject.PlayVictory();
    }

    protected override void OnCreate()
    {
        EnableFirstConnection(false);
        animatedObject?.Active = false;
    }
}
