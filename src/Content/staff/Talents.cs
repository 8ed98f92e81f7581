using Bathhouse.Content.Maps;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Content.Staff;

/// <summary>Something that a member of staff is good at: a row of "StaffAttributes".</summary>
internal sealed record Talent(StaffAttributeType Type, float Number, string Title, string Effect);

/// <summary>What a worker's stars are worth, and what they cost.</summary>
internal static class Talents
{
    public const int SecondsBetweenTips = 120;

    /// <summary>By stars, from one: the hire price in plain workers.</summary>
    private static readonly int[] PriceFactors = [1, 3, 8, 25, 70];

    /// <summary>By stars: how often the talent market offers such a person, against the others.</summary>
    private static readonly int[] DrawWeights = [12, 12, 8, 5, 3];

    /// <summary>By stars: what is added to each guest's bill, in wages of one shift.</summary>
    private static readonly float[] BillInWages = [0, 0.3f, 0.6f, 1.2f, 2.4f];

    private static readonly int[] DiscountPercent = [0, 3, 5, 8, 12];
    private static readonly float[] SecondsSaved = [0, 0.5f, 0.5f, 1, 1.5f];

    public static int Price(Area area, int stars) => Curves.HirePrice(area) * PriceFactors[stars - 1];

    public static int DrawWeight(int stars) => DrawWeights[stars - 1];

    /// <param name="variant">Tells apart the people who have the same stars, from 0.</param>
    public static Talent[] Of(Area area, int stars, int variant)
    {
        Talent[] own = area.PaysByTheDay
            ? [Thrift(stars), Watch(stars), Handiness(stars)]
            : [Charm(area, stars), Thrift(stars), Speed(stars)];
        return stars switch
        {
            1 => [],
            2 => [own[variant]],
            3 => [own[variant], own[(variant + 1) % own.Length]],
            4 => [own[0], variant == 0 ? Handiness(stars) : Watch(stars), Tips(area, stars)],
            _ => [area.PaysByTheDay ? Fame : own[0], Thrift(stars), Tips(area, stars)],
        };
    }

    /// <summary>The factors of several such people would add up, so a map has only one.</summary>
    private static Talent Fame => new(StaffAttributeType.FixedRevenue, 1.5f, "镇店之星", "全店固定收益 +50%");

    private static Talent Charm(Area area, int stars)
    {
        var amount = MathF.Round(Curves.Wage(area) * BillInWages[stars - 1]);
        return new(StaffAttributeType.ImmediateRevenue, amount, "笑脸迎人", $"每位顾客收益 +{amount}");
    }

    private static Talent Tips(Area area, int stars)
    {
        var amount = Curves.Wage(area) * stars;
        return new(StaffAttributeType.StaffTips, amount, "人见人爱", $"不时收到小费 {amount}");
    }

    private static Talent Thrift(int stars) =>
        new(StaffAttributeType.UpgradePrice, DiscountPercent[stars - 1], "精打细算", $"本区升级费用 -{DiscountPercent[stars - 1]}%");

    private static Talent Speed(int stars) =>
        new(StaffAttributeType.AIActionTime, SecondsSaved[stars - 1], "手脚麻利", $"服务时间 -{SecondsSaved[stars - 1]}秒");

    private static Talent Handiness(int stars) =>
        new(StaffAttributeType.BuildingTime, stars / 2, "能工巧匠", $"建造时间 -{stars / 2}分钟");

    private static Talent Watch(int stars) =>
        new(StaffAttributeType.OfflineTime, stars / 2, "任劳任怨", $"离线收益时长 +{stars / 2}小时");
}
