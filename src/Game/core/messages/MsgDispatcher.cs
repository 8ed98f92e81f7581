using System.Collections.Frozen;

namespace Bathhouse.Game.Core;

/// <summary>Delivers each <see cref="Msg"/> to its receivers at once, in the order they subscribed. Main thread only.</summary>
public sealed class MsgDispatcher
{
    private static readonly MsgDispatcher m_Ins = new();

    /// <summary>
    /// News of the player's state, which whoever shows it reads again when it starts. They come with the login, before a map's
    /// pages are there to hear them, and some tell pages that this game does not have; nobody listening is no fault.
    /// </summary>
    private static readonly FrozenSet<string> MayGoUnheard =
    [
        Msg.UpdateMapValue.Id, Msg.UpdateProfitRate.Id, Msg.UpdatePlayerHead.Id,
        Msg.GetActivityShopData.Id, Msg.UpdateMail.Id, Msg.FinishSubAchieve.Id,
    ];

    /// <summary>
    /// Pages tell the guide of every press it might wait for, but the guide listens only while one of its steps waits, so
    /// these too may go unheard.
    /// </summary>
    private const string GuidePrefix = "Msg_Tutorial";

    private readonly Dictionary<string, List<IMsgReceiver>> m_Msgs = [];

    private MsgDispatcher() { }

    public static MsgDispatcher GetInstance() => m_Ins;

    public void Subscribe(string msg, IMsgReceiver? recevier)
    {
        if (recevier is null)
            Log.Error("SubscribeMsg : recevier == null");
        else if (!m_Msgs.TryGetValue(msg, out var receivers))
            m_Msgs[msg] = [recevier];
        else if (receivers.Contains(recevier))
            Log.Info($"SubscribeMsg: recevier has been subscribed ,msg={msg},recevier={recevier}");
        else
            receivers.Add(recevier);
    }

    public void Subscribe(IMsgReceiver recevier, params ReadOnlySpan<string> msgs)
    {
        foreach (var msg in msgs)
            Subscribe(msg, recevier);
    }

    /// <summary>Takes the receiver, or every handler that the owner hears the message with, off the message.</summary>
    public void UnSubscribe(string msg, object? recevier)
    {
        if (recevier is null)
            ReportNullUnsubscriber();
        else
            m_Msgs.GetValueOrDefault(msg)?.RemoveAll(receiver => IsOf(receiver, recevier));
    }

    /// <summary>Takes the receiver, or every handler of the owner, off every message.</summary>
    public void UnSubscribe(object? recevier)
    {
        if (recevier is null)
        {
            ReportNullUnsubscriber();
            return;
        }

        foreach (var receivers in m_Msgs.Values)
            receivers.RemoveAll(receiver => IsOf(receiver, recevier));
    }

    /// <summary>Whether the receiver, or a handler of the owner, hears the message.</summary>
    public bool Check(string msg, object recevier) =>
        m_Msgs.GetValueOrDefault(msg)?.Exists(receiver => IsOf(receiver, recevier)) ?? false;

    public void ClearAll() => m_Msgs.Clear();

    /// <summary>
    /// Walks the live list: a receiver that joins during the delivery gets the message too, and one that leaves makes the
    /// next miss it. An exception ends the delivery and does not reach the caller.
    /// </summary>
    public void Fire(string msg, params object[] args)
    {
        if (!m_Msgs.TryGetValue(msg, out var receivers))
        {
            if (!MayGoUnheard.Contains(msg) && !msg.StartsWith(GuidePrefix, StringComparison.Ordinal))
                Log.Warning($"Fire msg: msg has no receiver!{msg}");
            return;
        }

        try
        {
            for (var i = 0; i < receivers.Count; i++)
            {
                if (!receivers[i].OnMsgHandler(msg, args))
                    continue;

                Log.Warning($"Fire msg: msg[{msg}] has been stop fire!");
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "fire error:", LogLevel.Warning);
        }
    }

    private static bool IsOf(IMsgReceiver receiver, object owner) =>
        receiver.Equals(owner) || (receiver is MessageHearer hearer && ReferenceEquals(hearer.Owner, owner));

    private static void ReportNullUnsubscriber() => Log.Error("UnSubscribeMsg: recevier == null");
}
