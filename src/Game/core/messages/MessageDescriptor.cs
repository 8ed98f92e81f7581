namespace Bathhouse.Game.Core;

/// <summary>
/// One message of <see cref="MsgDispatcher"/> together with the arguments that it always carries. The typed messages fire and
/// hear it with those types, so that a wrong count or type of arguments does not compile.
/// </summary>
public abstract class MessageDescriptor(string id)
{
    public string Id { get; } = id;

    protected static MsgDispatcher Dispatcher => MsgDispatcher.GetInstance();

    /// <summary>Takes every handler of the owner off this message.</summary>
    public void StopHearing(object owner) => Dispatcher.UnSubscribe(Id, owner);

    public bool IsHeardBy(object owner) => Dispatcher.Check(Id, owner);

    public override string ToString() => Id;

    /// <summary>
    /// Subscribes an owner's handler. Hearing with the same handler again is ignored, as subscribing a receiver twice is.
    /// </summary>
    private protected void Listen(MessageHearer hearer) => Dispatcher.Subscribe(Id, hearer);

    /// <summary>
    /// Whether the arguments have these types, one for one; null passes where the type admits it. Arguments that do not fit are
    /// logged as a warning, and the owner does not hear them.
    /// </summary>
    internal bool Fits(object[] args, object owner, params ReadOnlySpan<Type> types)
    {
        var fits = args.Length == types.Length;
        for (var i = 0; fits && i < types.Length; i++)
            fits = args[i] == null ? AdmitsNull(types[i]) : types[i].IsInstanceOfType(args[i]);
        if (!fits)
        {
            var expected = string.Join(", ", types.ToArray().Select(type => type.Name));
            Log.Warning($"{Id} came with ({string.Join(", ", args)}), not ({expected}): {owner} does not hear it.");
        }

        return fits;
    }

    private static bool AdmitsNull(Type type) => !type.IsValueType || Nullable.GetUnderlyingType(type) != null;
}
