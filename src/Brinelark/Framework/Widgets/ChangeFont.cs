namespace Brinelark.Framework.Widgets;

/// <summary>Gives its object's label other letters while the language is English.</summary>
public sealed class ChangeFont : Component
{
    public required Fonts FontAssetB { get; init; }

    /// <summary>The outline that goes with those letters.</summary>
    public required (Color Outline, float Width) FontMaterialB { get; init; }

    protected override void OnFirstFrame()
    {
        if (Node.Get<Label>() is { } label && Languages.IsEnglish)
            label.Style = label.Style.Outlined(FontMaterialB.Outline, FontMaterialB.Width) with { Fonts = FontAssetB };
    }
}
