/*
 * Builds one shared FishModel for each creature from its drawing, in static initialisers. A
 * creature that needs more than the default build passes its own plumpness, fineness, skin slot or
 * face layout, which steer how its drawing is blown up. Callers take one by its property or go
 * through All.
 */
namespace Brinelark.Look.Models;

/// <summary>The creatures that the 3D games share.</summary>
public static class FishModels
{
    public static FishModel Clownfish { get; } = new(Art.Clownfish);
    public static FishModel BlueTang { get; } = new(Art.BlueTang);
    public static FishModel Pufferfish { get; } = new(Art.Pufferfish, new() { Plumpness = 0.92f });

    /// <summary>Its skin, and so its paint, is on its second material.</summary>
    public static FishModel Shark { get; } = new(Art.Shark, new() { SkinSlot = 1 });

    /// <summary>
    /// Fineness multiplies the cells asked for along the body, so 40 become 56 here.
    /// </summary>
    public static FishModel Whale { get; } = new(Art.Whale, new() { Fineness = 1.4f });
    public static FishModel Dolphin { get; } = new(Art.Dolphin, new() { Fineness = 1.3f, Face = FaceLayout.InProfile });
    public static FishModel Orca { get; } = new(Art.Orca);
    public static FishModel Goldfish { get; } = new(Art.Goldfish);
    public static FishModel Angelfish { get; } = new(Art.Angelfish);
    public static FishModel Minnow { get; } = new(Art.Minnow);
    public static FishModel Butterflyfish { get; } = new(Art.Butterflyfish);
    public static FishModel Guppy { get; } = new(Art.Guppy);
    public static FishModel Parrotfish { get; } = new(Art.Parrotfish);
    public static FishModel Tigerfish { get; } = new(Art.Tigerfish);
    public static FishModel Boxfish { get; } = new(Art.Boxfish);
    public static FishModel BettaFish { get; } = new(Art.BettaFish);
    public static FishModel Starfish { get; } =
        new(Art.Starfish, new() { Plumpness = 0.55f, Fineness = 1.7f, Face = FaceLayout.Flat });

    /// <summary>
    /// Has to stay below the creatures: static initialisers run from top to bottom, so one declared
    /// after the list would be null in it.
    /// </summary>
    public static IReadOnlyList<FishModel> All { get; } =
    [
        Clownfish, BlueTang, Pufferfish, Shark, Whale, Dolphin, Orca, Goldfish, Angelfish, Minnow, Butterflyfish, Guppy,
        Parrotfish, Tigerfish, Boxfish, BettaFish, Starfish,
    ];
}
