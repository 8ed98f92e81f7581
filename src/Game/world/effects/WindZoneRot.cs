namespace Bathhouse.Game.World;

/// <summary>
/// Keeps the scene's wind object turned along the drift of the water's ripples, so that the breeze and the water agree.
/// </summary>
public sealed class WindZoneRot : Behaviour
{
    private const float Veer = -40;

    protected override void OnLateFrame()
    {
        var drift = new Vector3(ShaderGlobals.Float(Water.BumpX), 0, ShaderGlobals.Float(Water.BumpZ));
        if (drift != Vector3.Zero)
            Owner.Rotation = Rotations.LookAlong(drift) * Rotations.Yaw(Veer);
    }
}
