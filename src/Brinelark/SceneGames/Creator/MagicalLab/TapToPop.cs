using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>Something that pops after a number of taps, once it may be tapped.</summary>
public abstract class TapToPopObjectBase : Component, ITappable
{
    /// <summary>Taps needed to pop.</summary>
    public int _tapCount { get; init; } = 1;

    protected int _currentCount = 1;

    public MeshRenderer MeshRenderer { get; private set; } = null!;

    public Collider3D Collider { get; private set; } = null!;

    public bool CanTap { get; set; }

    public event System.Action? onTap;

    public event System.Action? onPop;

    /// <summary>The base never counts taps, so it pops at the first tap unless more are asked for.</summary>
    public virtual void OnTap(PointerEvent finger)
    {
        if (!CanTap)
            return;
        if (_currentCount < _tapCount)
            RaiseTap();
        else
            RaisePop();
    }

    protected void RaiseTap() => onTap?.Invoke();

    protected void RaisePop() => onPop?.Invoke();

    protected override void OnCreate()
    {
        _currentCount = 1;
        MeshRenderer = Node.Find<MeshRenderer>(includeInactive: true)!;
        Collider = Node.Require<Collider3D>();
    }
}

/// <summary>The egg: every tap but the last shows the next crack.</summary>
public sealed class Egg : TapToPopObjectBase
{
    /// <summary>The looks of the shell, one a crack; entry k shows after tap k. Needs at least as many as taps.</summary>
    public required IReadOnlyList<Material[]> _eggMaterials { get; init; }

    public override void OnTap(PointerEvent finger)
    {
        if (!CanTap)
            return;
        if (_currentCount < _tapCount)
        {
            _eggMaterials[_currentCount].CopyTo(MeshRenderer.Materials, 0);
            _currentCount++;
            Node.PunchScale(new Vector3(0.12f, -0.1f, 0.12f), 0.35f);
            RaiseTap();
        }
        else
        {
            RaisePop();
        }
    }
}

/// <summary>A popping object with the base's rule.</summary>
public sealed class TempPoppingObject : TapToPopObjectBase;
