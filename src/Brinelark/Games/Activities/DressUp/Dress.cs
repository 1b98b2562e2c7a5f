namespace Brinelark.Games.Activities.DressUp;

/// <summary>A piece of clothing in the panel, worn once it is dropped on the character.</summary>
public sealed class Dress(DressupObject shapeSortingObject) : DragPiece
{
    /// <summary>How it looks on the character, shown when it is accepted.</summary>
    public IReadOnlyList<Node> enableObject { get; init; } = [];

    /// <summary>Its scale while it is dragged.</summary>
    public float Scale { get; init; } = 1;

    protected override void Lift()
    {
        Node.Scale = Scale;
        base.Lift();
    }

    protected override void CheckIfMatched(Node pieceObject, Vector3 pos)
    {
        if (shapeSortingObject.IsMatch(this))
        {
            Collider.Enabled = Picture.Enabled = false;
            PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer2);
            foreach (var worn in enableObject)
            {
                worn.Active = true;
                GameLoader.Instance.SpawnStar(worn);
            }

            return;
        }

        PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
        Node.ScaleTo(1, ReturnSeconds);
        ReturnTo(pos);
    }
}
