namespace Bathhouse.Game.Core;

/// <summary>A timed buff of a map and the seconds that it has left.</summary>
public record struct BuffData(string? Id, float Seconds)
{
    public static readonly string DoubleIncome = $"{BuffRows.DoubleIncome}";
    public static readonly string SpeedUp = $"{BuffRows.SpeedUp}";

    /// <summary>From the server time at which the buff ends.</summary>
    public BuffData(string i, string t) : this(i, t.ToInt() - GlobalDataManater.Instance.m_curServerTime) { }

    public readonly bool IsActive => Id.ToInt() > 0 && Seconds > 0;
}
