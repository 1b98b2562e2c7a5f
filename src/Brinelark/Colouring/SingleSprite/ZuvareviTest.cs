namespace Brinelark.Colouring.SingleSprite;

/// <summary>Buttons that try the single-sprite colouring: three colours, the two tools and a pattern.</summary>
public sealed class ZuvareviTest : Component
{
    public required ZuvareviManager ZuvareviManager { get; init; }

    /// <summary>0 red, 1 green, 2 blue; any other value is refused once the size is set.</summary>
    public void ChangeColor(int color)
    {
        ZuvareviManager.CurrentBrushData.BrushSize = 0.5f;
        ZuvareviManager.CurrentBrushData.BrushColor = color switch
        {
            0 => new Color(1, 0, 0, 1),
            1 => new Color(0, 1, 0, 1),
            2 => new Color(0, 0, 1, 1),
            _ => throw new ArgumentOutOfRangeException(nameof(color), color, "There are three colours."),
        };
        ZuvareviManager.CurrentBrushData.UsePattern = false;
    }

    public void ChangeBrush(int brush) => ZuvareviManager.IsBucketZuvarevi = brush == 1;

    public void UseTexture()
    {
        ZuvareviManager.CurrentBrushData.BrushColor = Color.White;
        ZuvareviManager.CurrentBrushData.UsePattern = true;
    }
}
