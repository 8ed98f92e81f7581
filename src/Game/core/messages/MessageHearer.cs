using System.Runtime.CompilerServices;

namespace Bathhouse.Game.Core;

/// <summary>
/// The receiver that a typed message subscribes for one handler of its owner: it checks the arguments' shape and calls the
/// handler with them, as one object, so that every figure that hears a message costs one receiver. Two are equal when they
/// have the same owner and handler, so that the same handler is not subscribed twice.
/// </summary>
internal abstract class MessageHearer(object owner, Delegate handler) : IMsgReceiver
{
    public object Owner => owner;

    protected Delegate Handler => handler;

    public bool OnMsgHandler(string msgName, object[] args) => Deliver(args);

    public override bool Equals(object? obj) =>
        obj is MessageHearer other && ReferenceEquals(other.Owner, owner) && other.Handler.Equals(handler);

    public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(owner), handler);

    public override string ToString() => $"{owner}";

    /// <returns>True to stop the delivery.</returns>
    protected abstract bool Deliver(object[] args);
}
