/*
 * Tests animators, particle emitters and wind by running the engine for a set time and reading the
 * scene afterwards. The animator tests share one rig of a root and an arm, whose clips last one
 * second, so normalised time equals seconds played. The emitter tests build their mesh on demand
 * and read particle counts and positions from it. Expected values follow from the clips and
 * durations given here, so changing the rig changes them too.
 */
namespace Bathhouse.Tests.Engine;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void TimeRunsPastOneAndOnlyALoopWraps()
    {
        var (animator, arm) = Rigged();
        RunSeconds(1.5f);
        // Time counts on to 1.5 although the clip wraps. The loop is then half way through, where
        // the arm is at its far end, 2. A clip that plays once also counts on, but holds its last
        // pose.
        Assert.Equal(1.5f, animator.NormalisedTime, 0.001f);
        Assert.Equal(2, arm.LocalPosition.X, 0.001f);

        animator.Play("raise");
        RunSeconds(3);
        Assert.Equal(3, animator.NormalisedTime, 0.001f);
        Assert.Equal(new Vector3(0, 6, 0), arm.LocalPosition);
    }

    [Fact]
    public void UnknownStatesRepeatedPlaysAndSpeedZeroLeaveItWhereItIs()
    {
        var (animator, _) = Rigged();
        RunSeconds(0.25f);
        animator.Play("missing", 0);
        animator.CrossFade("missing", 0);
        // Playing the current state again must not restart it, or the time would fall back to 0.
        animator.Play("swing");
        animator.Speed = 0;
        RunSeconds(1);

        Assert.Equal("swing", animator.State);
        Assert.Equal(0.25f, animator.NormalisedTime, 0.001f);
        Assert.Empty(Errors);
    }

    [Fact]
    public void ACrossFadeBlendsWhatTheNewStateLeavesAloneBackToRest()
    {
        var (animator, arm) = Rigged();
        // The arm starts the fade at height 6. The new clip scales it but doesn't move it, so its
        // position fades to rest: 3 half way, and 0 once the second is over.
        animator.Sample("raise", 1);
        animator.CrossFade("grow", 1);
        RunSeconds(0.5f);
        Assert.Equal(3, arm.LocalPosition.Y, 0.001f);

        RunSeconds(0.6f);
        Assert.Equal((Vector3.Zero, new Vector3(2)), (arm.LocalPosition, arm.LocalScale));
    }

    [Fact]
    public void DisablingFreezesItAndSwitchingItsObjectOffResetsIt()
    {
        var (animator, _) = Rigged();
        animator.Play("raise", 0.4f);
        animator.Enabled = false;
        RunSeconds(1);
        animator.Enabled = true;
        // Disabling keeps state and time, whereas switching the object off and on starts again
        // from the first clip.
        Assert.Equal(("raise", 0.4f), (animator.State, animator.NormalisedTime));

        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        Assert.Equal(("swing", 0f), (animator.State, animator.NormalisedTime));
    }

    [Fact]
    public void FarOffTheViewItKeepsItsTimeAndPosesAsItComesBackOrChangesState()
    {
        SceneObject.Create("camera").Add(new Camera { Size = 5 });
        var (seen, seenArm) = Rigged();
        var (far, farArm) = Rigged();
        (seen.Owner.Position, far.Owner.Position) = (new Vector3(0, 0, 10), new Vector3(1000, 0, 10));
        RunSeconds(0.2f);
        Assert.Equal(seen.NormalisedTime, far.NormalisedTime);
        // Out of view the clock runs on but the arm isn't moved, so it still stands at 0 while the
        // visible one has swung.
        Assert.Equal((0f, true), (farArm.LocalPosition.X, seenArm.LocalPosition.X > 0));

        far.Owner.Position = new Vector3(3, 0, 10);
        RunFrames();
        Assert.Equal(seenArm.LocalPosition, farArm.LocalPosition);

        far.Owner.Position = new Vector3(0, -1000, 10);
        RunSeconds(0.15f);
        seen.CrossFade("raise", 1);
        // The far arm's pose is out of date when this fade begins. It must be brought up to date
        // first, or the fade would start from the wrong place and the two arms would differ below.
        far.CrossFade("raise", 1);
        RunFrames(2);
        far.Owner.Position = new Vector3(-3, 0, 10);
        RunFrames();
        Assert.Equal(seenArm.LocalPosition, farArm.LocalPosition);
        // Shows that the raise had begun, so the arms weren't equal merely because neither had
        // moved up.
        Assert.True(seenArm.LocalPosition.Y > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEmitterPlaysUntilItsLastParticleDies(bool loops)
    {
        var triangle = new Mesh { Vertices = new Vertex[3], Indices = [0, 1, 2] };
        var emitter = SceneObject.Create("puff").Add(new ParticleEmitter { Shape = triangle, Count = 4, Loops = loops });
        if (loops)
            RunSeconds(5.1f);
        Assert.Equal(4, Drawn());

        emitter.Stop();
        RunSeconds(0.5f);
        Assert.True(emitter.IsPlaying);
        // Stop ends new particles but lets the living ones finish. The burst's four started
        // together and are still there; the loop's started at different times, so two have gone.
        Assert.Equal(loops ? 2 : 4, Drawn());

        RunSeconds(0.6f);
        Assert.Equal((false, 0), (emitter.IsPlaying, Drawn()));
        emitter.Play();
        Assert.True(emitter.IsPlaying);

        int Drawn()
        {
            // Prepare fills the mesh for the given view axes, so it must run before the count is
            // read. The shape is one triangle, so three indices make one particle.
            emitter.Prepare(Vector3.UnitX, Vector3.UnitY);
            return emitter.Mesh!.Parts[0].Count / 3;
        }
    }

    [Fact]
    public void TheBreezeCarriesOnlyTheParticlesThatDrift()
    {
        var triangle = new Mesh { Vertices = new Vertex[3], Indices = [0, 1, 2] };
        var wind = SceneObject.Create("wind").Add(new WindZone { Strength = 2 });
        wind.Owner.Rotation = Rotations.Yaw(90);
        var still = SceneObject.Create("still").Add(new ParticleEmitter { Shape = triangle, Count = 1 });
        var drifting = SceneObject.Create("drifting").Add(new ParticleEmitter { Shape = triangle, Count = 1, WindShare = 1 });
        RunSeconds(0.5f);

        // The emitters differ only in their share of the wind, so subtracting one from the other
        // removes the motion they have in common. Strength 2 for half a second leaves a shift of 1
        // along the wind.
        var carried = Centre(drifting) - Centre(still);
        Assert.InRange(Vector3.Distance(wind.Owner.Forward * 2 * 0.5f, carried), 0, 0.05f);

        wind.Owner.Destroy();
        RunFrames();
        // The drift is static and outlives its zone, so it has to return to zero once the zone is
        // gone.
        Assert.Equal(Vector3.Zero, WindZone.Drift);

        static Vector3 Centre(ParticleEmitter emitter)
        {
            emitter.Prepare(Vector3.UnitX, Vector3.UnitY);
            // The three vertices of the shape are all at the origin, so their mean is the position
            // of the particle.
            var corners = emitter.Mesh!.Vertices.Take(3).Select(vertex => vertex.Position).ToArray();
            return (corners[0] + corners[1] + corners[2]) / 3;
        }
    }

    /// <summary>
    /// The first clip, swing, plays from the start without a call to Play. The track for a child
    /// that doesn't exist is there on purpose: it must be passed over while the clip's other track
    /// works.
    /// </summary>
    private static (Animator Animator, SceneObject Arm) Rigged()
    {
        var root = SceneObject.Create("figure");
        var arm = SceneObject.Create("arm", root);
        var animator = Animator.Playing(
            Clip.Loop("swing", 1).Move("arm", (0, 0, 0), (2, 0, 0)),
            Clip.Once("raise", 1).Move("arm", (0, 0, 0), (0, 6, 0)),
            Clip.Once("grow", 1).Scale("arm", 2).Scale("no such child", 3));
        return (root.Add(animator), arm);
    }
}
