namespace Brinelark.Framework.Widgets;

/// <summary>Passes the back key on, for a popup only.</summary>
public sealed class BackButtonButtonAction : Component
{
    public Action? OnBackButtonClick { get; set; }

    public bool isPopUpObject { get; init; }

    public void OnPhoneBackButtonClicked()
    {
        if (isPopUpObject)
            OnBackButtonClick?.Invoke();
    }
}
