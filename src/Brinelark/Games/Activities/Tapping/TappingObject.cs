namespace Brinelark.Games.Activities.Tapping;

/// <summary>A part that moves when its object is tapped, and perhaps turns into another.</summary>
/// <param name="pos">The local position it moves to.</param>
/// <param name="enableObject">Shown in its place once it has moved.</param>
public sealed record TappingData(Vector2 pos, Node moveObject, Node? enableObject = null);

/// <summary>Something that moves about until it is tapped once; then its parts move, and it leaves.</summary>
public sealed class TappingObject : Component, IPointerDown
{
    private const float MoveSeconds = 0.25f;
    private const float LeaveDelay = 0.5f;

    private TappingObjectManager? _tappingObjectManager;

    public TappingPath? idlePath { get; init; }

    public TappingPath? endPath { get; init; }

    public IReadOnlyList<TappingData> tappingDatas { get; init; } = [];

    public Node? onTabDisableObjects { get; init; }

    public void SetData(TappingObjectManager tappingObjectManager)
    {
        _tappingObjectManager = tappingObjectManager;
        idlePath?.Play(Node);
        PluginManager.Instance.playAudioEnglishOnly("Tapping_Time");
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        onTabDisableObjects?.Active = false;
        GameLoader.Instance.EndTutorial();
        foreach (var box in Node.Components.OfType<BoxCollider>())
            box.Enabled = false;
        _tappingObjectManager?.TappingObject();
        if (tappingDatas.Count > 0)
        {
            Start(MoveParts());
            return;
        }

        idlePath?.Stop();
        endPath?.Play(Node);
    }

    protected override void OnFirstFrame() => Node.PlayVictory();

    private IEnumerable<Wait> MoveParts()
    {
        foreach (var data in tappingDatas)
        {
            data.moveObject.MoveLocalTo(new Vector3(data.pos, 0), MoveSeconds).Then(() =>
            {
                if (data.enableObject is null)
                    return;

                data.enableObject.Active = true;
                data.moveObject.Active = false;
            });
        }

        yield return Wait.Seconds(LeaveDelay);
        idlePath?.Stop();
        endPath?.Play(Node);
    }
}
