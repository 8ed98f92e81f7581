using System.Text.Json.Nodes;

namespace Bathhouse.Game.Core;

/// <summary>One mail of the mailbox.</summary>
public sealed class MailData
{
    public string Id { get; private set; } = "";

    /// <summary>A row of "EmailReward"; anything but a positive number means no reward.</summary>
    public string RewardId { get; private set; } = "";

    public string Title { get; private set; } = "";

    public string Content { get; private set; } = "";

    public MailState State { get; set; }

    public int SendTime { get; private set; }

    public bool HasUnclaimedReward => State != MailState.Accepted && RewardId.ToInt() > 0;

    public MailData SetData(JsonNode? dic)
    {
        (Id, RewardId, Title, Content, State, SendTime) =
            (dic.Text("i"), dic.Text("r"), dic.Text("t"), dic.Text("c"), (MailState)dic.Int("s"), dic.Int("n"));
        return this;
    }
}
