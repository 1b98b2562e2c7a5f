using GameOver;

namespace Brinelark.Host.Victory;

/// <summary>
/// A celebration's bubble: it rises, pops under a finger, and puts itself back when it is hidden. Child 0 is its
/// picture.
/// </summary>
public sealed class GameOverEffect(Body body, Collider collider, Template effect) : Component, IInputOverride
{
    private Vector3 _pos;
    private Node? _burst;

    public void OnInputOverride(PointerEvent finger)
    {
        collider.Enabled = false;
        PluginManager.Instance.PlayCommonSound("Popping soundeffect");
        Node.Children[0].Active = false;
        _burst = effect.Spawn(Node);
    }

    protected override void OnCreate()
    {
        _pos = Node.Position;
        body.GravityScale = Rng.Float(-0.2f, -0.65f);
    }

    protected override void OnDisable() => After(0, ResetData);

    private void ResetData()
    {
        _burst?.DestroyNow();
        Node.Position = _pos;
        collider.Enabled = Node.Children[0].Active = true;
        body.GravityScale = Rng.Float(-0.15f, -0.25f);
    }
}
