using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>Something on the shelf that the child drags at its own height.</summary>
public abstract class IngredientBase : Component, IMovable
{
    private Collider3D _collider = null!;
    private float _positionY;

    public bool IsMoving { get; protected set; }

    /// <summary>The game manager locks every ingredient while one is being mixed.</summary>
    public bool CanMove { get; set; } = true;

    public Body3D Rigidbody { get; private set; } = null!;

    public Collider3D Collider => _collider;

    /// <summary>The spawn point that it goes back to when it is let go elsewhere.</summary>
    public Node? StartTransform { get; set; }

    public virtual void OnMoveStart(PointerEvent finger)
    {
        if (!CanMove)
            return;
        IsMoving = true;
        _positionY = Node.Position.Y;
    }

    /// <summary>Follows the finger anywhere on its plane.</summary>
    public virtual void OnMove(PointerEvent finger)
    {
        if (CanMove && Planes.TryGetIntersectXZPlane(InputManager.GetRayAtFinger(finger), _positionY, out var point))
            Node.Position = point;
    }

    public virtual void OnMoveEnd(PointerEvent finger) => IsMoving = false;

    protected override void OnCreate()
    {
        _collider = Node.Require<Collider3D>();
        Rigidbody = Node.Require<Body3D>();
    }
}

/// <summary>An ingredient that drops into the cauldron when it is let go over the zone, and dissolves in the water.</summary>
public sealed class Ingredient : IngredientBase, ICollisionListener3D
{
    public const string IngredientTag = "Ingredient";
    public const string WaterTag = "Water";

    private bool _dissolving;

    /// <summary>The zone whose trigger it is in.</summary>
    public IngredientsZone? CurrentIngredientsZone { get; set; }

    public event System.Action? onDropped;

    public override void OnMoveEnd(PointerEvent finger)
    {
        IsMoving = false;
        if (CurrentIngredientsZone is not null)
        {
            Rigidbody.IsKinematic = false;
            onDropped?.Invoke();
        }
        else if (StartTransform is not null)
        {
            Node.SetPositionAndLocalRotation(StartTransform.Position, StartTransform.Rotation);
        }
    }

    public void OnCollision(Collider3D other)
    {
        if (other.Node.Tag == WaterTag && !_dissolving)
            Start(Dissolve(other));
    }

    private IEnumerable<Wait> Dissolve(Collider3D water)
    {
        _dissolving = true;
        yield return Wait.Seconds(1);
        Rigidbody.Ignore(water);
        Node.ScaleTo(Vector3.Zero, 2).Then(() => Node.Destroy());
    }
}
