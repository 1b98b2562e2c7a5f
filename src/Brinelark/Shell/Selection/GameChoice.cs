namespace Brinelark.Shell;

/// <summary>Where each chosen name leads.</summary>
public static class GameChoice
{
    /// <summary>Stores the name and switches to its game's own scene, or else to the game host.</summary>
    public static void Open(string name)
    {
        SelectionScreenHandler.prefabName = name;
        var facade = PluginManager.Instance;
        switch (name)
        {
            case "Fish Runner": facade.SwitchScene(GameScene.FishSelectionGameScene, true); break;
            case "School of Fish": facade.SwitchScene(GameScene.FishSwarmGameScene, true); break;
            case "Aquarium Zuvarevi": facade.SwitchScene(GameScene.AquariumFishTank, true); break;
            case "Finnaroo": facade.SwitchScene(GameScene.SharkGameScreen, true); break;
            case "MergerGame": facade.SwitchScene(GameScene.MergerGame, true); break;
            case "Submairne Creator": facade.SwitchScene(GameScene.SubmarineCreator, true); break;
            case "Fish Magical Lab": facade.SwitchSceneAndWait(GameScene.FishMagicalLab); break;
            case "PianoGame": facade.SwitchSceneAndWait(GameScene.FishPianoGame); break;
            case "SaveTheFish" or "3DSurpriseEgg" or "BusyBoard": break;
            default: facade.SwitchSceneAndWait(GameScene.GameScreen); break;
        }
    }
}
