namespace Brinelark.Engine.Physics;

/// <summary>
/// Hears, after each physics step, of overlaps with its object's colliders where either side is a trigger. No body is
/// needed.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    /// <summary>Also raised when the other collider is disabled or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>Hears, after each physics step, of the bodies that its object's body has begun to touch.</summary>
public interface ICollisionListener
{
    void OnCollision(Body other, Vector2 point);
}

/// <summary>As <see cref="ITriggerListener"/>, for the 3D colliders of its object.</summary>
public interface ITriggerListener3D
{
    void OnTriggerEnter(Collider3D other) { }

    /// <summary>Also raised when the other collider is disabled or destroyed.</summary>
    void OnTriggerExit(Collider3D other) { }
}

/// <summary>Hears when its object's <see cref="Body3D"/> lands on a solid collider, or has begun to overlap one.</summary>
public interface ICollisionListener3D
{
    void OnCollision(Collider3D other);
}
