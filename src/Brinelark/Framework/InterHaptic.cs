namespace RuvaZudIdevor;

/// <summary>Short vibrations, which a desktop accepts and ignores. Intensity only shortens them.</summary>
public sealed class InterHaptic : Component
{
    public void HapticOnButtonClick() => Vibrate(150, 0.7f);

    public void PlayBubbleBurstHaptic() => Vibrate(250, 1);

    public void Vibrate(float duration, float intensity) => Device.Vibrate((int)(duration * intensity));
}
