namespace Brinelark.Games.Activities.PopIt;

/// <summary>The two looks of a pop: standing out, and pressed in.</summary>
public readonly record struct PopSprite(Sprite normal, Sprite popped);

/// <summary>One pop. A press, or a finger sliding over it, pushes it in; the toy's turn lets it out again.</summary>
public sealed class PopHandler : Component, IPointerEnter, IPointerClick
{
    private PopSprite _popSprite;
    private SpriteRenderer _spriteRenderer = null!;
    private CircleCollider _circleCollider = null!;
    private Action? _onPop;

    /// <summary>The radius of the pop's touch area, in its own units.</summary>
    public required float Radius { get; init; }

    /// <summary>The effect left where the pop is pressed.</summary>
    public Template? popAnim { get; set; }

    public bool IsPopped { get; private set; }

    /// <summary>Whether a press would push it in now.</summary>
    public bool CanPop => !IsPopped && _circleCollider.Enabled;

    public void SetUpPop(PopSprite popSprite, Action onPop)
    {
        (_popSprite, _onPop) = (popSprite, onPop);
        _spriteRenderer.Sprite = IsPopped ? popSprite.popped : popSprite.normal;
    }

    public void ResetPop()
    {
        IsPopped = false;
        _spriteRenderer.Sprite = _popSprite.normal;
    }

    public void ToggleEnableCollider(bool value) => _circleCollider.Enabled = value;

    public void OnPointerEnter(PointerEvent pointer) => Pop();

    public void OnPointerClick(PointerEvent pointer) => Pop();

    protected override void OnCreate()
    {
        _spriteRenderer = Node.Require<SpriteRenderer>();
        _circleCollider = Node.Add(new CircleCollider(Radius));
    }

    private void Pop()
    {
        if (!CanPop)
            return;

        GameLoader.Instance.EndTutorial();
        ToggleEnableCollider(false);
        popAnim?.Spawn(Node.Position);
        IsPopped = true;
        _spriteRenderer.Sprite = _popSprite.popped;
        _onPop?.Invoke();
    }
}

/// <summary>A row of pops, which share a colour.</summary>
public sealed class PopSetHandler : Component
{
    private PopHandler[] _popHandlers = [];

    public IReadOnlyList<PopHandler> Pops => _popHandlers;

    /// <summary>Collects the pops of the set, and says how many there are.</summary>
    public int InitPops()
    {
        _popHandlers = [.. Node.Children.Select(child => child.Get<PopHandler>()).OfType<PopHandler>()];
        return _popHandlers.Length;
    }

    public void SetUpPop(PopSprite popSprite, Action onPop)
    {
        foreach (var pop in _popHandlers)
            pop.SetUpPop(popSprite, onPop);
    }

    public void ResetAllPops()
    {
        foreach (var pop in _popHandlers.Where(pop => pop.IsPopped))
            pop.ResetPop();
    }

    public void EnableColliders()
    {
        foreach (var pop in _popHandlers)
            pop.ToggleEnableCollider(true);
    }
}
