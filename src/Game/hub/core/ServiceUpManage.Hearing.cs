namespace Bathhouse.Game.Hub;

// The messages that the hub's features hear. They are heard for the hub, which stops hearing them when it goes.
public sealed partial class ServiceUpManage
{
    private readonly List<Hearing> hearings = [];

    /// <summary>Runs <paramref name="heard"/> whenever <paramref name="message"/> is fired, until the hub is destroyed.</summary>
    internal void Hear(string message, Action<object[]> heard)
    {
        var hearing = new Hearing(heard);
        hearings.Add(hearing);
        Messages.Subscribe(message, hearing);
    }

    private void StopHearing()
    {
        hearings.ForEach(Messages.UnSubscribe);
        hearings.Clear();
    }

    /// <summary>One feature's hearing of one message.</summary>
    private sealed class Hearing(Action<object[]> heard) : IMsgReceiver
    {
        public bool OnMsgHandler(string msgName, object[] args)
        {
            heard(args);
            return false;
        }
    }
}
