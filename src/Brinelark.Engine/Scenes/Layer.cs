namespace Brinelark.Engine.Scenes;

/// <summary>One of 32 groups of objects that cameras and physics queries can tell apart. The default one is "Default".</summary>
public readonly record struct Layer(int Index)
{
    private static readonly List<string> Names = ["Default"];

    public string Name => Names[Index];

    /// <summary>The layer of that name, which is added to the table on first use.</summary>
    public static Layer Named(string name)
    {
        if (Find(name) is { } known)
            return known;
        if (Names.Count == 32)
            throw new InvalidOperationException($"No room for the layer {name}.");

        Names.Add(name);
        return new Layer(Names.Count - 1);
    }

    public static Layer? Find(string name) => Names.IndexOf(name) is >= 0 and var index ? new Layer(index) : null;
}

/// <summary>A set of layers. The default value holds all of them.</summary>
public readonly record struct LayerSet
{
    private readonly uint _excluded;

    private LayerSet(uint excluded) => _excluded = excluded;

    public static LayerSet Of(params ReadOnlySpan<Layer> layers) => new(~AllBut(layers)._excluded);

    public static LayerSet AllBut(params ReadOnlySpan<Layer> layers)
    {
        uint bits = 0;
        foreach (var layer in layers)
            bits |= 1u << layer.Index;
        return new LayerSet(bits);
    }

    public static implicit operator LayerSet(Layer layer) => Of(layer);

    public bool Contains(Layer layer) => (_excluded & (1u << layer.Index)) == 0;
}
