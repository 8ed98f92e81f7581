using Angles = (float X, float Y, float Z);

namespace Bathhouse.Content.Figures;

/// <summary>
/// Writes a clip for the rig. A limb swings forward with negative x and outwards with positive z, and a raised arm turns
/// inwards with negative y; the left side is mirrored. The body and head nod with positive x.
/// </summary>
internal sealed class Pose
{
    private const float EyesShut = 0.16f;

    private readonly Clip clip;

    private Pose(Clip clip)
    {
        this.clip = clip;
        Hips((0, Rig.HipHeight, 0)).Head((-6, 0, 0)).Arms((0, 0, 14));
    }

    public static Pose Loop(string name, float seconds) => new(Clip.Loop(name, seconds));

    public static Pose Once(string name, float seconds) => new(Clip.Once(name, seconds));

    public Pose Hips(params (float X, float Y, float Z)[] places) =>
        After(clip.Move(Rig.Hips, [.. places.Select(at => (at.X * Rig.Shrink, at.Y * Rig.Shrink, at.Z * Rig.Shrink))]));

    /// <summary>Moves the hips up and down from their standing height.</summary>
    public Pose Bob(params float[] lifts) => Hips([.. lifts.Select(lift => (0f, Rig.HipHeight + lift, 0f))]);

    public Pose Body(params Angles[] angles) => After(clip.Turn(Rig.Hips, angles));

    public Pose Head(params Angles[] angles) => After(clip.Turn(Rig.Head, angles));

    public Pose RightArm(params Angles[] angles) => After(clip.Turn(Rig.RightArm, angles));

    public Pose LeftArm(params Angles[] angles) => After(clip.Turn(Rig.LeftArm, Mirror(angles)));

    public Pose Arms(params Angles[] angles) => RightArm(angles).LeftArm(angles);

    /// <summary>Moves the arms by turns, the left half a loop behind.</summary>
    public Pose ArmsInTurn(params Angles[] angles) => RightArm(angles).LeftArm(HalfBehind(angles));

    public Pose Legs(params Angles[] angles) => After(clip.Turn(Rig.RightLeg, angles).Turn(Rig.LeftLeg, Mirror(angles)));

    public Pose LegsInTurn(params Angles[] angles) =>
        After(clip.Turn(Rig.RightLeg, angles).Turn(Rig.LeftLeg, Mirror(HalfBehind(angles))));

    /// <summary>Tips what is in the hand.</summary>
    public Pose Tip(params Angles[] angles) => After(clip.Turn(Rig.Grip, angles));

    public Pose ShutEyes() => After(clip.Scale(Rig.Eyes, (1.3f, EyesShut, 1)));

    public Pose Blink() => After(clip.Keyed(
        Rig.Eyes, Channel.Scale, eased: false, new(0.9f, Vector3.One), new(0.93f, new(1, EyesShut, 1)), new(0.97f, Vector3.One)));

    /// <summary>The clip, with the grip led along the right hand's path.</summary>
    public Clip Finish()
    {
        const int StepsBetweenKeys = 4;
        var arm = clip.Tracks.Single(track => track.Path == Rig.RightArm);
        var steps = (arm.Keys.Length - 1) * StepsBetweenKeys;
        var path = Enumerable.Range(0, steps + 1).Select(step => step / Math.Max(steps, 1f)).Select(time => new Keyframe(
            time, Rig.RightShoulder + Vector3.Transform(-Vector3.UnitY * Rig.ArmLength, Rotations.Euler(arm.ValueAt(time)))));
        return clip.Keyed(Rig.Grip, Channel.Position, eased: false, [.. path]);
    }

    private static Angles[] Mirror(Angles[] angles) => [.. angles.Select(angle => (angle.X, -angle.Y, -angle.Z))];

    private static Angles[] HalfBehind(Angles[] angles) => [.. angles[(angles.Length / 2)..], .. angles[..(angles.Length / 2)]];

    private Pose After(Clip _) => this;
}
