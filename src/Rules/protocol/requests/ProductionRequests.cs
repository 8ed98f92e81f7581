namespace Bathhouse.Rules.Protocol;

/// <summary>Starts making a recipe on its area's line.</summary>
[Request(SocketMessage.Net_StartMakingRecipes, Numbered = true)]
public sealed record RecipeStartRequest(int Recipe, ProductionMode Mode) : ClientRequest;

/// <summary>Collects every finished good of an area.</summary>
/// <param name="All">A field that the server does not read.</param>
[Request(SocketMessage.Net_GetProduction, Numbered = true)]
public sealed record ProductionCollectRequest(int Area, string All = ProductionCollectRequest.Everything) : ClientRequest
{
    public const string Everything = "-1";
}

/// <summary>Finishes an area's good in the making at once, for diamonds.</summary>
[Request(SocketMessage.Net_AtOnceFinish, Numbered = true)]
public sealed record ProductionFinishRequest(int Area) : ClientRequest;

/// <summary>Buys the next slot of an area's production line.</summary>
[Request(SocketMessage.Net_BuyProductionQueue, Numbered = true)]
public sealed record ProductionSlotRequest(int Area) : ClientRequest;
