namespace Bathhouse.Game.Core;

/// <summary>A message that carries no arguments.</summary>
public sealed class Message(string id) : MessageDescriptor(id)
{
    public void Fire() => Dispatcher.Fire(Id);

    public void Hear(object owner, Action handler) => Listen(new Hearer(this, owner, handler));

    /// <summary>Hears with a handler that returns true to stop the delivery: no later receiver gets the message.</summary>
    public void Hear(object owner, Func<bool> handler) => Listen(new Hearer(this, owner, handler));

    /// <summary>
    /// Hears with a handler that is given its owner, so that one static handler serves every owner: what many objects of one
    /// kind hear, such as every figure, then costs one receiver each and no delegate.
    /// </summary>
    public void Hear<TOwner>(TOwner owner, Action<TOwner> handler) where TOwner : class =>
        Listen(new OwnedHearer<TOwner>(this, owner, handler));

    private sealed class Hearer(Message message, object owner, Delegate handler) : MessageHearer(owner, handler)
    {
        protected override bool Deliver(object[] args)
        {
            if (!message.Fits(args, Owner))
                return false;

            if (Handler is Func<bool> stops)
                return stops();

            ((Action)Handler)();
            return false;
        }
    }

    private sealed class OwnedHearer<TOwner>(Message message, TOwner owner, Action<TOwner> handler)
        : MessageHearer(owner, handler)
        where TOwner : class
    {
        protected override bool Deliver(object[] args)
        {
            if (!message.Fits(args, Owner))
                return false;

            handler((TOwner)Owner);
            return false;
        }
    }
}
