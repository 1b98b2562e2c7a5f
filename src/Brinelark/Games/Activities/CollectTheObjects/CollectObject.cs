/*
 * Runs a level from its pop-in to its last item. The first frame gathers baskets and items, fills
 * the first board and starts PopIn, which holds the items static until all have grown. After that,
 * CollectDragObject calls IsMatch on each drop: false sends the item back, true has already
 * parented it to the basket and moved the level on. The counters shared by IsMatch and
 * SetBasketBoard decide which basket and item are next, so they must advance before the board is
 * refreshed.
 */
namespace Brinelark.Games.Activities.CollectTheObjects;

/// <summary>
/// One level: each basket in turn shows the item it wants on its board, and the child drags that item into it. The
/// items are asked for in their order in the level.
/// </summary>
public sealed class CollectObject : Component
{
    private const float PopSeconds = 0.3f;

    private static TutorialFlags _tutorial = new();

    /// <summary>
    /// Stays null if the stage has no manager; the last item then ends the level without
    /// MiniGameOver being called.
    /// </summary>
    private CollectTheObjectsManager? _collectTheObjectsManager;

    public List<CollectBasket> collectBaskets { get; } = [];

    public List<CollectDragObject> collectDragObjects { get; } = [];

    /// <summary>Half the width of the strip in a basket where a collected fish swims.</summary>
    public float basketSize { get; init; } = 1;

    public bool isOneBasket { get; private set; }

    public int count { get; private set; }

    /// <summary>
    /// Items collected so far, and so also the index in collectDragObjects of the item wanted next.
    /// </summary>
    public int counter { get; private set; }

    /// <summary>
    /// Index of the basket whose turn it is; it stays 0 when there is only one basket.
    /// </summary>
    public int collectBasketCounter { get; private set; }

    public float GetBasketSize() => basketSize;

    /// <summary>Collects a dropped item if it lies on the basket whose turn it is and is the one that basket wants.</summary>
    public bool IsMatch(CollectDragObject item)
    {
        // Items are compared by node name, not identity, so either of two items with the same name
        // satisfies the board.
        var basket = isOneBasket ? collectBaskets[0] : collectBaskets[collectBasketCounter];
        if (!item.Collider.Touches(basket.Collider) || item.Node.Name != basket.GetCurrentSpriteName())
        {
            PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
            return false;
        }

        item.Collider.Enabled = false;
        // The parent changes first, because the scale and rest point set next are relative to the
        // basket.
        item.Node.SetParent(basket.Node);
        item.Node.LocalScale = new Vector3(item.resetScale, 0);
        item.Node.MoveLocalTo(item.restPoint, 0).Then(() => GameLoader.Instance.SpawnStar(item.Node));
        counter++;
        if (!isOneBasket)
            collectBasketCounter++;

        // The last item must not reach SetBasketBoard, which would read collectDragObjects one
        // past its end.
        if (counter == count)
        {
            basket.SetEnable(false);
            collectBaskets.ForEach(each => each.Collider.Enabled = false);
            _collectTheObjectsManager?.MiniGameOver();
        }
        else
        {
            SetBasketBoard();
        }

        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
        return true;
    }

    protected override void OnFirstFrame()
    {
        _collectTheObjectsManager = Stage.Find<CollectTheObjectsManager>();
        collectBaskets.AddRange(Node.FindAll<CollectBasket>());
        collectDragObjects.AddRange(Node.FindAll<CollectDragObject>());
        isOneBasket = collectBaskets.Count == 1;
        count = collectDragObjects.Count;
        SetBasketBoard();
        Start(PopIn());
        PluginManager.Instance.playAudioEnglishOnly("collect them all");
    }

    private void SetBasketBoard()
    {
        if (isOneBasket)
        {
            collectBaskets[0].SetCurrentSprite(collectDragObjects[counter]);
            return;
        }

        // The counter has already moved on, so the basket just served is one behind it, and its
        // board is hidden before the counter wraps. With two baskets, after the second is served
        // the counter is 2: board 1 is hidden, then the counter returns to 0.
        if (collectBasketCounter - 1 >= 0)
            collectBaskets[collectBasketCounter - 1].SetEnable(false);
        if (collectBasketCounter == collectBaskets.Count)
            collectBasketCounter = 0;
        collectBaskets[collectBasketCounter].SetCurrentSprite(collectDragObjects[counter]);
    }

    private IEnumerable<Wait> PopIn()
    {
        var scales = new List<Vector3>();
        foreach (var item in collectDragObjects)
        {
            item.isStatic = true;
            item.DisableAnimation();
            // Saved before the scale is zeroed, since the tweens below need the size to grow back
            // to.
            scales.Add(item.Node.LocalScale);
            item.Node.Scale = 0;
        }

        foreach (var (item, scale) in collectDragObjects.Zip(scales))
        {
            // Idle motion waits for the final scale, because a fish picks its direction by
            // mirroring its current scale, which a running tween would overwrite.
            item.Node.ScaleTo(scale + new Vector3(0.2f), PopSeconds)
                .Then(() => item.Node.ScaleTo(scale, 0.2f).Then(item.PlayAnimation));
            yield return Wait.Seconds(PopSeconds);
        }

        // Lets the last item settle before dragging starts. With three items the last begins at
        // 0.6 s and settles at 1.1 s, and the items are released at about 1.2 s.
        yield return Wait.Seconds(PopSeconds);
        collectDragObjects.ForEach(item => item.isStatic = false);
        PlayInstruction();
    }

    private void PlayInstruction()
    {
        if (!_tutorial.Take())
            return;

        var basket = collectBaskets[0];
        if (collectDragObjects.Find(item => item.Node.Name == basket.GetCurrentSpriteName()) is not { } item)
            return;

        if (item.isFish)
            GameLoader.Instance.ShowDragTutorialOneTime(item.Node.Position, basket.Node.Position, 1.5f);
        else
            GameLoader.Instance.ShowDragTutorial(item.Node.Position, basket.Node.Position, 1.5f);
    }
}
