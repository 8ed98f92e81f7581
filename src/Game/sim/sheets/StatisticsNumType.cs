namespace Bathhouse.Game.Sim;

/// <summary>The head counts that a row's statistics_num can change.</summary>
public enum StatisticsNumType
{
    CallService = 1,
    BubblePool = 2,
}
