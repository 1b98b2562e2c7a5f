/*
 * Drives a fish by its State: each frame OnFrame runs Feed for Food, Roam for Roam and neither for
 * Idle, then adds the spin in the colouring scene. Roam takes a piece from the shared FoodHandler
 * queue and changes to Food, and Feed returns to Roam once the piece is eaten or gone. Both steer
 * by targetPosition and use the inherited timer and reached to time their pauses. OnFirstFrame
 * prepares the rotation, the box and the speed that they depend on.
 */
namespace Brinelark.Aquarium;

/// <summary>
/// One 3D fish: in the tank it roams the tank's box, chases and eats food and dashes at a tap; in the colouring scene it
/// slowly spins. What it knows is also what the tank file keeps of it.
/// </summary>
public sealed class FishMovement : SwimmingFish
{
    public enum FishState { Idle, Roam, Food }

    public enum FishType { Fish, StarFish, Shark }

    public enum FaceType { Left, Right, Top, Bottom, Front, Back }

    private const string RotatedUp = "3dFish_4(Clone)";
    private const string RotatedForward = "3dFIsh_10(Clone)";

    public FishState State { get; set; }
    public FaceType Face { get; set; }
    public FishType type { get; set; }
    public int Index { get; set; }
    public float waitTime { get; set; } = 0.5f;
    public float eatingTime { get; set; } = 0.2f;
    public float boffset { get; set; }

    /// <summary>x minimum, x maximum, y minimum, y maximum, z minimum, z maximum.</summary>
    public float[] tankSize { get; set; } = [-10, 10, 2, 12, -3, 3];

    public bool eating { get; set; }
    public bool evade { get; set; }
    public Node? currentFC { get; set; }
    public Quaternion startRotation { get; private set; }
    public float rotationSpeed { get; set; } = 70;
    public float yRotationStart { get; set; } = -90;
    public float yDiffFishRotationStart { get; set; }
    public float totalRotation { get; private set; }
    public bool isRotating { get; set; } = true;
    public float temp { get; private set; }

    public override void SetRoaming()
    {
        State = FishState.Roam;
        Swims(true);
    }

    /// <summary>Stops the fish. It lets go of any food it was after, so that it eats again once it roams.</summary>
    // So spelled: callers use it.
    public void SetIlde()
    {
        State = FishState.Idle;
        eating = false;
        Swims(false);
    }

    public void SetEating() => State = FishState.Food;

    public override Vector3 GetRandomPoint()
    {
        var x = Rng.Float(tankSize[0], tankSize[1]);
        var height = Rng.Float(tankSize[2], tankSize[3]);
        var z = Rng.Float(tankSize[4], tankSize[5]);
        return new Vector3(x, RandomYaxis(height), z);
    }

    /// <summary>About one target in five changes depth.</summary>
    public float RandomYaxis(float rny) => Rng.Int(0, 5) == 0 ? rny : Node.Position.Y;

    /// <summary>
    /// Turns the fish to its target, then turns two models again by the camera's backward
    /// direction. They are known by their exact node names, so renaming them drops the correction.
    /// Without a camera the plain LookAt stands.
    /// </summary>
    public void CheckRotation()
    {
        LookAt(targetPosition);
        var camera = Camera.MainOrNull;
        if (camera is null)
            return;

        var backward = -camera.Node.Rotation.Apply(Vector3.UnitZ);
        if (Node.Name == RotatedUp)
            Node.Rotation = Rotations.Facing(Node.Rotation.Apply(Vector3.UnitZ), backward);
        else if (Node.Name == RotatedForward)
            Node.Rotation = Rotations.Facing(backward, Node.Rotation.Apply(Vector3.UnitY));
    }

    public void SetTargetPosition(Node fc)
    {
        // The target keeps the fish's own depth: for food at z 2 and a fish at z -1, it lies at z
        // -1.
        targetPosition = fc.Position with { Z = Node.Position.Z };
        eating = true;
    }

    public void ResumeAndStopRotation() => isRotating = !isRotating;

    public void RotateTheFishBeforeGameStart() { }

    protected override void FaceTarget() => CheckRotation();

    protected override void OnFirstFrame()
    {
        // The pitch loses its sign and the roll is dropped: a fish placed at (-20, 35, 10) starts
        // at (20, -90, 0) with the default yaw.
        var pitch = MathF.Abs(Node.Rotation.ToEuler().X);
        var yaw = Node.Name is "3dFish_4" or "3dFish_5" ? yDiffFishRotationStart : yRotationStart;
        startRotation = Rotations.Euler(pitch, yaw, 0);
        Node.Rotation = startRotation;

        if (FishTankSize.Instance.Exists())
        {
            var (x, y, z) = (FishTankSize.Instance.Xminmax, FishTankSize.Instance.Yminmax, FishTankSize.Instance.Zminmax);
            // The tank's own size replaces any box set earlier, drawn in by boffset at each end:
            // an x range of -10 to 10 with a boffset of 1 becomes -9 to 9.
            tankSize = [x.X + boffset, x.Y - boffset, y.X + boffset, y.Y - boffset, z.X + boffset, z.Y - boffset];
        }

        if (type == FishType.StarFish)
        {
            // Takes back the inset at the bottom: a tank minimum of 2 with a boffset of 1 became 3
            // above and is 2 again here. The equal maximum then keeps every random height on that
            // level.
            tankSize[2] -= boffset;
            tankSize[3] = tankSize[2];
            moveSpeed = 6;
        }

        // This fish's roaming speed, drawn once. Roam puts it back after a dash or a slow approach
        // has changed moveSpeed.
        temp = Rng.Float(2, 7);
        // A fish without an animator also skips StartRoaming below.
        if (FishAnimator is null)
        {
            isAnimated = false;
            return;
        }

        if (Stage.ActiveScene?.Name == "main_menu3D" || State == FishState.Roam)
            StartRoaming();
    }

    protected override void OnFrame()
    {
        switch (State)
        {
            case FishState.Food: Feed(); break;
            case FishState.Roam: Roam(); break;
        }

        if (GameScenes.Active == GameScene.AquariumZuvareviPalatte && isRotating)
        {
            var step = rotationSpeed * Clock.Delta;
            // Pitch comes from startRotation and roll is zero, so only the yaw builds up. At the
            // default speed of 70 a full turn takes about 5.1 seconds.
            Node.Rotation = Rotations.Euler(startRotation.ToEuler().X, Node.Rotation.ToEuler().Y + step, 0);
            totalRotation += step;
        }
    }

    private void Feed()
    {
        // Arrival within 3 units picks the next roaming target at once, though the fish stays
        // where it is until the eating pause is over, since the block below returns before
        // MoveStep.
        if (Vector3.Distance(Node.Position, targetPosition) < 3 && !reached)
            (reached, targetPosition) = (true, GetRandomPoint());

        if (reached)
        {
            SetSwimAnimation(false);
            timer += Clock.Delta;
            if (timer <= eatingTime)
                return;

            SetSwimAnimation(true);
            if (currentFC.Exists())
                currentFC.Destroy();
            else
                SetRoaming();
            // Clearing eating lets Roam take another piece. With reached left set, the next chase
            // would begin as if the fish had already arrived.
            eating = false;
            SetRoaming();
            (timer, reached) = (0, false);
            CheckRotation();
            return;
        }

        // The piece can vanish on the way, and the fish then gives up and roams. Otherwise its
        // position is read again each frame, so that the fish follows a moving piece.
        if (!currentFC.Exists())
        {
            eating = false;
            SetRoaming();
        }
        else
        {
            targetPosition = currentFC.Position;
        }

        CheckRotation();
        MoveStep();
    }

    private void Roam()
    {
        var chunks = FoodHandler.chunks;
        // FoodCount is refreshed twice a second and can lag, so the queue is checked as well.
        // Taking the piece off the queue keeps other fish from chasing it. A piece that is already
        // gone is dropped, and the next one is tried in a later frame.
        if (FishTankModerator.FoodCount >= 1 && chunks.Count >= 1 && !eating && type == FishType.Fish)
        {
            currentFC = chunks.Dequeue();
            DebugLog.Info(chunks.Count.ToString());
            if (currentFC.Exists())
            {
                targetPosition = currentFC.Position;
                CheckRotation();
                (State, eating) = (FishState.Food, true);
            }
            else
            {
                SetRoaming();
            }

            return;
        }

        // The ray is cast only in the frame of the press, and what it hits must carry the Tank
        // tag, so a tap that lands on another collider starts no dash.
        if (Mouse.WentDown && type == FishType.Fish && Camera.MainOrNull is { } camera
            && Physics3D.Cast(camera.RayThrough(Mouse.Position)) is { } hit && hit.Collider.Node.Tag == "Tank")
            DashAt(hit.Point);

        // Slows the fish for the last 1.5 units, which also ends a dash. When RoamStep returns
        // true, the wait is set and the usual speed comes back.
        if (Vector3.Distance(Node.Position, targetPosition) < 1.5f && !reached)
            moveSpeed = 2;
        if (RoamStep())
            (timer, moveSpeed) = (waitTime, temp);
    }

    private void DashAt(Vector3 point)
    {
        FishTankModerator.Instance?.SpawnBubbles(point);
        var position = Node.Position;
        // The bubbles have risen by now, even if the fish is more than 15 units away and ignores
        // the tap.
        if (Vector3.Distance(position, point with { Z = 0 }) > 15)
            return;

        if (evade)
        {
            // A fish at (2, 5) tapped at (5, 9) gets the direction (-0.6, -0.8), and a draw of 5
            // sends it to (-1, 1) at its own depth. The height is capped at 26.
            var away = new Vector3(position.X - point.X, position.Y - point.Y, 0).Unit();
            var target = position + away * Rng.Int(5, 10);
            targetPosition = target with { Y = MathF.Min(target.Y, 26) };
        }
        else
        {
            targetPosition = point with { Z = 0 };
        }

        moveSpeed = 10;
        CheckRotation();
    }

}
