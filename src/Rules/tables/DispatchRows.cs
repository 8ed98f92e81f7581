namespace Bathhouse.Rules.Tables;

/// <summary>The sheets of the cards' missions: the places they are sent to, and the rewards a place offers.</summary>
public static class DispatchRows
{
    public const string PlaceSheet = "CardDispatchPlace";
    public const string RewardSheet = "CardDispatchReward";

    /// <summary>Places are numbered map x 100 + n.</summary>
    public const int PlacesPerMap = 100;
}
