namespace Brinelark.Games.Puzzles.MatchTheHalves;

/// <summary>Half a picture. It stays in place, and a line follows the finger from it.</summary>
public sealed class MatchHalf(MatchHalfObject matchHalfObject) : Component, IPointerDown, IPointerUp
{
    private const string CollisionTest = "CollisionTest";

    /// <summary>The probe that follows the finger during a press.</summary>
    private BoxCollider? _collisionObj;

    private Sprite? _actualSprite;
    private Tween? _shake;

    public required bool isRight { get; init; }

    public required SpriteRenderer Picture { get; init; }

    public required BoxCollider Collider { get; init; }

    public required LineRenderer Line { get; init; }

    /// <summary>Where the line starts.</summary>
    public required Node ObjMatchPoint { get; init; }

    /// <summary>Its resting local position.</summary>
    public Vector3 resetPoint { get; set; }

    /// <summary>Whether the two were cut from the same picture.</summary>
    public bool Fits(MatchHalf other) => other.Picture.Sprite?.Name == Picture.Sprite?.Name;

    public void EnableColider(bool isEnable) => Collider.Enabled = isEnable;

    public void SetActualSprite(Sprite sprite) => _actualSprite = sprite;

    /// <summary>The whole picture of a left half.</summary>
    public Sprite? GetActualSprite() => _actualSprite;

    public void ResetLineRender() => Line.Points.Clear();

    public void OnPointerDown(PointerEvent pointer)
    {
        GameLoader.Instance.EndTutorial();
        _collisionObj = Node.Child(CollisionTest).Add(new BoxCollider(1, 1) { CatchesPointer = false });
        _collisionObj.Node.WorldScale = Vector3.One;
        Line.Points.AddRange([ObjMatchPoint.Position, ObjMatchPoint.Position]);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_collisionObj is null)
            return;

        FollowFinger();
        if (matchHalfObject.FindMatchedObject(_collisionObj, this) is { } other)
            TryToJoin(other);
        ResetLineRender();
        _collisionObj.Node.Destroy();
        _collisionObj = null;
    }

    protected override void OnFirstFrame() => Line.Width = 0.1f;

    protected override void OnFrame() => FollowFinger();

    private void FollowFinger()
    {
        if (_collisionObj is not null)
            Line.Points[1] = _collisionObj.Node.Position = Mouse.OnPlane.WithZ(Node.Position.Z);
    }

    private void TryToJoin(MatchHalf other)
    {
        if (Fits(other))
        {
            Collider.Enabled = other.Collider.Enabled = false;
            matchHalfObject.PairMatched(this, other);
            return;
        }

        PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
        Shake();
        other.Shake();
    }

    private void Shake()
    {
        // A shake that began in the middle of another would leave the half out of its place.
        _shake?.Kill();
        Node.LocalPosition = resetPoint;
        _shake = Node.PunchPosition(new Vector3(0.2f, 0, 0), 0.75f);
    }
}
