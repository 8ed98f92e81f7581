namespace Bathhouse.Game.Tools.Editor;

/// <summary>
/// The editor's undo: before each change of the placed models, where the affected objects stood, so that the change can be
/// taken back.
/// </summary>
public sealed class EditHistory
{
    private const int KeptSteps = 100;

    private readonly LinkedList<List<Placement>> steps = [];

    public int Count => steps.Count;

    /// <summary>Notes where the objects stand now, as one step to go back to.</summary>
    public void Note(IEnumerable<SceneObject> objects)
    {
        steps.AddLast([.. objects.Select(Placement.Of)]);
        if (steps.Count > KeptSteps)
            steps.RemoveFirst();
    }

    /// <summary>Notes that objects were made, and where others stood: going back takes the new ones away.</summary>
    public void NoteMade(IEnumerable<SceneObject> made, IEnumerable<SceneObject>? changed = null)
    {
        steps.AddLast(
            [.. (changed ?? []).Select(Placement.Of), .. made.Select(placed => Placement.Of(placed) with { IsNew = true })]);
        if (steps.Count > KeptSteps)
            steps.RemoveFirst();
    }

    /// <summary>Puts the objects of the last step back; false when there is nothing to take back.</summary>
    public bool Undo()
    {
        if (steps.Last is not { Value: var last })
            return false;

        steps.RemoveLast();
        for (var i = last.Count - 1; i >= 0; i--)
            last[i].Restore();
        return true;
    }

    public void Clear() => steps.Clear();

    /// <summary>Where one object stood, and under what.</summary>
    private readonly record struct Placement(
        SceneObject Object, SceneObject? Parent, int Sibling, Vector3 Position, Quaternion Rotation, bool IsNew = false)
    {
        public static Placement Of(SceneObject placed) =>
            new(placed, placed.Parent, placed.SiblingIndex, placed.LocalPosition, placed.LocalRotation);

        public void Restore()
        {
            if (Object == null)
                return;
            if (IsNew)
            {
                Object.DestroyNow();
                return;
            }

            if (Object.Parent != Parent)
                Object.SetParent(Parent, keepWorld: false);
            (Object.SiblingIndex, Object.LocalPosition, Object.LocalRotation) = (Sibling, Position, Rotation);
            Object.SetActive(true);
        }
    }
}
