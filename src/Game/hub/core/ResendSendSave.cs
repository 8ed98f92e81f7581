using Bathhouse.Game.Boot.Net;

namespace Bathhouse.Game.Hub;

/// <summary>
/// The last request for a reward, kept whole with the steps of its answer, so that it can be sent again if the connection
/// drops before its reply.
/// </summary>
public sealed class ResendSendSave
{
    private KeptRequest? kept;

    /// <summary>The request's code; empty when nothing is pending. The other values outlast the reply.</summary>
    public string sendType { get; private set; } = "";

    /// <summary>The first field after the code, which is the running number of a numbered request that went out.</summary>
    public string sendParameter => kept is { Line: [_, var first, ..] } ? first : "";

    /// <summary>The kind of the last price make-up.</summary>
    public string makeUpDifferenceType { get; private set; } = "";

    /// <summary>The area of the last price make-up.</summary>
    public string sendAreaId { get; private set; } = "";

    /// <summary>The facility of the last price make-up.</summary>
    public string sendItemId { get; private set; } = "";

    public void Clear() => sendType = "";

    /// <summary>Remembers a request in place of the one before.</summary>
    /// <param name="request">What was asked.</param>
    /// <param name="sent">The line that went out, or null when the request was dropped.</param>
    /// <param name="send">Sends a request with the steps of its answer; gives back the line that went out, or null.</param>
    /// <param name="report">The advert's report that the server needs before the request, sent again before it too.</param>
    internal void Keep(Request request, string[]? sent, Func<Request, string[]?> send, Request? report = null)
    {
        kept = new KeptRequest(request, sent, send, report);
        sendType = request.Code;
        if (kept.Line is [SocketMessage.Net_MakeUpDifference, _, var kind, var area, var item])
            (makeUpDifferenceType, sendAreaId, sendItemId) = (kind, area, item);
    }

    /// <summary>The pending request, if it has this code.</summary>
    internal KeptRequest? Pending(string code) => sendType != "" && sendType == code ? kept : null;

    /// <summary>Clears the record, unless another request has taken the place of <paramref name="answered"/>.</summary>
    internal void Forget(KeptRequest? answered)
    {
        if (answered is not null && answered == kept)
            Clear();
    }

    /// <summary>A kept request: the line that went out, and how to send it again with the steps of its answer.</summary>
    internal sealed class KeptRequest(Request request, string[]? sent, Func<Request, string[]?> send, Request? report)
    {
        private string[]? line = sent is null ? null : [.. sent];

        /// <summary>The whole line as it went out; until then, the request without its running number.</summary>
        public string[] Line => line ?? [request.Code, .. request.Fields];

        /// <summary>
        /// Sends the same whole line again, so that the server knows it for a repeat. A request that never went out goes now,
        /// and takes its running number now. Its advert's report goes first, in case the first was lost with the link: the
        /// server keeps one report of a kind, so a second is harmless.
        /// </summary>
        public void SendAgain()
        {
            if (report is { } advert)
                SocketManager.Instance.Send(advert);
            var again = line is null ? request : Request.Again(line);
            line = send(again) ?? line;
        }
    }
}
