namespace Brinelark.Framework.Loading;

public enum PackStatus
{
    Pending = 0,
    Retrieving = 1,
    Delivered = 2,
    Failed = 5,
}

/// <summary>The delivery of the asset packs.</summary>
public interface IAssetPacks
{
    void Request(string pack);

    PackStatus StatusOf(string pack);
}

/// <summary>The desktop's packs, which all ship with the app.</summary>
public sealed class ShippedPacks : IAssetPacks
{
    public void Request(string pack) { }

    public PackStatus StatusOf(string pack) => PackStatus.Delivered;
}
