namespace Bathhouse.Game.MiniGames;

/// <summary>A pin of a running escort level: a solid body that slides out of the way once pulled.</summary>
public sealed class EscortPin(EscortPinPlan plan, PlaneBody body)
{
    /// <summary>Seconds that a pulled pin takes to slide out.</summary>
    public const float SlideSeconds = 0.2f;

    private float slid = SlideSeconds;

    public EscortPinPlan Plan { get; } = plan;

    public PlaneBody Body { get; } = body;

    public bool IsOpen { get; private set; }

    /// <summary>Where the pin rests once it is out of the way.</summary>
    public Vector2 End => Plan.Centre + DirectionOf(Plan.Direction) * Plan.Distance * EscortLevel.GridWidth;

    public void Open(bool instant)
    {
        IsOpen = true;
        slid = instant ? SlideSeconds : 0;
        if (instant)
            Body.Position = End;
    }

    public void Slide(float seconds)
    {
        if (slid >= SlideSeconds)
            return;

        slid = Math.Min(slid + seconds, SlideSeconds);
        Body.Position = Vector2.Lerp(Plan.Centre, End, slid / SlideSeconds);
    }

    private static Vector2 DirectionOf(TriggerAction direction)
    {
        switch (direction)
        {
            case TriggerAction.MoveLeft:
                return -Vector2.UnitX;
            case TriggerAction.MoveRight:
                return Vector2.UnitX;
            case TriggerAction.MoveUp:
                return Vector2.UnitY;
            case TriggerAction.MoveDown:
                return -Vector2.UnitY;
            default:
                Log.Info("move needle dir error!!!");
                return -Vector2.UnitX;
        }
    }
}
