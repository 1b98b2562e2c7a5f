namespace Brinelark.Host.Kit;

/// <summary>An event that other events can raise.</summary>
public class ImplicitEvent : Component
{
    public Action? @event { get; set; }

    public void Invoke() => @event?.Invoke();
}
