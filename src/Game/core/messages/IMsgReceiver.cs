namespace Bathhouse.Game.Core;

/// <summary>Something that hears messages. It must unsubscribe before it goes away.</summary>
public interface IMsgReceiver
{
    /// <returns>True to consume the message, so that no later receiver gets it.</returns>
    bool OnMsgHandler(string msgName, object[] args);
}
