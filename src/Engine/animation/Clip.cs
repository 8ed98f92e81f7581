namespace Bathhouse.Engine.Animation;

/// <summary>
/// A state of an animator, known by its name. The authoring methods spread their values evenly over the clip; in a loop the
/// last leads back to the first: <c>Clip.Loop("wave", 1).Turn("arm", (0, 0, 120), (0, 0, 160))</c>.
/// </summary>
public sealed class Clip : Asset
{
    public float Seconds { get; init; } = 1;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    public List<Track> Tracks { get; init; } = [];

    public static Clip Loop(string name, float seconds) => new() { Name = name, Seconds = seconds, Loops = true };

    public static Clip Once(string name, float seconds) => new() { Name = name, Seconds = seconds };

    public Clip Move(string path, params (float X, float Y, float Z)[] positions) => Spread(path, Channel.Position, positions);

    /// <inheritdoc cref="Channel.Offset"/>
    public Clip Shift(string path, params (float X, float Y, float Z)[] offsets) => Spread(path, Channel.Offset, offsets);

    public Clip Turn(string path, params (float X, float Y, float Z)[] angles) => Spread(path, Channel.Rotation, angles);

    public Clip Scale(string path, params (float X, float Y, float Z)[] scales) => Spread(path, Channel.Scale, scales);

    public Clip Scale(string path, params float[] scales) => Scale(path, [.. scales.Select(scale => (scale, scale, scale))]);

    /// <summary>Turns evenly through the given angles once per clip.</summary>
    public Clip Spin(string path, float x, float y, float z) =>
        Keyed(path, Channel.Rotation, eased: false, new Keyframe(0, Vector3.Zero), new Keyframe(1, new Vector3(x, y, z)));

    /// <summary>Adds a track with keys at times of its own, in place of any for the same value.</summary>
    public Clip Keyed(string path, Channel channel, bool eased, params Keyframe[] keys)
    {
        Tracks.RemoveAll(track => track.Path == path && track.Channel == channel);
        Tracks.Add(new Track { Path = path, Channel = channel, IsEased = eased, Keys = keys });
        return this;
    }

    private Clip Spread(string path, Channel channel, (float X, float Y, float Z)[] values)
    {
        values = Loops && values.Length > 1 ? [.. values, values[0]] : values;
        var steps = Math.Max(values.Length - 1, 1f);
        return Keyed(path, channel, eased: true,
            [.. values.Select((v, i) => new Keyframe(i / steps, new Vector3(v.X, v.Y, v.Z)))]);
    }
}
