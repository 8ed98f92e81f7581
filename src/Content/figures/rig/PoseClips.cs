/*
 * Describes the clips in code and gathers them in All, from which Rig.Part gives a template the
 * tracks for its joints. Five methods group the poses by where the figure is, and helpers such as
 * Seated or Calling write what several poses share. A later call for a joint replaces what an
 * earlier one wrote, the Pose constructor's resting stance included, so overrides come after the
 * helper. Finish runs last, because it works out the grip's path from the right arm's final keys.
 */
namespace Bathhouse.Content.Figures;

/// <summary>How every state of <see cref="Poses"/> moves. The game plays them at one and a quarter times this speed.</summary>
public static class PoseClips
{
    /// <summary>
    /// Hip heights are full heights for Hips, not lifts for Bob, which adds Rig.HipHeight:
    /// Bob(LyingHips) would end at 0.52 + 0.83 = 1.35.
    /// </summary>
    private const float SeatedHips = 0.61f;
    private const float LyingHips = 0.83f;
    private const float BathingHips = 0.12f;

    /// <summary>From the middle of a lying figure to its hips.</summary>
    private const float MiddleToHips = 0.46f;

    /// <summary>
    /// Static initialisers run in textual order, so a static field declared below this one would
    /// still be unset while the clips are built; constants are not affected.
    /// </summary>
    public static IReadOnlyList<Clip> All { get; } =
        [.. OnFoot().Concat(AtWork()).Concat(OnSeat()).Concat(OnBed()).Concat(InWater()).Select(pose => pose.Finish())];

    /// <summary>
    /// Legs hang from the hips, so a nodding body turns them too: Bow turns the legs by -28 against
    /// its 28 to keep them upright. Billiards writes its hips at 0.52, the value of Rig.HipHeight,
    /// so they only slide back and forth. The Once clips start and end with the arms at the
    /// constructor's 14, which avoids a jump from and to rest.
    /// </summary>
    private static Pose[] OnFoot() =>
    [
        Walking(Poses.Walk).ArmsInTurn((38, 0, 16), (-38, 0, 16)),
        Walking(Poses.Carry).Arms((-78, -14, 0)),
        Pose.Loop(Poses.Stand, 4).Bob(0, -0.012f, 0, -0.012f).Arms((0, 0, 13), (0, 0, 17), (0, 0, 13), (0, 0, 17))
            .Head((-6, 0, 0), (-8, 12, 2), (-6, 0, 0), (-8, -12, -2)).Blink(),
        Pose.Once(Poses.Greet, 1.8f).Head((-6, 0, 0), (-10, 0, 9), (-10, 0, 9), (-6, 0, 0))
            .RightArm((0, 0, 14), (20, 0, 138), (20, 0, 105), (20, 0, 138), (20, 0, 105), (20, 0, 138), (0, 0, 14)),
        Pose.Once(Poses.Cheer, 1.5f).Bob(0, -0.06f, 0.36f, -0.04f, 0.36f, -0.06f, 0).ShutEyes().Head((-16, 0, 0))
            .Arms((0, 0, 14), (0, 0, 40), (15, 0, 135), (15, 0, 95), (15, 0, 135), (0, 0, 60), (0, 0, 14))
            .Legs((0, 0, 0), (0, 0, 0), (15, 0, 18), (0, 0, 0), (15, 0, 18), (0, 0, 0), (0, 0, 0)),
        Pose.Loop(Poses.Talk, 2.6f).RightArm((-65, 10, 10), (-40, 0, 14), (-80, 25, 10), (-30, 0, 14))
            .Head((-8, 0, 4), (3, 0, 0), (-8, 6, -4), (2, 0, 0)).Blink(),
        Calling(Pose.Loop(Poses.Call, 0.8f).Bob(0, 0.04f)),
        Pose.Loop(Poses.Bow, 3).Body((0, 0, 0), (28, 0, 0), (0, 0, 0), (0, 0, 0))
            .Legs((0, 0, 0), (-28, 0, 0), (0, 0, 0), (0, 0, 0))
            .Arms((-38, -45, 0)).Blink(),
        Pose.Loop(Poses.Change, 1.7f).Body((0, 22, 4), (6, 0, 0), (0, -22, -4), (6, 0, 0)).Bob(0.02f, -0.03f, 0.02f, -0.03f)
            .ArmsInTurn((15, 0, 125), (-60, -40, 0), (-20, 0, 20), (-60, -40, 0))
            .LegsInTurn((-35, 0, 6), (0, 0, 0), (0, 0, 0), (0, 0, 0)),
        Pose.Loop(Poses.Shower, 0.9f).ArmsInTurn((-140, 25, 0), (-112, 12, 0)).Body((0, 9, 2), (0, -9, -2))
            .Head((-14, 0, 6), (-14, 0, -6)).ShutEyes(),
        Pose.Loop(Poses.Billiards, 2.8f).Body((16, 0, 0)).Legs((-16, 0, 9)).Head((-18, 0, 0)).LeftArm((-108, -38, 0))
            .Hips((0, 0.52f, 0), (0, 0.52f, -0.06f), (0, 0.52f, 0), (0, 0.52f, -0.1f), (0, 0.52f, 0.14f), (0, 0.52f, 0.1f))
            .RightArm((-100, 40, 0), (-100, 65, 0), (-100, 40, 0), (-100, 80, 0), (-100, 0, 0), (-100, 10, 0)).Tip((-12, -14, 0)),
        Drinking(Pose.Loop(Poses.StandDrink, 3.4f)),
        Pose.Loop(Poses.Dance, 2.4f).Bob(0, 0.12f, 0, 0.12f, 0, 0.12f, 0, 0.12f)
            .Body((0, 35, 9), (0, -35, -9), (0, 70, 9), (0, -70, -9))
            .Head((-10, 0, 10), (-10, 0, -10), (-10, 0, 10), (-10, 0, -10))
            .ArmsInTurn((15, 0, 130), (-30, 0, 45), (0, 0, 70), (-20, 0, 115))
            .LegsInTurn((-35, 0, 20), (0, 0, 8), (0, 0, 0), (15, 0, 8)),
    ];

    /// <summary>
    /// Serve counters the body's nod of 3 to 15 twice, in the legs and in Tip, so that what is in
    /// the hand stays level. Massage lasts 0.7 seconds, as Massaged does, so the two can keep time.
    /// </summary>
    private static Pose[] AtWork() =>
    [
        Typing(Pose.Loop(Poses.Desk, 2.4f), -92),
        Pose.Loop(Poses.Serve, 2.4f).Body((3, 0, 0), (15, 0, 0)).Legs((-3, 0, 0), (-15, 0, 0))
            .Arms((-75, -14, 0), (-98, -14, 0)).Tip((-3, 0, 0), (-15, 0, 0)).Blink(),
        Pose.Loop(Poses.Cook, 1.1f).RightArm((-92, -8, 0), (-86, -8, 0), (-116, -8, 0)).Tip((0, 0, 0), (8, 0, 0), (-22, 0, 0))
            .LeftArm((-80, -35, 0), (-98, -12, 0), (-80, -5, 0)).Bob(0, -0.02f, 0.02f).Head((6, 0, 0), (6, 0, 0), (-6, 0, 0)),
        Pose.Loop(Poses.Mix, 0.45f).RightArm((-122, 22, 0), (-82, 12, 0)).LeftArm((-105, -52, 0), (-78, -52, 0))
            .Tip((-35, 0, 0), (20, 0, 0)).Bob(0, -0.02f).Head((-8, -10, 7)),
        Pose.Loop(Poses.Massage, 0.7f).Body((14, 4, 0), (14, -4, 0)).Legs((-14, 0, 6)).Head((-4, 0, 0))
            .ArmsInTurn((-122, -12, 0), (-92, -12, 0)),
        Pose.Loop(Poses.Sweep, 1.4f).Body((8, 22, 0), (8, -22, 0)).Legs((-8, -22, 4), (-8, 0, 4)).Head((4, 0, 0))
            .Arms((-62, -36, 0), (-50, -36, 0)).Tip((-34, 0, 0), (-42, 0, 0)),
    ];

    /// <summary>
    /// Sit gives LegsInTurn six keys, so the left leg starts three keys on, at -68 while the right
    /// is at -84, and the feet alternate.
    /// </summary>
    private static Pose[] OnSeat() =>
    [
        Seated(Poses.Sit, 4).Head((-6, 14, 0), (-9, -14, 3)).Blink()
            .LegsInTurn((-84, 8, 0), (-68, 8, 0), (-84, 8, 0), (-68, 8, 0), (-84, 8, 0), (-68, 8, 0)),
        Calling(Seated(Poses.SitCall, 0.8f)),
        Typing(Seated(Poses.SitDesk, 2.4f), -80),
        Seated(Poses.Sauna, 3.2f).Body((-4, 0, 0), (-8, 0, 0)).Head((-10, 0, 5), (-16, 0, -5)).ShutEyes()
            .RightArm((-110, -20, 0), (-92, 12, 0), (-110, -20, 0), (-92, 12, 0), (-110, -20, 0), (-50, 0, 10)),
        Seated(Poses.Eat, 1.5f).RightArm((-78, -12, 0), (-118, -32, 0), (-100, -25, 0)).LeftArm((-76, -22, 0))
            .Head((8, 0, 0), (-4, 0, 0), (2, 0, 3)),
        Drinking(Seated(Poses.Drink, 3.4f)),
        Seated(Poses.Play, 2.6f).RightArm((-88, -26, 0)).LeftArm((-72, -30, 0), (-72, -30, 0), (-112, 4, 0), (-78, 8, 0))
            .Body((0, 0, 0), (2, 0, 0), (10, 8, 0), (6, 4, 0)).Head((4, 8, 0), (2, -12, 4), (0, 0, 0), (-8, 0, 0)).Blink(),
        Seated(Poses.Clap, 0.5f).Arms((-88, -36, 0), (-88, 4, 0)).Head((-12, 0, 3), (-12, 0, -3)),
    ];

    /// <summary>
    /// Lying leans back by 90. Massaged nods forward by 90 and adds a half turn, which puts the
    /// face down with the head at the same end, so MiddleToHips serves both.
    /// </summary>
    private static Pose[] OnBed() =>
    [
        Lying(Poses.Lie, 4).Head((28, 14, 0), (28, -14, 0)).Blink(),
        Lying(Poses.Sleep, 4).Head((24, 18, 0), (27, 18, 0)).ShutEyes(),
        Lying(Poses.LieCall, 0.8f).Head((40, 0, 0)).RightArm((-85, 0, 8), (-85, 35, 8)),
        Pose.Loop(Poses.Massaged, 0.7f).Hips((0, LyingHips, MiddleToHips), (0, LyingHips - 0.025f, MiddleToHips))
            .Body((90, 180, 0)).Head((-48, 0, 3), (-46, 0, -3)).Arms((-8, 0, 20)).LegsInTurn((32, 0, 5), (2, 0, 5)).ShutEyes(),
    ];

    private static Pose[] InWater() =>
    [
        Bathing(Poses.Bathe, 4).Body((-8, 0, 2), (-10, 0, -2)).Head((-8, 0, 6), (-12, 0, -6)).Arms((-25, 0, 72), (-10, 0, 76))
            .ShutEyes(),
        Bathing(Poses.Splash, 1).ArmsInTurn((-112, 20, 0), (-68, 10, 0)).Head((-8, 0, 5), (-8, 0, -5)),
        Pose.Loop(Poses.Surf, 2.4f).Bob(-0.03f, -0.07f, -0.03f, 0).Body((10, 40, 6), (14, 30, -6))
            .Legs((-30, 0, 14), (-38, 0, 10)).Arms((0, 0, 72), (10, 0, 88)).Head((-6, -35, 0), (-10, -28, 4)),
    ];

    /// <summary>
    /// Two leg keys make two steps a loop; the four heights dip where the legs are furthest apart
    /// and rise as they pass. Walk has the right arm back, at 38, while the right leg is forward,
    /// at -36.
    /// </summary>
    private static Pose Walking(string name) => Pose.Loop(name, 0.72f).LegsInTurn((-36, 0, 0), (36, 0, 0))
        .Bob(-0.035f, 0.035f, -0.035f, 0.035f).Body((3, -5, 2), (3, 5, -2)).Head((-8, 4, -2), (-8, -4, 2));

    private static Pose Seated(string name, float seconds) =>
        Pose.Loop(name, seconds).Hips((0, SeatedHips, 0)).Legs((-78, 8, 0)).Arms((-38, 0, 12));

    private static Pose Lying(string name, float seconds) => Pose.Loop(name, seconds).Body((-90, 0, 0))
        .Hips((0, LyingHips, MiddleToHips), (0, LyingHips + 0.015f, MiddleToHips)).Legs((8, 0, 6)).Arms((6, 0, 18));

    private static Pose Bathing(string name, float seconds) =>
        Pose.Loop(name, seconds).Hips((0, BathingHips, 0), (0, BathingHips + 0.035f, 0)).Legs((-80, 10, 0));

    private static Pose Calling(Pose pose) => pose.RightArm((20, 0, 140), (20, 0, 108)).Head((-14, 0, 8));

    /// <summary>
    /// The grip does not turn with the arm, so Tip has to tilt the drink, and does so only in the
    /// last two keys, when the arm is raised.
    /// </summary>
    private static Pose Drinking(Pose pose) => pose.RightArm((-68, -8, 0), (-68, -8, 0), (-108, -24, 0), (-110, -24, 0))
        .Tip((0, 0, 0), (0, 0, 0), (-22, 0, 0), (-32, 0, 0)).Head((-4, 10, 0), (-4, 0, 0), (-12, 0, 0), (-18, 0, 0));

    /// <summary>
    /// Ten beats alternate between reach and reach + 13, which is -92 and -79 for Desk. ArmsInTurn
    /// starts the left arm five beats on, an odd number, so the hands alternate; twelve beats would
    /// move both together.
    /// </summary>
    private static Pose Typing(Pose pose, float reach) => pose.Head((8, 6, 0), (8, -6, 0), (-8, 0, 0)).Blink()
        .ArmsInTurn([.. Enumerable.Range(0, 10).Select(beat => (reach + beat % 2 * 13, -14f, 0f))]);
}
