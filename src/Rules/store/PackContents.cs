using System.Globalization;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Store;

/// <summary>
/// What a store product gives, from the column "contents" of "RechargeGoogle": "diamonds:300#gold:20". A diamond pack gives its
/// "num" diamonds; a manager (its "generalId") gives neither.
/// </summary>
public sealed record PackContents(int Diamonds, int Gold)
{
    public const string Sheet = "RechargeGoogle";
    public const string DiamondPack = "0";
    public const string Manager = "1";
    public const string GiftPack = "2";

    /// <summary>
    /// A pack of the casino activity's shop, which the ordinary shop does not offer; it holds what a gift pack holds.
    /// </summary>
    public const string CasinoPack = "3";

    /// <summary>Whether a player may buy the product only once: a gift pack, whose row says "限购一次".</summary>
    public static bool IsOnceOnly(RowData product) => product.Text("type") == GiftPack;

    public static PackContents Of(RowData product)
    {
        if (product.Text("type") == DiamondPack)
            return new PackContents(product.Int("num"), 0);
        if (product.Text("type") == Manager)
            return new PackContents(0, 0);

        var (diamonds, gold) = (0, 0);
        foreach (var entry in product.Text("contents").Split('#', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, amount) = (entry.Split(':')[0], int.Parse(entry.Split(':')[1], CultureInfo.InvariantCulture));
            if (name == "diamonds")
                diamonds += amount;
            else if (name == "gold")
                gold += amount;
            else
                throw new FormatException($"A pack cannot hold \"{name}\".");
        }

        return new PackContents(diamonds, gold);
    }
}
