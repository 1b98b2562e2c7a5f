namespace Brinelark.Engine.Rendering;

/// <summary>A line that follows its object and shrinks away behind it.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly List<float> _times = [];

    public TrailRenderer() => Taper = 0;

    /// <summary>How long a point of the trail lasts.</summary>
    public float Seconds { get; set; } = 0.4f;

    public bool Emitting { get; set; } = true;

    public void Clear()
    {
        Points.Clear();
        _times.Clear();
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        while (_times.Count > 0 && Clock.Time - _times[0] > Seconds)
        {
            _times.RemoveAt(0);
            Points.RemoveAt(0);
        }

        if (Emitting && (Points.Count == 0 || Vector3.Distance(Points[^1], Node.Position) > Width / 4))
        {
            _times.Add(Clock.Time);
            Points.Add(Node.Position);
        }
    }
}
