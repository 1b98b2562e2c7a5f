namespace Brinelark.Host.Kit;

/// <summary>
/// The base of interactive pieces. Its object needs a collider, for the pointer; pieces find each other through a
/// copy of that on a child, which is made at creation unless the template has one.
/// </summary>
public class Entity : Component
{
    public const string InteractionColliderName = "Interaction Collider";

    private Collider? _interactionCollider2D;

    public static Layer InteractionLayer => Layer.Named("Interaction Layer");

    /// <summary>A container accepts the pieces whose tag equals its own.</summary>
    public string tagToCompare { get; set; } = "";

    /// <summary>Switches both colliders.</summary>
    public virtual void SetColliderActive(bool value)
    {
        GetTouchCollider().Enabled = value;
        _interactionCollider2D?.Enabled = value;
    }

    public void SetTagToCompare(string tagName) => tagToCompare = tagName;

    public void SelfDestroy() => Node.Destroy();

    public Collider GetTouchCollider() => Node.Require<Collider>();

    public Collider? GetInteractionCollider() =>
        Node.FindAll<Collider>().Find(collider => collider.Node.Name == InteractionColliderName);

    public void AddInteractionCollider()
    {
        _interactionCollider2D = GetInteractionCollider();
        if (_interactionCollider2D is not null)
            return;
        var touch = GetTouchCollider();
        Collider copy = touch switch
        {
            CircleCollider => new CircleCollider(0),
            PolygonCollider => new PolygonCollider([]),
            _ => new BoxCollider(default),
        };
        copy.CopyFrom(touch);
        copy.CatchesPointer = false;
        _interactionCollider2D = new Node(InteractionColliderName, Node) { Layer = InteractionLayer }.Add(copy);
    }

    protected override void OnCreate() => AddInteractionCollider();

    /// <summary>The interaction colliders of the other entities that this one touches.</summary>
    protected List<Collider> Overlaps() =>
        _interactionCollider2D is null ? [] : Physics2D.Touching(_interactionCollider2D, InteractionLayer);
}
