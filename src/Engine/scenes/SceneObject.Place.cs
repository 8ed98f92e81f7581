/*
 * Stores an object's place relative to its parent and derives its world values on demand. Setting
 * a world value converts it to a local one through the parent. A changed local value or a new
 * parent marks the cached matrices of the subtree stale, and the next read rebuilds them, parents
 * first. World rotation and scale bypass that cache and are multiplied down from the root at each
 * read.
 */
namespace Bathhouse.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 matrix;
    private bool matrixIsCurrent;
    private int placeVersion;

    public Vector3 LocalPosition { get; set => Move(ref field, value); }

    public Quaternion LocalRotation { get; set => Move(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Move(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => parent is null ? LocalPosition : Matrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => parent is null ? LocalRotation : parent.Rotation * LocalRotation;
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get => parent is null ? LocalScale : parent.WorldScale * LocalScale;
        set => LocalScale = parent is null ? value : Unscale(value, parent.WorldScale);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            // The returned reference is to the cache field itself, so a caller that must keep a
            // value across moves has to copy it.
            RefreshMatrix();
            return ref matrix;
        }
    }

    /// <summary>Changes whenever <see cref="Matrix"/> does; for caches of what depends on it.</summary>
    public int PlaceVersion
    {
        get
        {
            // Rebuilding first counts a pending move; several moves between two rebuilds raise the
            // version by one.
            RefreshMatrix();
            return placeVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // The parents' places are undone first, from the root down, then this one's position,
        // rotation and scale. An unturned root at (1, 0, 0) with scale 2 turns (5, 0, 0) into (2,
        // 0, 0).
        var inParent = parent?.ToLocal(worldPoint) ?? worldPoint;
        return Unscale(Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(LocalRotation)), LocalScale);
    }

    public void LookAt(Vector3 target)
    {
        // At the target itself there is no direction to look along, so the rotation stays.
        if (target != Position)
            Rotation = Rotations.LookAlong(target - Position);
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(x, y, z));

    /// <summary>
    /// An axis scaled to zero cannot be undone and gives 0, where dividing would give infinity or
    /// NaN.
    /// </summary>
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);

    private void Move<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // A child's matrix is never current while its parent's is not.
        if (!matrixIsCurrent)
            return;

        matrixIsCurrent = false;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void RefreshMatrix()
    {
        if (matrixIsCurrent)
            return;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        // Reading the parent's matrix refreshes it first, which upholds the rule that lets
        // MarkMoved stop early.
        matrix = parent is null ? local : local * parent.Matrix;
        matrixIsCurrent = true;
        placeVersion++;
    }
}
