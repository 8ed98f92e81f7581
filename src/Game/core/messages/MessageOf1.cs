namespace Bathhouse.Game.Core;

/// <summary>A message that always carries one argument.</summary>
public sealed class Message<T1>(string id) : MessageDescriptor(id)
{
    private static readonly Type[] Types = [typeof(T1)];

    public void Fire(T1 first) => Dispatcher.Fire(Id, first!);

    public void Hear(object owner, Action<T1> handler) =>
        HearWith(owner, handler, first =>
        {
            handler(first);
            return false;
        });

    /// <summary>Hears with a handler that returns true to stop the delivery: no later receiver gets the message.</summary>
    public void Hear(object owner, Func<T1, bool> handler) => HearWith(owner, handler, handler);

    private void HearWith(object owner, Delegate key, Func<T1, bool> hear) =>
        Listen(owner, key, args => Fits(args, owner, Types) && hear((T1)args[0]!));
}
