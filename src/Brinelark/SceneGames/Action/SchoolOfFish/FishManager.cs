/*
 * Builds the school when the component is created and leaves the steering to the controllers it
 * hands out. OnCreate publishes Instance, then BuildSchool puts anchor nodes under the big fish
 * and Spawn makes one fish for each anchor. From then on the anchors move as children of the big
 * fish, and each SmallFishController chases its own. The big fish's limits are copied over once,
 * at the end of OnCreate, so the properties here serve as setup values and not as live controls.
 */
namespace Swarm3D;

/// <summary>Builds the school around the big fish, hands out the limits, and leads the way back.</summary>
public sealed class FishManager : Component
{
    /// <summary>
    /// Multiplied by the frame time to give the share of a turn made in one frame: at 60 frames a
    /// second about 0.17 of the way.
    /// </summary>
    private const float TurnSpeed = 10;

    private readonly List<Node> _smallFishExpectedDestinationTransformList = [];
    private readonly List<Vector3> _spawnPoints = [];

    public static FishManager? Instance { get; private set; }

    public required BigFishController _bigFish { get; init; }

    public BigFishController BigFish => _bigFish;

    /// <summary>
    /// These limits go to the big fish; the ones that start with _smallFish go to each controller
    /// in Spawn.
    /// </summary>
    public bool _hasHorizontalLimit { get; init; }
    public Vector2 _horizontalLimit { get; init; }
    internal bool _hasVerticalLimit { get; init; }
    internal Vector2 _verticalLimit { get; init; }

    /// <summary>Each fish copies one of these, chosen at random.</summary>
    public required IReadOnlyList<Template> _smallFishPrefab { get; init; }

    /// <summary>Fish on each sphere.</summary>
    internal int _smallFishCount { get; init; } = 5;

    /// <summary>The radius of the innermost sphere of anchors.</summary>
    public float _smallFishExpectedDestinationTransformRadius { get; init; } = 1;

    /// <summary>
    /// Multiplies the school, as each sphere gets the full _smallFishCount: 5 fish and 2 spheres
    /// make 10. The second sphere has twice the base radius, the third three times.
    /// </summary>
    internal int _smallFishDestinationSphereCount { get; init; } = 1;

    /// <summary>Its x is added to each anchor's local z, its y to its local y.</summary>
    public Vector2 _smallFishSpawnOffset { get; init; }

    public float _smallFishMinSpeedMult { get; init; } = 1;
    public float _smallFishMaxSpeedMult { get; init; } = 1;
    public float _smallFishLocalScaleMult { get; init; } = 0.5f;
    public float _smallFishStoppingDistance { get; init; } = 3;
    public bool _smallFishAllowCatchup { get; init; } = true;
    public float _smallFishCatchupDistance { get; init; } = 4;
    public bool _smallFishHasHorizontalLimit { get; init; }
    public Vector2 _smallFishHorizontalLimit { get; init; }
    public bool _smallFishHasVerticalLimit { get; init; }
    public Vector2 _smallFishVerticalLimit { get; init; }

    /// <summary>The anchors, in the order they were made.</summary>
    public IReadOnlyList<Node> Anchors => _smallFishExpectedDestinationTransformList;

    /// <summary>
    /// Local to the big fish and in the order of Anchors. They stay as built, even while a wobble
    /// moves the anchors themselves.
    /// </summary>
    public IReadOnlyList<Vector3> SpawnPoints => _spawnPoints;

    /// <summary>
    /// Changes scene only when the Russia pref is set; otherwise it just asks for the exit banner
    /// ads.
    /// </summary>
    public void BacktoSelectionScreen()
    {
        if (Prefs.IsSet(PrefKeys.Russia))
            PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
        else
            PluginManager.Instance.ShowExitBannerAds();
    }

    protected override void OnCreate()
    {
        PluginManager.Instance.ChangeBgSound("BGM_RunnerGame");
        // Has to come before BuildSchool, because each small fish looks up the big fish through
        // Instance when it is enabled.
        if (!Instance.Exists())
            Instance = this;

        _smallFishExpectedDestinationTransformList.Clear();
        _spawnPoints.Clear();
        BuildSchool();
        (_bigFish.HasHorizontalLimit, _bigFish.HasVerticalLimit) = (_hasHorizontalLimit, _hasVerticalLimit);
        (_bigFish.HorizontalLimit, _bigFish.VerticalLimit) = (_horizontalLimit, _verticalLimit);
    }

    protected override void OnFirstFrame() => PluginManager.Instance.PlaySound("School of Fish");

    protected override void OnDestroy()
    {
        // Only the registered manager clears the field, so destroying a second one leaves the
        // first in place.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Every sphere gets the full count of fish, each on its own anchor that rides with the big fish.</summary>
    private void BuildSchool()
    {
        var (count, spheres, offset) = (_smallFishCount, _smallFishDestinationSphereCount, _smallFishSpawnOffset);
        if (count <= 0)
            return;

        for (var sphere = 0; sphere < spheres; sphere++)
        {
            // Whole-number division: 20 fish over 2 spheres give steps of a tenth of a turn, so
            // the 20 go round twice.
            var (perSphere, radius) = (count / spheres, _smallFishExpectedDestinationTransformRadius * (sphere + 1));
            for (var k = 0; k < count; k++)
            {
                // Theta runs down from the top of the sphere and phi, k taken as radians, twists
                // each point about the local y axis. With radius 1.8 and offset (-4.5, 0.5), k = 0
                // gives (0, 2.3, -4.5).
                var (theta, phi) = (k * 6.2831855f / perSphere, (float)k);
                var point = new Vector3(
                    MathF.Cos(phi) * MathF.Sin(theta) * radius,
                    offset.Y + MathF.Cos(theta) * radius,
                    offset.X + MathF.Sin(phi) * MathF.Sin(theta) * radius);
                _spawnPoints.Add(point);
                var anchor = _bigFish.Node.Child("P_" + k);
                // Set before Spawn, since the controller records the anchor's local position as
                // its home.
                anchor.LocalPosition = point;
                _smallFishExpectedDestinationTransformList.Add(anchor);
                Spawn(anchor);
            }
        }
    }

    private void Spawn(Node anchor)
    {
        var template = _smallFishPrefab[Rng.Int(0, _smallFishPrefab.Count)];
        var fish = template.SpawnInactive();
        fish.Position = anchor.Position;
        fish.LocalScale *= _smallFishLocalScaleMult;
        fish.Active = true;
        // The settings follow Add because the controller's OnCreate writes a stopping distance of
        // its own, which the one below must replace.
        var controller = fish.Add(new SmallFishController());
        controller.DestinationTransform = anchor;
        controller.SpeedMult = Rng.Float(_smallFishMinSpeedMult, _smallFishMaxSpeedMult);
        controller.TurnSpeedMult = TurnSpeed;
        (controller.HasHorizontalLimit, controller.HorizontalLimit) = (_smallFishHasHorizontalLimit, _smallFishHorizontalLimit);
        (controller.HasVerticalLimit, controller.VerticalLimit) = (_smallFishHasVerticalLimit, _smallFishVerticalLimit);
        controller.StoppingDistance = _smallFishStoppingDistance;
        controller.AllowCatchUp = _smallFishAllowCatchup;
        controller.DistanceThresholdForCatchUp = _smallFishCatchupDistance;
    }
}
