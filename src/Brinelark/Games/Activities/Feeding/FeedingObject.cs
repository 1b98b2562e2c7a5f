/*
 * Runs a feeding level from the creature's node. On the first frame it notes where creature and
 * foods were laid out, moves them away, and plays a sequence that brings in the creature, then the
 * foods in turn, and finally releases the foods and offers the tutorial. Food calls IsMatch when
 * it is dropped; an accepted food is counted and eaten, and the last one starts LevelEnd, which
 * reports to FeedingManager.
 */
namespace Brinelark.Games.Activities.Feeding;

/// <summary>One level, on the hungry creature: it slides in, its foods follow, and it eats them one at a time.</summary>
public sealed class FeedingObject : Component
{
    public const string Eating = "Eating";

    private static TutorialFlags _tutorial = new();

    private FeedingManager? _feedingManager;
    private Collider _collider = null!;
    private Animator? _animator;
    private Vector2 _boundary;
    /// <summary>
    /// Doubles as the busy flag: EatEffect sets it, its end clears it, and IsMatch refuses food in
    /// between.
    /// </summary>
    private Tween? _tween;

    public required Sprite bg { get; init; }

    /// <summary>Where foods are eaten.</summary>
    public required Node mouth { get; init; }

    public Direction direction { get; init; } = Direction.None;

    public float foodEatingTime { get; init; } = 0.5f;

    public List<Food> foods { get; } = [];

    public int count { get; private set; }

    public int counter { get; private set; }

    /// <summary>Eats a food that was let go on the creature, unless it is still busy with another.</summary>
    public bool IsMatch(Food food)
    {
        // On false, Food glides back to its place and bobs again, so a refused food can be offered
        // once more.
        if (!_collider.Touches(food.Collider) || _tween is not null)
        {
            PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
            return false;
        }

        EatEffect(food);
        if (++counter == count)
            Start(LevelEnd());
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
        return true;
    }

    protected override void OnFirstFrame()
    {
        _animator = Node.Find<Animator>();
        _collider = Node.Require<Collider>();
        // Has to be read before MoveObject shifts the node. The template centres the box on the
        // level's origin, so its maximum corner serves as half the creature's size.
        _boundary = _collider.Bounds.Max;
        _feedingManager = Stage.Find<FeedingManager>();
        MoveObject();
        PluginManager.Instance.playAudioEnglishOnly("feeding time");
    }

    private void MoveObject()
    {
        var home = Node.LocalPosition;
        Node.LocalPosition = direction.StartOf(home, 1.3f * _boundary);
        foreach (var food in foods)
        {
            food.isStatic = true;
            food.restPoint = food.Node.LocalPosition;
            var extent = food.Picture.LocalBounds.Max * food.Node.LocalScale.XY();
            food.Node.LocalPosition = food.direction.StartOf(food.restPoint, extent);
            food.Node.Active = false;
        }

        count = foods.Count;
        var entrance =
            new Sequence(this).Append(Node.MoveLocalTo(home, 0.5f).Then(() => foods.ForEach(food => food.Node.Active = true)));
        // Foods land one after another, 0.2 seconds each: with three, the entrance lasts 0.5 + 3 *
        // 0.2 = 1.1 seconds.
        foreach (var food in foods)
            entrance.Append(food.Node.MoveLocalTo(food.restPoint, 0.2f).Then(food.PlayAnimation));
        entrance.Then(() =>
        {
            foods.ForEach(food => food.isStatic = false);
            PlayInstruction();
        });
    }

    private void PlayInstruction()
    {
        if (foods.Count > 0 && _tutorial.Take())
            GameLoader.Instance.ShowDragTutorial(foods[0].Node.Position, mouth.Position, 1);
    }

    private void EatEffect(Food food)
    {
        food.Node.Add(new SortingGroup { Order = 50 });
        PluginManager.Instance.PlaySound("Chew1");
        _animator?.Play(Eating);

        // Brings the food into the mouth's own space, so that the two local positions blended
        // below can be compared; start must therefore be read afterwards.
        food.Node.SetParent(mouth.Parent);
        var start = food.Node.LocalPosition;
        _tween = Tween.Progress(food.Node, foodEatingTime, share =>
                food.Node.LocalPosition = Vector3.Lerp(start, mouth.LocalPosition with { Z = 0 }, Ease.OutQuad.At(share)))
            .Eased(Ease.Linear)
            .Then(() =>
            {
                GameLoader.Instance.SpawnStar(food.Node);
                _tween = null;
            });
        food.Node.ScaleTo(0, foodEatingTime);
    }

    private IEnumerable<Wait> LevelEnd()
    {
        _animator?.Play(Dance.Victory);
        _collider.Enabled = false;
        yield return Wait.Seconds(0.5f);
        _feedingManager?.MiniGameOver();
    }
}
