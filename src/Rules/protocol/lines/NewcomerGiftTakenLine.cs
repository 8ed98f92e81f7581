namespace Bathhouse.Rules.Protocol;

/// <summary>The newcomer's gift taken (a08a). It follows the balances and carries nothing: its code says it all.</summary>
public sealed record NewcomerGiftTakenLine
{
    public string[] Fields() => [];
}
