/*
 * Ties the button's click to the tank's save on creation, but only for the level type FishTank and
 * where a Button is present.
 */
namespace Brinelark.Aquarium;

/// <summary>Makes the button on its object save the tank.</summary>
public sealed class SaveOnButtonClick : Component
{
    public enum LevelName { FishTank, Scroll }

    public LevelName levelType { get; init; }
    public Button? butt { get; private set; }

    protected override void OnCreate()
    {
        butt = Node.Get<Button>();
        if (levelType == LevelName.FishTank && butt is not null)
            butt.Clicked += FishTankModerator.RaiseSaveFishTank;
    }
}
