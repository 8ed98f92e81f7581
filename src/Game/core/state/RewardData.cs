namespace Bathhouse.Game.Core;

/// <summary>What a reward pays.</summary>
public enum RewardType
{
    Money = 1,
    Diamond,
}

/// <summary>One reward of an achievement group.</summary>
public readonly record struct RewardData(RewardType Type, int value);
