namespace Brinelark.Aquarium;

/// <summary>A tapped fish stops and offers to be painted again, to be taken out, or to swim on.</summary>
public sealed class FishWaterPanel : Component, IPointerDown
{
    private static bool openSomewhere;

    // Set once the fish is on its way to be painted again: it swims on under the cover, but no tap may open its panel
    // again, or taking it out would take the pending scene change with it and leave the cover up.
    private bool leaving;

    public delegate void ClickPanel(bool b);

    // So spelled: callers use it.
    public event ClickPanel? FishOnPanelCliked;

    /// <summary>Whether a fish's panel is open anywhere in the tank.</summary>
    public static bool ActiveSomewhere
    {
        get => openSomewhere;
        set => openSomewhere = value;
    }

    /// <summary>The panel around the fish in the tank.</summary>
    public required Node EditPanel { get; init; }

    /// <summary>The panel's buttons, on the screen.</summary>
    public required Node buttonPanel { get; init; }

    public Camera? cam { get; private set; }
    public FishMovement? FM { get; private set; }

    public bool IsOpen => EditPanel.Active;

    public void SetPanelState(bool b) => ActiveSomewhere = b;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (leaving || ActiveSomewhere || Mouse.IsOverUi || Stage.ActiveScene?.Name == "main_menu3D"
            || FishTankModerator.Instance?.isOtherPanelsActive() == true || cam is null || FM is null)
            return;

        EditPanel.Active = true;
        EditPanel.Rotation = cam.Node.Rotation;
        FM.SetIlde();
        // Just under the fish, whole on the screen and clear of the buttons down the sides.
        var seen = cam.WorldToScreen(Node.Position).XY() - new Vector2(0, 250);
        buttonPanel.Rect.Position = Vector2.Clamp(seen, new Vector2(560, 140), Screen.Size - new Vector2(560, 330));
        buttonPanel.Active = true;
        FishOnPanelCliked?.Invoke(true);
    }

    public void ClosePanel()
    {
        (EditPanel.Active, buttonPanel.Active) = (false, false);
        FM?.SetRoaming();
        FishOnPanelCliked?.Invoke(false);
    }

    /// <summary>Takes the fish out of the tank and sends the child to paint a new one of its model.</summary>
    public void EditFish()
    {
        EditPanel.Active = false;
        FishOnPanelCliked?.Invoke(false);
        ClosePanel();
        leaving = true;
        Node.SetParent(null);
        PluginManager.Instance.ShowTransitionPanel();
        After(0.5f, () =>
        {
            FishTankModerator.RaiseSaveFishTank();
            DebugLog.Info("load coloring scene");
            FishTankModerator.RaiseLoadScene(FM!.Index);
        });
    }

    /// <summary>Takes the fish out; the file forgets it at the next save.</summary>
    public void DeleteFish()
    {
        FishOnPanelCliked?.Invoke(false);
        Node.SetParent(null);
        Node.Destroy();
    }

    protected override void OnEnable() => FishOnPanelCliked += SetPanelState;

    protected override void OnDisable() => FishOnPanelCliked -= SetPanelState;

    protected override void OnFirstFrame() => (cam, FM) = (Camera.Main, Node.Get<FishMovement>());
}
