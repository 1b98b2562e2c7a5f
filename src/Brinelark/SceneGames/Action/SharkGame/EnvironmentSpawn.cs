/*
 * Shifts the attached environment by one offset when the shark enters the trigger, toward the side
 * it faces. PlayerMovement's direction events keep MoveRight current, and DirectionRight remembers
 * which way the last jump went, so that the exit can take it back.
 */
namespace Brinelark.SceneGames.Action.SharkGame;

/// <summary>A trigger that moves a stretch of the world ahead of the shark, so that the world never ends.</summary>
public sealed class EnvironmentSpawn : Component, ITriggerListener
{
    private bool MoveRight;
    /// <summary>
    /// False after a jump by plus offset, true after one by minus offset.
    /// </summary>
    private bool DirectionRight;

    public required Node attachedEnvironment { get; init; }

    /// <summary>The jump.</summary>
    public required Vector3 offset { get; init; }

    public required PlayerMovement playerMovement { get; init; }

    protected override void OnEnable()
    {
        PlayerMovement.rightDirection += FacesRight;
        PlayerMovement.LeftDirection += FacesLeft;
    }

    /// <summary>
    /// The events are static and would otherwise keep calling this component after it is disabled.
    /// </summary>
    protected override void OnDisable()
    {
        PlayerMovement.rightDirection -= FacesRight;
        PlayerMovement.LeftDirection -= FacesLeft;
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        // Enter is skipped only when both flags are set, exit when either is.
        if ((playerMovement.LandPlane && playerMovement.StartGame) || other.Node.Tag != "Plane")
            return;
        DirectionRight = !MoveRight;
        attachedEnvironment.Position += MoveRight ? offset : -offset;
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (playerMovement.LandPlane || playerMovement.StartGame || other.Node.Tag != "Plane")
            return;
        // Acts only if the shark turned round inside: entering to the right adds the offset,
        // leaving to the left subtracts it again, and the net move is zero. Leaving the way it was
        // heading changes nothing.
        if (MoveRight && DirectionRight)
            (DirectionRight, attachedEnvironment.Position) = (false, attachedEnvironment.Position + offset);
        else if (!MoveRight && !DirectionRight)
            (DirectionRight, attachedEnvironment.Position) = (true, attachedEnvironment.Position - offset);
    }

    private void FacesRight() => MoveRight = true;

    private void FacesLeft() => MoveRight = false;
}
