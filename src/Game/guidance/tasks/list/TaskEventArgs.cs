namespace Bathhouse.Game.Guidance;

/// <summary>What the task list hears of one scene task: the task, one of its conditions and the amount reached.</summary>
public sealed record TaskEventArgs(string taskID, string id = "", int amount = 0, int coin = 0);
