namespace Bathhouse.Game.Hub;

/// <summary>
/// The last request for a reward, kept whole so that it can be sent again if the connection drops before its reply.
/// </summary>
public sealed class ResendSendSave
{
    private string[] request = [];

    /// <summary>The request's code; empty when nothing is pending. The other values outlast the reply.</summary>
    public string sendType { get; private set; } = "";

    public string sendParameter => request is [_, var first, ..] ? first : "";

    /// <summary>The kind of the last price make-up.</summary>
    public string makeUpDifferenceType { get; private set; } = "";

    /// <summary>The area of the last price make-up.</summary>
    public string sendAreaId { get; private set; } = "";

    /// <summary>The facility of the last price make-up.</summary>
    public string sendItemId { get; private set; } = "";

    public void Clear() => sendType = "";

    internal void Keep(string[] sent)
    {
        (request, sendType) = ([.. sent], sent[0]);
        if (sent is [SocketMessage.Net_MakeUpDifference, _, var kind, var area, var item])
            (makeUpDifferenceType, sendAreaId, sendItemId) = (kind, area, item);
    }

    /// <summary>The pending request, if it has this code.</summary>
    internal string[]? Pending(string code) => sendType != "" && sendType == code ? request : null;

    /// <summary>Clears the record, unless another request has taken the place of <paramref name="answered"/>.</summary>
    internal void Forget(string[]? answered)
    {
        if (answered == request)
            Clear();
    }
}
