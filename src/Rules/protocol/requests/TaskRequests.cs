namespace Bathhouse.Rules.Protocol;

/// <summary>Claims a scene task's reward, at <see cref="PlainClaim"/> or at the multiple of a watched advert.</summary>
[Request(SocketMessage.Net_GetMainTask, Numbered = true)]
public sealed record SceneTaskClaim(int Task, int Multiple) : ClientRequest
{
    /// <summary>The multiple of a claim without an advert.</summary>
    public const int PlainClaim = 1;
}

/// <summary>Claims a daily task's reward.</summary>
[Request(SocketMessage.Net_GetEveryDataTask, Numbered = true)]
public sealed record DailyTaskClaim(int Task) : ClientRequest;

/// <summary>Opens the day's chest of daily tasks.</summary>
[Request(SocketMessage.Net_GetDailyTaskReward, Numbered = true)]
public sealed record DailyChestClaim : ClientRequest;

/// <summary>Claims an achievement of the current group.</summary>
[Request(SocketMessage.Net_SubAchieveReward)]
public sealed record AchievementClaim(int Achievement) : ClientRequest;

/// <summary>Claims the current group of achievements, once all of them are claimed.</summary>
[Request(SocketMessage.Net_AchieveGroupReward)]
public sealed record AchievementGroupClaim(int Group) : ClientRequest;
