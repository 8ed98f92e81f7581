namespace Bathhouse.Content.Figures;

/// <summary>
/// The states of every body, head and prop, for an action row's <c>animate_name</c>. The figure's point is on the floor and
/// faces as the figure does. Seats are 0.5 high, beds 0.6 (feet forward), and water stands 0.45 above the point.
/// </summary>
public static class Poses
{
    public const string Walk = "xingzou";
    public const string Stand = "zhanli";

    /// <summary>Plays once.</summary>
    public const string Greet = "dazhaohu";

    /// <summary>Plays once.</summary>
    public const string Cheer = "huanghu";

    // On foot.
    public const string Carry = "carry";
    public const string Talk = "talk";
    public const string Call = "call";
    public const string Bow = "bow";
    public const string Change = "change";
    public const string Shower = "shower";
    public const string Billiards = "billiards";
    public const string StandDrink = "standdrink";
    public const string Dance = "dance";

    // At work.
    public const string Desk = "desk";
    public const string Serve = "serve";
    public const string Cook = "cook";
    public const string Mix = "mix";
    public const string Massage = "massage";
    public const string Sweep = "sweep";

    // On a seat.
    public const string Sit = "sit";
    public const string SitCall = "sitcall";
    public const string SitDesk = "sitdesk";
    public const string Sauna = "sauna";
    public const string Eat = "eat";
    public const string Drink = "drink";
    public const string Play = "play";
    public const string Clap = "clap";

    // On a bed.
    public const string Lie = "lie";
    public const string Sleep = "sleep";
    public const string LieCall = "liecall";
    public const string Massaged = "massaged";

    // In water.
    public const string Bathe = "bathe";
    public const string Splash = "splash";

    /// <summary>Stands on a board on the waves.</summary>
    public const string Surf = "surf";
}
