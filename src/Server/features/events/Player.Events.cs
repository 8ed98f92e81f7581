namespace Bathhouse.Server.State;

public sealed partial class Player
{
    /// <summary>The cash that the sponsor last offered; 0 when no offer stands.</summary>
    public int SponsorOffer { get; set; }

    /// <summary>When each kind of visitor last came, by the car that brings it: a sponsor's quote, a VIP's buff.</summary>
    public Dictionary<string, int> VisitedAt { get; set; } = [];

    /// <summary>The diamonds of the dancers' show that was last offered; 0 when none stands.</summary>
    public int ShowOffer { get; set; }

    /// <summary>The cash offered for turning the show down; 0 when none stands.</summary>
    public int RefusalOffer { get; set; }

    /// <summary>The price make-up that was last quoted, as "kind#area#item", with the gap; empty when none stands.</summary>
    public string MakeUpQuote { get; set; } = "";

    public int MakeUpGap { get; set; }
}
