namespace Lanewick;

/// <summary>
/// The runner's fish: it changes lanes when asked, collects stars, crashes into obstacles, and at the end celebrates
/// and swims away.
/// </summary>
public sealed class PlayerMovementManager : Component, ITriggerListener3D, ICollisionListener3D
{
    public const string FishNameKey = "m_fishName";

    private Routine? movementCoroutine;
    private Body3D rb = null!;
    private bool _gameOver;
    private bool endBool;

    public static PlayerMovementManager? Instance { get; private set; }

    /// <summary>The lanes' x, left to right.</summary>
    public int[] lane { get; } = [-6, 0, 6];

    public bool isMoving { get; private set; } = true;

    /// <summary>Refuses lane changes; the obstacle spawner hides power-ups while it is on. Nothing in the run sets it.</summary>
    public bool isFlying { get; set; }

    public bool InAir { get; set; }

    /// <summary>The finale has begun.</summary>
    public bool isGameOver { get; private set; }

    public int currentLane { get; private set; } = 1;

    /// <summary>Sideways speed, in fives of units a second.</summary>
    public float moveSpeed { get; init; } = 1;

    public required Label scoreText { get; init; }

    public required Node touchInput { get; init; }

    public required Node portalEffect { get; init; }

    public required Node coinCollectionSound { get; init; }

    public required Node Model { get; init; }

    public int score { get; private set; }

    public Quaternion startRotation { get; private set; }

    public required Node Tutorial { get; init; }

    public required Node Confetti { get; init; }

    public float distance { get; private set; }

    /// <summary>Units a second when swimming away.</summary>
    public float speed { get; private set; } = 12;

    public required IReadOnlyList<Node> Fish { get; init; }

    /// <summary>The swim-away has begun.</summary>
    public bool IsSwimmingAway => endBool;

    /// <summary>The fish has bumped into an obstacle: the world stands still until the picker comes back.</summary>
    public bool hasCrashed { get; private set; }

    /// <summary>How long the fish shows its bump before the picker comes back.</summary>
    public const float BumpSeconds = 1.2f;

    public void MovePlayerLeft()
    {
        if (_gameOver || isFlying || lane[currentLane] == lane[0])
            return;

        ChangeLane(-1);
    }

    public void MovePlayerRight()
    {
        if (_gameOver || isFlying || lane[currentLane] == lane[2])
            return;

        ChangeLane(1);
    }

    public void StartHandTutorial() => Start(HandTutorial());

    /// <summary>Near the end, takes the fish back to the middle lane.</summary>
    public IEnumerable<Wait> ResetPosition()
    {
        var bar = ProgressBar.Instance!.slider;
        if (bar.Value >= bar.Max - 3)
            (touchInput.Active, Tutorial.Active) = (false, false);
        if (currentLane == 2)
            MovePlayerLeft();
        if (currentLane == 0)
            MovePlayerRight();
        yield break;
    }

    void ITriggerListener3D.OnTriggerEnter(Collider3D other)
    {
        var node = other.Node;
        DebugLog.Info(node.Name + " Collider Name Of fish runner");
        if (node.Tag == ObstacleSpawner.StarTag)
        {
            DebugLog.Info(node.Name + " Got star name tag");
            score++;
            SoundManager.instance?.PlayHorseSoundEffect("Star", coinCollectionSound);
            node.Active = false;
            ObstacleSpawner.Instance!.InstantiateParticles(node);
            scoreText.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        Start(PortalCheck(node));
    }

    void ICollisionListener3D.OnCollision(Collider3D other)
    {
        if (hasCrashed)
            return;

        DebugLog.Info("Game Over should be called");
        Start(Crash());
    }

    protected override void OnCreate()
    {
        if (!Instance.Exists())
            Instance = this;
    }

    protected override void OnFirstFrame()
    {
        PluginManager.Instance.PlaySound("Fish Runner");
        var chosen = Prefs.GetString(FishNameKey);
        foreach (var fish in Fish)
            fish.Active = fish.Name == chosen;
        LevelManager.Instance!.SetLevel(4);
        startRotation = Model.Rotation;
        rb = Node.Require<Body3D>();
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance!.gameOver && !isGameOver)
        {
            distance = Node.Position.Z - GroundSpawner.Instance!.Endpoint.Position.Z;
            if (distance > 100)
                Start(Finale());
        }

        if (endBool)
        {
            speed += 0.1f * Clock.Delta;
            rb.Velocity = Node.Forward * speed;
        }
    }

    private void ChangeLane(int step)
    {
        SoundManager.instance?.PlayHorseSoundEffect("Swipe", touchInput);
        if (movementCoroutine is not null)
        {
            movementCoroutine.Stop();
            isMoving = false;
        }

        currentLane = Math.Clamp(currentLane + step, 0, 2);
        DebugLog.Info("curentlane " + currentLane);
        movementCoroutine = Start(MoveTo(new Vector3(lane[currentLane], Node.Position.Y, Node.Position.Z)));
    }

    private IEnumerable<Wait> MoveTo(Vector3 target)
    {
        isMoving = true;
        while (Vector3.DistanceSquared(Node.Position, target) >= 1e-10f)
        {
            var step = target - Node.Position;
            var most = moveSpeed * 5 * Clock.Delta;
            Node.Position = step.Length() <= most ? target : Node.Position + Vector3.Normalize(step) * most;
            yield return Wait.NextFrame;
        }

        isMoving = false;
    }

    private IEnumerable<Wait> HandTutorial()
    {
        yield return Wait.Seconds(2.2f);
        Tutorial.Active = true;
    }

    private IEnumerable<Wait> PortalCheck(Node other)
    {
        yield return Wait.NextFrame;
        if (other.Tag == ObstacleSpawner.PortalTag)
        {
            // Shown afresh for every portal, so that its sparkle plays each time.
            portalEffect.Active = false;
            portalEffect.Active = true;
        }
    }

    /// <summary>
    /// The run ends at a crash all the same, but first the fish bounces back off the obstacle with a soft bump and a
    /// wobble, so that a child sees what happened.
    /// </summary>
    private IEnumerable<Wait> Crash()
    {
        hasCrashed = true;
        (touchInput.Active, Tutorial.Active) = (false, false);
        movementCoroutine?.Stop();
        endBool = false;
        rb.Velocity = Vector3.Zero;
        SoundManager.instance?.PlayHorseSoundEffect("Bump", Node);
        Node.KillTweens();
        Node.MoveTo(Node.Position - new Vector3(0, 0, 1.6f), 0.25f);
        Model.PunchRotation(new Vector3(0, 0, 28), 0.9f, vibrato: 5);
        Model.PunchScale(new Vector3(0.12f, -0.1f, 0.12f), 0.5f, vibrato: 4);
        yield return Wait.Seconds(BumpSeconds);

        PluginManager.Instance.SwitchScene(GameScene.FishSelectionGameScene, true);
    }

    private IEnumerable<Wait> Finale()
    {
        isGameOver = true;
        DebugLog.Info("Gameover function");
        (touchInput.Active, Tutorial.Active) = (false, false);
        var bar = ProgressBar.Instance!;
        bar.TriggerPopUpEffect();
        yield return Wait.Seconds(0.5f);

        bar.Node.Active = false;
        // The close view of the fish's face is in front of it: a glide there from behind would swing the camera past
        // the fish so near that it fills the screen, so the finale cuts to that view and back.
        CameraSettings.Instance?.cutBlend();
        var levels = LevelManager.Instance!;
        levels.SetLevel(2);
        yield return Wait.Seconds(2);

        StartAnimation.Instance!.EndAnimation();
        levels.SetLevel(2);
        var sounds = SoundManager.instance;
        sounds?.PlayHorseSoundEffect("Victory", sounds.Node);
        sounds?.PlayHorseSoundEffect("Win", Node);
        Confetti.Active = true;
        yield return Wait.Seconds(2.5f);

        levels.SetLevel(0);
        yield return Wait.Seconds(2);

        sounds?.PlayBackgroundSound(0);
        Confetti.Active = false;
        (_gameOver, endBool) = (true, true);
        rb.Velocity = Node.Forward * speed;
        rb.Damping = 0.5f;
    }
}
