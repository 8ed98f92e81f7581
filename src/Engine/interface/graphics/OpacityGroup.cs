namespace Bathhouse.Engine.Interface;

/// <summary>Fades its object and all below it.</summary>
public sealed class OpacityGroup : Behaviour
{
    public float Alpha { get; set; } = 1;

    /// <summary>False lets presses pass through the whole group.</summary>
    public bool ReceivesPresses { get; set; } = true;
}
