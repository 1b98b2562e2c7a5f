namespace Brinelark.SceneGames.Action.BalloonPopping;

/// <summary>The balloons of a level, which are its children: pops them, and tells when none is left.</summary>
public sealed class BalloonsHandler : Component
{
    private readonly Dictionary<uint, Balloon> _balloonsDictionary = [];

    public event Action<Balloon>? onBalloonPopped;

    /// <summary>The level is cleared.</summary>
    public event System.Action? onBalloonsPopped;

    protected override void OnFirstFrame()
    {
        _balloonsDictionary.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child.Get<Collider>() is null)
                child.Add(new CircleCollider(1));
            var balloon = child.Get<Balloon>() ?? child.Add(new Balloon());
            balloon.id = (uint)i + 1;
            balloon.CanTap = true;
            balloon.onBalloonPopped += OnBalloonPopped;
            balloon.SpriteRenderer.Order = i;
            child.Name = "B_" + balloon.id;
            child.LocalPosition = child.LocalPosition with { Z = i * -0.001f };
            _balloonsDictionary.Add(balloon.id, balloon);
        }
    }

    private void OnBalloonPopped(Balloon balloon)
    {
        // A tap and a slide can reach one balloon in the same frame; it pops once.
        if (!_balloonsDictionary.Remove(balloon.id))
            return;
        onBalloonPopped?.Invoke(balloon);
        PluginManager.Instance.PlaySound("Popping soundeffect");
        balloon.Node.Destroy();
        if (_balloonsDictionary.Count == 0)
            onBalloonsPopped?.Invoke();
    }
}
