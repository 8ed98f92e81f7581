namespace Bathhouse.Engine.Interface;

/// <summary>Raises an event when it is clicked. A copy of a button has no listeners.</summary>
public sealed class Button : Pressable
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    private protected override void Act() => Clicked?.Invoke();
}
