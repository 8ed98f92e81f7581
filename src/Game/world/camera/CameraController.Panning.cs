/*
 * Turns pointer and wheel input into camera movement. ReadPointer and ReadWheel run each frame
 * outside the tutorial and record the drag; Pan then moves the camera late in the frame while
 * isMoving is set. Press fixes the start of a drag, Release decides whether the camera glides on,
 * and Pan clears isMoving once the glide has lost its speed.
 */
namespace Bathhouse.Game.World;

public sealed partial class CameraController
{
    /// <summary>What a notch of the wheel does to the size.</summary>
    private const float ZoomStep = 2;

    /// <summary>The larger, the more the camera trails behind a drag.</summary>
    private const float DragLag = 0.5f;

    private const float CaughtUpSquared = 0.1f;

    /// <summary>A release with the camera further behind than this starts a glide.</summary>
    private const float GlideLag = 3;

    private const float GlideSeconds = 1;
    private const float GlideSpeedPerPixel = 0.1f;

    private bool m_touchDown;
    private bool isMoving;
    private Vector2 touchBegin;
    private Vector2 movement;
    private Vector3 startPos;
    private Vector3 targetPos;
    private Vector3 traceDir;
    private float traceSpeed;
    private float traceAccel;

    private void ReadPointer()
    {
        if (Input.PointerPressed)
            Press();
        else if (Input.PointerHeld && m_touchDown)
            (isMoving, movement) = (true, Input.PointerPosition - touchBegin);
        else if (Input.PointerReleased)
            Release();
    }

    private void ReadWheel()
    {
        if (Input.Wheel != 0 && !SceneHelper.Instance.IsPointerOnUI())
            UpdateCameraSize(Math.Clamp(View.Size - Input.Wheel * ZoomStep, m_ScaleMin, m_ScaleMax), checkFrame: true);
    }

    private void Press()
    {
        if (ClickToStopFolow)
            SetFollow(null, clickStop: false);

        (isMoving, movement, traceDir, traceSpeed) = (false, Vector2.Zero, Vector3.Zero, 0);
        // Both points start at the camera, so a press that becomes no drag leaves no lag behind.
        // Any follow has to stop before this, or it would go on steering the camera.
        startPos = targetPos = Owner.Position;
        if (!SceneHelper.Instance.IsPointerOnUI() && !RT())
            (touchBegin, m_touchDown) = (Input.PointerPosition, true);
    }

    private void Release()
    {
        m_touchDown = false;
        var lag = targetPos - Owner.Position;
        if (lag.Length() <= GlideLag)
            return;

        // A drag of 300 pixels glides at 30 units a second. The slowdown is that speed over
        // GlideSeconds, so it stops after about one second and some 15 units.
        traceSpeed = movement.Length() * GlideSpeedPerPixel;
        traceAccel = traceSpeed / GlideSeconds;
        traceDir = Vector3.Normalize(lag);
    }

    /// <summary>Draws the camera after the pointer, or lets it glide on.</summary>
    /// <returns>False when it has caught up with the pointer.</returns>
    private bool Pan()
    {
        // At 10 pixels a unit, a drag of 100 pixels to the right gives ground (7.07, 0), and the
        // target moves by (-7.07, 0, +7.07): 10 units to the screen's left, so the ground stays
        // under the pointer.
        var ground = movement * new Vector2(1, LookDownAspect) / View.PixelsPerUnit / Diagonal;
        targetPos = startPos - new Vector3(ground.X + ground.Y, 0, ground.Y - ground.X);
        if (!m_touchDown)
        {
            Owner.Position += traceDir * traceSpeed * Clock.Delta;
            traceSpeed -= traceAccel * Clock.Delta;
            isMoving = traceSpeed > 0;
            return true;
        }

        var lag = targetPos - Owner.Position;
        if (lag.LengthSquared() < CaughtUpSquared)
            return false;

        Owner.Position = Approach.Lerp(Owner.Position, targetPos, Clock.Delta * Math.Max(lag.Length(), 1) / DragLag);
        return true;
    }
}
