/*
 * Holds constant key strings; after one is changed, values saved under the old string are no
 * longer found.
 */
namespace Brinelark.Aquarium;

/// <summary>The aquarium's preferences.</summary>
public static class AquariumKeys
{
    /// <summary>
    /// Starts in lower case, unlike the constant's name, so nameof would give a different key.
    /// </summary>
    public const string FirstLoad = "firstLoad";
    public const string BacktoFishSelection = "BacktoFishSelection";
    public const string OnBoardingDone = "OnBoardingDone";
    public const string PrivacyPolicy = "PrivacyPolicy";
}
