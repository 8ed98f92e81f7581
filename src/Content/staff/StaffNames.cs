/*
 * Pairs a surname with a given name by stepping one counter through both lists, each wrapping at
 * its own length.
 */
using Bathhouse.Content.Figures;

namespace Bathhouse.Content.Staff;

/// <summary>Deals out names. The lists' lengths share no factor, so hundreds are dealt before one comes again.</summary>
internal sealed class StaffNames
{
    private const string Surnames = "王李张刘陈杨黄赵周吴徐孙马朱胡林郭何高罗郑梁谢宋唐许韩冯邓曹彭田苏叶程沈江";

    private static readonly string[] Men =
    [
        "大勇", "小川", "志远", "一鸣", "家宝", "阿福", "子航", "长安", "文博", "天乐", "浩然", "来喜", "青山", "明轩", "小虎",
        "立冬", "远帆", "有才", "星河", "向阳", "嘉树", "元宝", "知秋",
    ];

    private static readonly string[] Women =
    [
        "小满", "春桃", "雨晴", "可心", "晓月", "甜甜", "若兰", "思思", "海棠", "佳音", "巧云", "安安", "秋水", "灵儿", "婉清",
        "朵朵", "映雪", "小荷", "欣怡", "采薇", "圆圆", "语桐", "银杏", "乐瑶", "青青", "慧敏", "初夏", "丹妮", "玉竹",
    ];

    /// <summary>
    /// Shared by both sexes, so each name dealt shifts all later ones. With 37 surnames, a man's
    /// name can recur after 851 steps (37 × 23) and a woman's after 1073 (37 × 29).
    /// </summary>
    private int dealt;

    public string Next(Sex sex)
    {
        var given = sex == Sex.Man ? Men : Women;
        dealt++;
        return Surnames[dealt % Surnames.Length] + given[dealt % given.Length];
    }
}
