namespace Bathhouse.Game.Core;

/// <summary>Column <c>earn_type</c> of sheet "SceneAreaNumber".</summary>
public enum RegionEarnType
{
    None,
    FixTime,
    Immediate,
    Mixed,
    Accumulate,
    SecurityCollectOne,
    SecuritySettleDone,
}
