namespace Bathhouse.Game.Core;

/// <summary>A handler of a <see cref="MsgSystem"/> event.</summary>
public delegate void Callback(object[] arg);

/// <summary>Events by name for plain delegates, apart from the receivers of <see cref="MsgDispatcher"/>.</summary>
public static class MsgSystem
{
    private static readonly Dictionary<string, Callback> eventTable = [];
    private static readonly List<string> persistentMessages = [];

    public static void Add(string eventType, Callback handler) =>
        eventTable[eventType] = eventTable.GetValueOrDefault(eventType) + handler;

    public static void Remove(string eventType, Callback handler)
    {
        if (eventTable.GetValueOrDefault(eventType) - handler is { } left)
            eventTable[eventType] = left;
        else
            eventTable.Remove(eventType);
    }

    public static void Dispatch(string eventType, params object[] arg) => eventTable.GetValueOrDefault(eventType)?.Invoke(arg);

    /// <summary>Lets the event's handlers outlive <see cref="Clear"/>.</summary>
    public static void MarkAsPersistent(string eventType) => persistentMessages.Add(eventType);

    public static void Clear()
    {
        foreach (var eventType in eventTable.Keys.Except(persistentMessages).ToList())
            eventTable.Remove(eventType);
    }
}
