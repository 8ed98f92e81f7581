namespace Bathhouse.Game.Core;

/// <summary>A message that always carries one argument.</summary>
public sealed class Message<T1>(string id) : MessageDescriptor(id)
{
    private static readonly Type[] Types = [typeof(T1)];

    public void Fire(T1 first) => Dispatcher.Fire(Id, first!);

    public void Hear(object owner, Action<T1> handler) => Listen(new Hearer(this, owner, handler));

    /// <summary>Hears with a handler that returns true to stop the delivery: no later receiver gets the message.</summary>
    public void Hear(object owner, Func<T1, bool> handler) => Listen(new Hearer(this, owner, handler));

    /// <summary>
    /// Hears with a handler that is given its owner, so that one static handler serves every owner: what many objects of one
    /// kind hear, such as every figure, then costs one receiver each and no delegate.
    /// </summary>
    public void Hear<TOwner>(TOwner owner, Action<TOwner, T1> handler) where TOwner : class =>
        Listen(new OwnedHearer<TOwner>(this, owner, handler));

    private sealed class Hearer(Message<T1> message, object owner, Delegate handler) : MessageHearer(owner, handler)
    {
        protected override bool Deliver(object[] args)
        {
            if (!message.Fits(args, Owner, Types))
                return false;

            var first = (T1)args[0]!;
            if (Handler is Func<T1, bool> stops)
                return stops(first);

            ((Action<T1>)Handler)(first);
            return false;
        }
    }

    private sealed class OwnedHearer<TOwner>(Message<T1> message, TOwner owner, Action<TOwner, T1> handler)
        : MessageHearer(owner, handler)
        where TOwner : class
    {
        protected override bool Deliver(object[] args)
        {
            if (!message.Fits(args, Owner, Types))
                return false;

            var first = (T1)args[0]!;
            handler((TOwner)Owner, first);
            return false;
        }
    }
}
