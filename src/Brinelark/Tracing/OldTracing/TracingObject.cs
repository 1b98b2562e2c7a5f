using Brinelark.Colouring.SpritePainting;
using Paintable = Brinelark.Colouring.SpritePainting.Paintable;

namespace Brinelark.Tracing.OldTracing;

/// <summary>
/// A picture made of steps, each a path that the child paints by dragging a handle from its start to its end. Every
/// child of the level's root is a step; the steps are traced in child order.
/// </summary>
public sealed class TracingObject : Component
{
    public const float DISTANCE = 0.5f;
    public const float ArrowSpeed = 1.5f;

    /// <summary>A jump of more than this along the path in one drag voids the rest of the stroke.</summary>
    public const float MaxJump = 1.0f;

    private static TutorialFlags _tutorial = new();

    private readonly List<Node> _steps = [];
    private InputController _inputController = null!;
    private TracingManager tracingManager = null!;
    private Node _startPoint = null!;
    private Node _arrow = null!;
    private StepPath _pathCreator = null!;
    private float _distanceCovered;
    private float _arrowDistance;
    private bool _isTraceValid = true;
    private int movementDirection = 1;
    private bool isPlayAnimation;
    private bool isFirstTime;

    /// <summary>
    /// The celebration, with an animator; without one, the first step's first child shows and the picture bobs.
    /// </summary>
    public Node? animatedObject { get; init; }

    /// <summary>The colour the steps are painted in.</summary>
    public Color Paint { get; init; } = Color.White;

    /// <summary>The paint's width, in units of a step's picture: a little more than its dotted road.</summary>
    public const float PaintWidth = 1.1f;

    /// <summary>The layer of the steps, the only objects that the handle's strokes paint.</summary>
    public static Layer StepLayer => Layer.Named(PaintableScreenshot.LayerName);

    /// <summary>The height the picture bobs about.</summary>
    public float currentPosition { get; init; }

    internal int _currentStep { get; private set; }

    public float DistanceCovered => _distanceCovered;

    public IReadOnlyList<Node> Steps => _steps;

    public Node Handle => _startPoint;

    public Node Arrow => _arrow;

    /// <summary>Sets the level up: its steps, the handle on the first one, and the hint arrow a second later.</summary>
    public void SetData(Template startPointPrefab, Template arrowPrefab, TracingManager manager, Node? startInitialPoint)
    {
        _inputController = Stage.Find<InputController>()!;
        tracingManager = manager;
        foreach (var step in Node.Children.ToList())
        {
            _steps.Add(step);
            step.Layer = StepLayer;
            step.Add(new Paintable());
        }

        if (Stage.Find<BrushController>() is { } brush && _steps.Count > 0)
        {
            brush.SetBrushColor(Paint);
            brush.SetBrushScale(PaintWidth / (RenderingController.StampShare * _steps[0].Require<Paintable>().Sprite.Size.Y));
        }

        _startPoint = startPointPrefab.Spawn(Node);
        var handle = _startPoint.Require<DragDropHandler>();
        handle.OnStart += OnDragStart;
        handle.OnDragUpdate += OnDrag;
        handle.OnComplete += OnDragEnd;
        _arrow = arrowPrefab.Spawn(Node);
        _arrow.Active = false;

        _currentStep = 0;
        EnableStep();
        animatedObject?.MoveToFront();
        After(1, PlayInstruction);
        PluginManager.Instance.playAudioEnglishOnly("Trace the dotted line");
    }

    /// <summary>Shows the arrow on the first level of a run in each setting.</summary>
    public void PlayInstruction()
    {
        isFirstTime = _tutorial.Take();
        _arrow.Active |= isFirstTime;
    }

    protected override void OnFrame()
    {
        if (_steps.Count > 0 && _currentStep < _steps.Count)
        {
            var path = _pathCreator.World;
            _arrowDistance += ArrowSpeed * Clock.Delta;
            if (_arrowDistance > path.Length)
                _arrowDistance = _distanceCovered;
            _arrow.Position = path.PointAt(_arrowDistance).WithZ(_arrow.Position.Z);
            _arrow.Rotation = path.RotationAt(_arrowDistance);
        }

        if (!isPlayAnimation)
            return;

        var y = Node.LocalPosition.Y + Clock.Delta * movementDirection * 1.2f;
        Node.LocalPosition = new Vector3(Node.LocalPosition.X, y, 0);
        if (y > currentPosition + DISTANCE)
            movementDirection = -1;
        else if (y < currentPosition - DISTANCE)
            movementDirection = 1;
    }

    private void OnDragStart(Node handle, Vector3 position)
    {
        _arrow.Active = false;
        PluginManager.Instance.PlaySound("trace_write");
        var step = _steps[_currentStep];
        step.LocalPosition = step.LocalPosition.WithZ(-1);

        var path = _pathCreator.World;
        Vector2 paint;
        if (_distanceCovered == 0)
        {
            paint = path.Points[0];
            _distanceCovered = path.ClosestDistance(paint);
        }
        else
        {
            paint = path.ClosestPoint(position.XY());
        }

        _inputController.OnDragStart(paint.WithZ(0));
    }

    private void OnDrag(Node handle, Vector3 position)
    {
        if (!_isTraceValid)
            return;

        var path = _pathCreator.World;
        var closest = path.ClosestPoint(position.XY());
        _arrowDistance = _distanceCovered;
        var distance = path.ClosestDistance(closest);
        if (distance < _distanceCovered)
            return;

        if (MathF.Abs(_distanceCovered - distance) > MaxJump)
        {
            _isTraceValid = false;
            return;
        }

        _distanceCovered = distance;
        _startPoint.Position = closest.WithZ(_startPoint.Position.Z);
        _inputController.OnDrag(closest.WithZ(0));
    }

    private void OnDragEnd(Node handle, Vector3 position)
    {
        _arrowDistance = _distanceCovered;
        if (isFirstTime)
            _arrow.Active = true;

        var path = _pathCreator.World;
        _inputController.OnDragEnd(path.ClosestPoint(_startPoint.Position.XY()).WithZ(0));
        if (!_isTraceValid)
        {
            _isTraceValid = true;
            return;
        }

        if (Vector3.Distance(_startPoint.Position, path.Points[^1].WithZ(0)) < DISTANCE)
        {
            DisableStep();
            _currentStep++;
            EnableStep();
        }
    }

    private void EnableStep()
    {
        if (_currentStep >= _steps.Count)
        {
            _steps[0].Require<SpriteRenderer>().Enabled = false;
            LevelEnd();
            return;
        }

        var step = _steps[_currentStep];
        _pathCreator = step.Require<StepPath>();
        step.Require<SpriteRenderer>().Order = 3;
        step.Children[0].Active = false;
        _startPoint.Position = _pathCreator.World.Points[0].WithZ(_startPoint.Position.Z);
    }

    private void DisableStep()
    {
        var step = _steps[_currentStep];
        step.Require<SpriteRenderer>().Order = 2;
        step.LocalPosition = step.LocalPosition.WithZ(0);
        _distanceCovered = 0;
    }

    private void LevelEnd()
    {
        _startPoint.Active = false;
        _arrow.Active = false;
        Node.Find<SpriteRenderer>()?.Enabled = false;
        Node.Find<BoxCollider>()?.Enabled = false;
        tracingManager.MiniGameOver();
        if (animatedObject is null)
        {
            _steps[0].Children[0].Active = true;
            isPlayAnimation = true;
            return;
        }

        animatedObject.Active = true;
        animatedObject.PlayVictory();
    }
}
