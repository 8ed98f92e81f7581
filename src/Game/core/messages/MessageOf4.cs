namespace Bathhouse.Game.Core;

/// <summary>A message that always carries four arguments.</summary>
public sealed class Message<T1, T2, T3, T4>(string id) : MessageDescriptor(id)
{
    private static readonly Type[] Types = [typeof(T1), typeof(T2), typeof(T3), typeof(T4)];

    public void Fire(T1 first, T2 second, T3 third, T4 fourth) => Dispatcher.Fire(Id, first!, second!, third!, fourth!);

    public void Hear(object owner, Action<T1, T2, T3, T4> handler) => Listen(new Hearer(this, owner, handler));

    /// <summary>Hears with a handler that returns true to stop the delivery: no later receiver gets the message.</summary>
    public void Hear(object owner, Func<T1, T2, T3, T4, bool> handler) => Listen(new Hearer(this, owner, handler));

    /// <summary>
    /// Hears with a handler that is given its owner, so that one static handler serves every owner: what many objects of one
    /// kind hear, such as every figure, then costs one receiver each and no delegate.
    /// </summary>
    public void Hear<TOwner>(TOwner owner, Action<TOwner, T1, T2, T3, T4> handler) where TOwner : class =>
        Listen(new OwnedHearer<TOwner>(this, owner, handler));

    private sealed class Hearer(Message<T1, T2, T3, T4> message, object owner, Delegate handler) : MessageHearer(owner, handler)
    {
        protected override bool Deliver(object[] args)
        {
            if (!message.Fits(args, Owner, Types))
                return false;

            var (first, second, third, fourth) = ((T1)args[0]!, (T2)args[1]!, (T3)args[2]!, (T4)args[3]!);
            if (Handler is Func<T1, T2, T3, T4, bool> stops)
                return stops(first, second, third, fourth);

            ((Action<T1, T2, T3, T4>)Handler)(first, second, third, fourth);
            return false;
        }
    }

    private sealed class OwnedHearer<TOwner>(
        Message<T1, T2, T3, T4> message, TOwner owner, Action<TOwner, T1, T2, T3, T4> handler)
        : MessageHearer(owner, handler)
        where TOwner : class
    {
        protected override bool Deliver(object[] args)
        {
            if (!message.Fits(args, Owner, Types))
                return false;

            var (first, second, third, fourth) = ((T1)args[0]!, (T2)args[1]!, (T3)args[2]!, (T4)args[3]!);
            handler((TOwner)Owner, first, second, third, fourth);
            return false;
        }
    }
}
