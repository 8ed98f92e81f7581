using System.Runtime.CompilerServices;

namespace Bathhouse.Game.Core;

/// <summary>
/// The receiver that a typed message subscribes for one handler of its owner. Two are equal when they have the same owner and
/// handler, so that the same handler is not subscribed twice.
/// </summary>
internal sealed class MessageHearer(object owner, Delegate handler, Func<object[], bool> hear) : IMsgReceiver
{
    public object Owner => owner;

    private Delegate Handler => handler;

    public bool OnMsgHandler(string msgName, object[] args) => hear(args);

    public override bool Equals(object? obj) =>
        obj is MessageHearer other && ReferenceEquals(other.Owner, owner) && other.Handler.Equals(handler);

    public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(owner), handler);

    public override string ToString() => $"{owner}";
}
