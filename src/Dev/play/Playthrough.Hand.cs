namespace Bathhouse.Dev.Play;

internal sealed partial class Playthrough
{
    /// <summary>Seconds that a player would wait for a control to appear and come to rest.</summary>
    private const float Glance = 5;

    private const int DragFrames = 10;

    /// <summary>Where a finger is held down, between a press and its release.</summary>
    private Vector2? held;

    /// <summary>Presses and lets go at a point of the screen.</summary>
    public void TapAt(Vector2 point)
    {
        MoveHand(point, held: true);
        Frame();
        MoveHand(point, held: false);
    }

    /// <summary>Taps the object at the end of a path, scrolling to it first. It fails where it would fail for a player.</summary>
    public void Tap(string path) => TapAt(Reach(() => Sight.Find(path), path));

    public void Tap(SceneObject target) => TapAt(Reach(() => target != null && target.IsActive ? target : null, target.Name));

    /// <summary>Puts a finger down on the object at the end of a path and keeps it there until <see cref="LetGo"/>.</summary>
    public void PressAndHold(string path)
    {
        held = Reach(() => Sight.Find(path), path);
        MoveHand(held.Value, held: true);
    }

    public void LetGo()
    {
        if (held is { } point)
            MoveHand(point, held: false);
        held = null;
    }

    /// <summary>Drags across the screen and lets go, at rest unless it is a flick.</summary>
    public void Drag(Vector2 from, Vector2 to, bool flick = false)
    {
        for (var frame = 0; frame <= DragFrames; frame++)
            MoveHand(Vector2.Lerp(from, to, (float)frame / DragFrames), held: true);
        if (!flick)
            Wait(0.2f);
        MoveHand(to, held: false);
    }

    /// <summary>
    /// Waits until an object is there, at rest and pressable (or, if <paramref name="grey"/>, disabled), and gives the point to
    /// press.
    /// </summary>
    public Vector2 Reach(Func<SceneObject?> find, string name, bool grey = false)
    {
        var (point, obstacle) = (default(Vector2?), "");
        return TryWaitUntil(IsWithinReach, Glance) ? point!.Value : throw new PlayFailure($"Cannot press {name}: {obstacle}.");

        bool IsWithinReach()
        {
            var (target, before) = (find(), point);
            point = target == null ? null : Sight.ScreenPoint(target);
            obstacle = target == null ? "it is not there" : Sight.Obstacle(target);
            if (grey)
                obstacle = obstacle switch { "it is disabled" => "", "" => "it takes presses", _ => obstacle };
            if (target != null && obstacle != "" && target.Parent != null
            && target.Parent.GetInParents<ScrollView>() is { IsDestroyed: false } list)
                list.ScrollTo(target);
            if (obstacle == "" && (before is null || Vector2.Distance(before.Value, point!.Value) > Pointer.DragThreshold / 4))
                obstacle = "it keeps moving";
            return obstacle == "";
        }
    }

    private void MoveHand(Vector2 point, bool held)
    {
        Input.FeedPointer(point, held);
        Frame();
    }
}
