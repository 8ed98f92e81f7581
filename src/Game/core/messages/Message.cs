namespace Bathhouse.Game.Core;

/// <summary>A message that carries no arguments.</summary>
public sealed class Message(string id) : MessageDescriptor(id)
{
    public void Fire() => Dispatcher.Fire(Id);

    public void Hear(object owner, Action handler) =>
        HearWith(owner, handler, () =>
        {
            handler();
            return false;
        });

    /// <summary>Hears with a handler that returns true to stop the delivery: no later receiver gets the message.</summary>
    public void Hear(object owner, Func<bool> handler) => HearWith(owner, handler, handler);

    private void HearWith(object owner, Delegate key, Func<bool> hear) =>
        Listen(owner, key, args => Fits(args, owner) && hear());
}
