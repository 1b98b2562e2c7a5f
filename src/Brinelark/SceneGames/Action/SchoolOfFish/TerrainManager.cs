namespace Swarm3D;

/// <summary>A ring of ground pieces under the camera: the piece that falls behind is moved to the front.</summary>
public sealed class TerrainManager : Component
{
    private Node[] _pooledGroundGOs = [];
    private float _previousX;

    /// <summary>Only the first is laid.</summary>
    public required IReadOnlyList<Template> _groundPrefabs { get; init; }

    /// <summary>Its x is the width of a piece, and the step of the grid.</summary>
    public Vector2 _spawnOffset { get; init; }

    public Camera? _camera { get; set; }

    public int _pooledLandCount { get; init; } = 5;

    /// <summary>The pieces, leftmost first.</summary>
    public IReadOnlyList<Node> Pieces => _pooledGroundGOs;

    protected override void OnCreate()
    {
        var count = _pooledLandCount;
        _pooledGroundGOs = new Node[count];
        for (var i = 0; i < count; i++)
        {
            var piece = _groundPrefabs[0].Spawn(new Vector3(_spawnOffset.X * (i - count / 2), 0, 0), Node.Parent);
            piece.Name = "Land_" + i;
            _pooledGroundGOs[i] = piece;
        }

        _camera ??= Camera.Main;
        _previousX = _camera.Node.Position.X;
    }

    protected override void OnFrame()
    {
        var width = _spawnOffset.X;
        var grid = width * MathF.Floor(_camera!.Node.Position.X / width);
        if (grid == _previousX)
            return;

        if (_previousX < grid)
        {
            _pooledGroundGOs[0].Position = _pooledGroundGOs[^1].Position + new Vector3(width, 0, 0);
            ArrayExtensions.ShiftLeft(_pooledGroundGOs);
        }
        else
        {
            _pooledGroundGOs[^1].Position = _pooledGroundGOs[0].Position - new Vector3(width, 0, 0);
            ArrayExtensions.ShiftRight(_pooledGroundGOs);
        }

        _previousX = grid;
    }
}
