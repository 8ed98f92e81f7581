namespace Bathhouse.Game.Economy;

/// <summary>The areas that the map's stars still lock.</summary>
public interface IStarLocks
{
    /// <summary>The records of the areas that the stars lock, and the hints over them.</summary>
    AreaStarUnlockConditionsManager LockedAreas { get; }
}
