using Bathhouse.Game.Core;

namespace Bathhouse.Tests.Game.Core;

/// <summary>Hears messages and keeps each as "id arg arg".</summary>
public sealed class MessageLog : IMsgReceiver
{
    public MessageLog(params MessageDescriptor[] msgs)
    {
        foreach (var msg in msgs)
            MsgDispatcher.GetInstance().Subscribe(msg.Id, this);
    }

    public List<string> Heard { get; } = [];

    public object[] LastArgs { get; private set; } = [];

    /// <summary>Runs at each message; true consumes it.</summary>
    public Func<bool> Then { get; init; } = () => false;

    public bool OnMsgHandler(string msgName, object[] args)
    {
        Heard.Add(string.Join(' ', [msgName, .. args]));
        LastArgs = args;
        return Then();
    }
}
