/*
 * Pairs the simulation's key for a kind of worker with a Chinese title, as shared immutable values
 * that an area's Staffing refers to beside its head counts.
 */
namespace Bathhouse.Content.Maps;

/// <summary>The people who work in an area.</summary>
/// <param name="Kind">The simulation's name for the kind of figure.</param>
public sealed record Trade(string Kind, string Title)
{
    public static readonly Trade Clerk = new("FD_waiter", "前台接待");
    public static readonly Trade Attendant = new("LR_waiter", "更衣室管理员");
    /// <summary>
    /// Case differs between keys, as in LR_waiter and LR_Waitress; record equality compares strings
    /// exactly, so respelling one makes a different trade.
    /// </summary>
    public static readonly Trade Hostess = new("LR_Waitress", "女服务员");
    public static readonly Trade Lifeguard = new("lifesaver", "救生员");
    public static readonly Trade Waitress = new("L_Waitress", "休息厅服务员");
    public static readonly Trade Marker = new("BR_Waitress", "台球助教");
    public static readonly Trade Masseuse = new("Masseuse", "按摩师");
    public static readonly Trade Chef = new("chef", "厨师");
    public static readonly Trade Bartender = new("bartender", "调酒师");
    public static readonly Trade Dancer = new("dancer", "舞女");
}
