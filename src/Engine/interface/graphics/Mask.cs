namespace Bathhouse.Engine.Interface;

/// <summary>Cuts off all that lies outside its object's rectangle: pictures, text, 3D figures and presses.</summary>
public sealed class Mask : Behaviour
{
    private protected override void OnAttached() => Owner.GetOrAdd<UiRect>();
}
