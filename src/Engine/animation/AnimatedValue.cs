namespace Bathhouse.Engine.Animation;

/// <summary>One local value of one object under an animator's control.</summary>
internal sealed class AnimatedValue
{
    private readonly Vector4 rest;
    private Vector4 fadeStart;
    private bool isSettled;

    public AnimatedValue(SceneObject target, Channel channel)
    {
        (Target, Channel) = (target, channel);
        rest = Read();
    }

    public SceneObject Target { get; }

    /// <summary>Whether it holds its value until the next state, so that the poses pass over it.</summary>
    public bool IsSettled => isSettled;

    public Channel Channel { get; }

    /// <summary>The current clip's track; without one the value goes back to what it was at first.</summary>
    public Track? Track { get; set; }

    public void BeginState() => (Track, fadeStart, isSettled) = (null, Read(), false);

    /// <param name="time">The share of the clip.</param>
    /// <param name="weight">How far the cross-fade has come.</param>
    public void Apply(float time, float weight)
    {
        if (isSettled || Target == null)
            return;

        var value = Track is null ? rest : Convert(Track.ValueAt(time));
        if (weight < 1)
        {
            value = Channel == Channel.Rotation
                ? Quaternion.Slerp(fadeStart.AsQuaternion(), value.AsQuaternion(), weight).AsVector4()
                : Vector4.Lerp(fadeStart, value, weight);
        }

        Write(value);
        isSettled = weight >= 1 && Track is not { Keys.Length: > 1 };
    }

    private Vector4 Convert(Vector3 key) => Channel switch
    {
        Channel.Rotation => Rotations.Euler(key).AsVector4(),
        Channel.Offset => rest + key.AsVector4(),
        _ => key.AsVector4(),
    };

    private Vector4 Read() => Channel switch
    {
        Channel.Rotation => Target.LocalRotation.AsVector4(),
        Channel.Scale => Target.LocalScale.AsVector4(),
        _ => Target.LocalPosition.AsVector4(),
    };

    private void Write(Vector4 value)
    {
        switch (Channel)
        {
            case Channel.Rotation: Target.LocalRotation = value.AsQuaternion(); break;
            case Channel.Scale: Target.LocalScale = value.AsVector3(); break;
            default: Target.LocalPosition = value.AsVector3(); break;
        }
    }
}
