namespace Brinelark.SceneGames.Action.SharkGame;

/// <summary>
/// The shark game's flow, on the player object: the take-off, steering towards a held finger, the camera, bubbles,
/// eating and power-ups, the timer bar and the end of the game.
/// </summary>
public sealed partial class PlayerMovement : Component, ITriggerListener
{
    private const float FacingScale = 0.7f;

    private Vector2 direction;
    private bool TakeOff;
    private bool stopSharkMovement = true;
    /// <summary>The shark has touched the sea floor after the start, and the game is about to start again.</summary>
    private bool landPlane;

    /// <summary>The shark swims; the words "plane" and "wheels" here all mean the shark and its wakes.</summary>
    private bool MovePlane = true;
    private bool startGame;
    private bool isMovingRight = true;
    private Animator? wheelanim;
    private Animator? wheelanim1;
    private DetectDevice _detectDevice = null!;

    /// <summary>A change of the way that the shark faces.</summary>
    public delegate void directionOfplane();

    /// <summary>Raised in every frame of play in which the shark faces right.</summary>
    public static event directionOfplane? rightDirection;

    public static event directionOfplane? LeftDirection;

    public static PlayerMovement? Instance { get; private set; }

    /// <summary>Set from the end of a game until the player leaves it or plays again; the spawner stops while it is.</summary>
    public static bool _sharkGameCompleted { get; set; }

    public required Template bubblePrefab { get; init; }

    public float bubbleSpawnInterval { get; init; } = 7;

    /// <summary>The timer bar and the count; shown from the take-off until the end.</summary>
    public required Node Canvas { get; init; }

    /// <summary>What the camera follows.</summary>
    public required Node player { get; init; }

    /// <summary>World units a second for a direction of length 1.</summary>
    public float moveSpeed { get; init; } = 0.001f;

    /// <summary>The shark's two wakes, whose animators show the swimming states.</summary>
    public IReadOnlyList<Node?> Wheels { get; init; } = [];

    public Camera CameraM { get; private set; } = null!;

    public required Node LandTriggerLeft { get; init; }

    public required Node LandTriggerRight { get; init; }

    public required Node BalloonSpawner { get; init; }

    public required IReadOnlyList<Template> Shark { get; init; }

    /// <summary>A cover over the scene that is faded out at the start.</summary>
    public required SpriteRenderer ShopBG { get; init; }

    public required Image starBar { get; init; }

    public required Image _FreezeTimeImage { get; init; }

    /// <summary>The marker that travels along the timer bar.</summary>
    public required Node _timerImage { get; init; }

    public required AudioClip _magnetAudio { get; init; }

    public required AudioClip _slowdownAudio { get; init; }

    public required AudioClip _collectObjectAudio { get; init; }

    public required AudioClip _sizeUpAudio { get; init; }

    public required AudioSource _audioSource { get; init; }

    public float minY { get; init; } = -3;

    public float maxY { get; init; } = 5;

    /// <summary>Lands the shark after the take-off and replays the scene; off in this game.</summary>
    public bool isGrounded { get; set; }

    /// <summary>World units a second at which the magnet pulls fish.</summary>
    public float attractionSpeed { get; set; } = 2;

    public required Node _backButton { get; init; }

    public float pulseScale { get; init; } = 0.25f;

    public int pulseCount { get; init; } = 5;

    public float settleDelay { get; init; } = 0.5f;

    /// <summary>The shark has touched the sea floor after the start, and the game is about to start again.</summary>
    public bool LandPlane => landPlane;

    public bool StartGame => startGame;

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.DestroyNow();
            return;
        }

        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFirstFrame()
    {
        // A game left by the exit popup or the device's back key never cleared this, and its spawner would stay idle.
        _sharkGameCompleted = false;
        _detectDevice = Node.Get<DetectDevice>()!;
        PluginManager.Instance.RevealScene();
        PluginManager.Instance.ChangeBgSound("SharkBGMusic");
        (lastTimerPositionX, lastTime) = (TimerStartX, Clock.Time);

        // Before the timer bar starts: with no step to aim at, it would take its first star at once.
        percentIncrease = 1f / totalStarCount;
        GlimboSelect(0);
        Canvas.Active = false;
        CameraM = Camera.Main;
        wheelanim = Wheels.ElementAtOrDefault(0)?.Get<Animator>();
        wheelanim1 = Wheels.ElementAtOrDefault(1)?.Get<Animator>();
        player.Rotation = Quaternion.Identity;
        BalloonSpawner.Active = false;
        LandTriggerRight.Active = false;
        Start(SpawnBubbles());
        _TimerOriginalScale = _timerImage.LocalScale;
    }

    /// <summary>Spawns shark number <paramref name="SharkNo"/> and starts the game.</summary>
    public void GlimboSelect(int SharkNo)
    {
        Shark[SharkNo].Spawn(Node.Position, Node);
        Start(FillTimerBar());
        ShopBG.FadeTo(0, 0).Then(() =>
        {
            ShopBG.Node.Active = false;
            MovePlane = true;
            BalloonSpawner.Active = true;
            TakeOff = true;
            stopSharkMovement = false;
            Canvas.Active = true;
        });
    }

    /// <summary>The back button: straight to the selection screen, or through the exit popup.</summary>
    public void OnBackButton()
    {
        if (Prefs.IsSet(PrefKeys.Russia))
        {
            _sharkGameCompleted = false;
            PluginManager.Instance.PlaySound(CommonSound.BackClick);
            PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
        }
        else
        {
            PluginManager.Instance.ShowExitBannerAds();
        }
    }

    public void OnBackButtonClicked()
    {
        Canvas.Active = false;
        stopSharkMovement = true;
    }

    /// <summary>Shows the shark's wakes and sets them to their resting state.</summary>
    public void WheelsOn()
    {
        foreach (var wheel in Wheels)
            wheel?.Active = true;
        SetOnWheels("land", true);
    }

    public int GetCollectedStarCount() => starsCollected;

    protected override void OnFrame()
    {
        if (Instance.Exists())
        {
            var at = Instance.Node.Position;
            Instance.Node.Position = new Vector3(
                Math.Clamp(at.X, _detectDevice.minX, _detectDevice.maxX), Math.Clamp(at.Y, minY, maxY), at.Z);
        }

        if (stopSharkMovement)
            return;

        Steer();
        Swim();
        TakeOffAndLand();
        Turn();
    }

    protected override void OnLateFrame()
    {
        if (!stopSharkMovement)
            CameraM.Node.Position = new Vector3(player.Position.X, player.Position.Y, CameraM.Node.Position.Z);
    }

    private void Steer()
    {
        if (Mouse.IsHeld && MovePlane && !landPlane && startGame)
        {
            // The finger's point keeps the camera's depth, so the shark slows down as it comes near the finger.
            var finger = CameraM.ScreenToWorld(Mouse.Position, 0) with { Z = CameraM.Node.Position.Z };
            var v = finger - player.Position;
            direction = v.Length() > 0.00001f ? v.XY() / v.Length() * 2.5f : Vector2.Zero;
        }
        else
        {
            direction = !startGame || isMovingRight ? Vector2.UnitX : -Vector2.UnitX;
        }
    }

    private void Swim()
    {
        if (MovePlane)
        {
            player.Position += (direction * moveSpeed * Clock.Delta).WithZ(0);
            SetOnWheels("rotate", true);
            SetOnWheels("idle", false);
        }
        else
        {
            SetOnWheels("rotate", false);
            SetOnWheels("idle", true);
        }
    }

    private void TakeOffAndLand()
    {
        if (TakeOff)
        {
            After(1, stop);
            SetOnWheels("takeoff", true);
            SetOnWheels("rotate", false);
        }

        if (MovePlane && !TakeOff && startGame && isGrounded)
            landPlane = true;
        if (landPlane)
        {
            SetOnWheels("rotate", true);
            SetOnWheels("idle", false);
            direction = new Vector2(0.3f, 0);
            After(0.8f, MovePlaneToEnd);
        }
    }

    private void Turn()
    {
        var angle = MathF.Atan2(direction.Y, direction.X) * Num.Degrees;
        var current = ((player.LocalRotation.ToEuler().Z % 360) + 360) % 360;
        if (current is > 90 and < 270)
        {
            player.LocalScale = new Vector3(FacingScale, -FacingScale, FacingScale);
            isMovingRight = false;
            (LandTriggerRight.Active, LandTriggerLeft.Active) = (true, false);
            LeftDirection?.Invoke();
        }
        else
        {
            player.LocalScale = new Vector3(FacingScale);
            isMovingRight = true;
            (LandTriggerRight.Active, LandTriggerLeft.Active) = (false, true);
            rightDirection?.Invoke();
        }

        if (!Mouse.IsOverUi)
            player.LocalRotation = Quaternion.Slerp(player.LocalRotation, Rotations.Euler(0, 0, angle), Clock.Delta * 10);
    }

    private void stop()
    {
        if (TakeOff && !startGame)
            (startGame, TakeOff) = (true, false);
    }

    private void MovePlaneToEnd()
    {
        landPlane = false;
        SetOnWheels("rotate", false);
        SetOnWheels("idle", true);
        After(1, ReloadScene);
    }

    private void ReloadScene() => Stage.Load(Stage.ActiveScene!.Name);

    private void SetOnWheels(string name, bool value)
    {
        wheelanim?.SetBool(name, value);
        wheelanim1?.SetBool(name, value);
    }

    private IEnumerable<Wait> SpawnBubbles()
    {
        while (true)
        {
            var bubble = bubblePrefab.Spawn(new Vector3(player.Position.X, Camera.Main.Node.Position.Y + 3, 0));
            bubble.Tag = "Bubble";
            bubble.Destroy(8);
            yield return Wait.Seconds(bubbleSpawnInterval);
        }
    }
}
