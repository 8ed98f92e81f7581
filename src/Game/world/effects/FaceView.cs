namespace Bathhouse.Game.World;

/// <summary>Keeps its object, such as a bubble over a walking figure, turned squarely to the camera.</summary>
public sealed class FaceView : Behaviour
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { IsDestroyed: false } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }
}
