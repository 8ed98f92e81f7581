namespace Bathhouse.Game.World;

/// <summary>
/// A free camera for looking a map over: the wheel zooms, the right button looks around, and W, A, S, D, Q and E fly.
/// </summary>
public sealed class CameraAction : Behaviour
{
    private const float ZoomPerNotch = 0.5f;

    /// <summary>The length of a step while the game is slowed or stopped.</summary>
    private const float SlowStep = 0.015f;

    public float minRotateAngle = 10;
    public float maxRotateAngle = 89;
    public float panSpeed = 5;

    private Vector2? lastPointer;

    protected override void OnFrame()
    {
        if (Input.Wheel != 0 && !SceneHelper.Instance.IsPointerOnUI() && Camera.Main is { IsDestroyed: false } camera)
            camera.Size = Math.Max(ZoomPerNotch, camera.Size - Input.Wheel * ZoomPerNotch);

        Look();
        Fly();
    }

    private static float Axis(ConsoleKey less, ConsoleKey more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);

    /// <summary>A pixel is a degree.</summary>
    private void Look()
    {
        if (Input.SecondaryHeld && Input.PointerPosition - lastPointer is { } turn)
        {
            var angles = Owner.EulerAngles;
            var pitch = (angles.X > 180 ? angles.X - 360 : angles.X) - turn.Y;
            Owner.EulerAngles = new Vector3(Math.Clamp(pitch, minRotateAngle, maxRotateAngle), angles.Y + turn.X, 0);
        }

        lastPointer = Input.SecondaryHeld ? Input.PointerPosition : null;
    }

    private void Fly()
    {
        var wish =
            new Vector3(Axis(ConsoleKey.A, ConsoleKey.D), Axis(ConsoleKey.Q, ConsoleKey.E), Axis(ConsoleKey.S, ConsoleKey.W));
        var step = Clock.Scale >= 1 ? Clock.Delta / Clock.Scale : SlowStep;
        Owner.Position += Vector3.Transform(wish, Rotations.Yaw(Owner.EulerAngles.Y)) * panSpeed * step;
    }
}
