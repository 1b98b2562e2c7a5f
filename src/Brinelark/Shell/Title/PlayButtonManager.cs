namespace Brinelark.Shell.Title;

/// <summary>A play button that is pressed through its collider, so that a press near the real one counts too.</summary>
public sealed class PlayButtonManager(MainScreenHandler mainScreenHandler) : Component, IPointerDown
{
    private bool _isOnMouseDown;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_isOnMouseDown || MainScreenHandler.IsPanelOpen)
            return;

        _isOnMouseDown = true;
        mainScreenHandler.OnPlayButtonClicked();
        PluginManager.Instance.PlaySound(CommonSound.PlayButtonClick);
    }
}
