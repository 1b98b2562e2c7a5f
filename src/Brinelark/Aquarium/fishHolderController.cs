/*
 * Fills the fish node with two starters when needed, then makes sure that its fish are showing.
 * The starters are added on the first visit, and also on a later one if the node has no children
 * by the first frame.
 */
namespace Brinelark.Aquarium;

/// <summary>Puts two starter fish into a tank that is empty on the first visit.</summary>
public sealed class fishHolderController : Component
{
    public required Template initialFish1 { get; init; }
    public required Template initialFish2 { get; init; }

    protected override void OnFirstFrame()
    {
        if (Prefs.GetInt(AquariumKeys.FirstLoad) != 0 && Node.Children.Count > 0)
        {
            DebugLog.Info("later load");
        }
        else
        {
            DebugLog.Info("first load");
            Starter(initialFish1, Vector3.Zero);
            Starter(initialFish2, new Vector3(0.5f));
        }

        Prefs.SetInt(AquariumKeys.FirstLoad, 1);
        Prefs.Save();
        // Runs shortly after the first frame over a copy of the children, so changes to the list
        // cannot disturb the loop. With more than five fish, each one's scale is set to 1.
        After(0.1f, () =>
        {
            foreach (var child in Node.Children.ToArray())
            {
                if (Node.Children.Count > 5)
                    child.LocalScale = Vector3.One;
                DebugLog.Info(child.Name);
                child.Active = true;
            }
        });
    }

    private void Starter(Template template, Vector3 position)
    {
        // Spawned inactive so that its place and roaming state are set before it starts to run.
        var fish = template.SpawnInactive(Node);
        (fish.LocalPosition, fish.LocalRotation) = (position, Quaternion.Identity);
        fish.Require<FishMovement>().State = FishMovement.FishState.Roam;
        fish.Active = true;
    }
}
