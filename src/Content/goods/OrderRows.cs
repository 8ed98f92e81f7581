/*
 * Registers the order icons and faces, then writes each map's truck orders and delayed customers.
 * AddOrder makes one row per order and refuses an underpaid one, while AddCustomer spreads a
 * customer over three sheets that are linked by ids. Text and sprite names are built from ids and
 * narrator names without the map, so these must differ across all maps.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Content.Sprites;

namespace Bathhouse.Content.Goods;

/// <summary>Turns the orders and the delayed-order customers into their rows, texts and sprites.</summary>
public sealed class OrderRows : IContentSource
{
    /// <summary>An order pays at least this share above what its goods would sell for.</summary>
    private const double LeastShippingGain = 1.2;

    /// <summary>
    /// These names both register the sprites and fill the icon column, which keeps the two in step.
    /// </summary>
    public const string PlainIcon = "order_kind_plain";
    public const string GoodsIcon = "order_kind_goods";
    public const string DiamondIcon = "order_kind_diamonds";

    public void Describe(ContentSet content)
    {
        content.Sprite(PlainIcon, Emblems.Parcels.Picture);
        content.Sprite(GoodsIcon, Emblems.Gift.Picture);
        content.Sprite(DiamondIcon, "💎");
        content.Sprite("wq2_dd_icon_015_naozhong", "⏰");
        var orders = MapGoods.All.SelectMany(map => map.Orders);
        // A narrator places several orders but needs one portrait. DistinctBy keeps the first look
        // it meets under a face name and drops later ones.
        foreach (var narrator in orders.Select(order => order.Narrator).DistinctBy(narrator => narrator.Face))
            content.Portrait(narrator.Face, narrator.Look, pages: Atlases.FacePages);
        foreach (var map in MapGoods.All)
        {
            foreach (var order in map.Orders)
                AddOrder(content, map.MapId, order);
            foreach (var customer in map.Customers)
                AddCustomer(content, map.MapId, customer);
        }
    }

    private static void AddOrder(ContentSet content, int mapId, Order order)
    {
        // Exactly 1.2 times the value passes. Order 3101 demands goods worth 270, so it needs 324
        // and pays 410. The exception ends the whole run at the first order that fails.
        if (order.Cash < order.DemandValue * LeastShippingGain)
            throw new InvalidOperationException($"Order {order.Id} pays no more than its goods would sell for.");

        var (text, face) = ($"order_{order.Id}", order.Narrator.Face);
        // An order has no title, so its words go where a good puts its description.
        content.Message(text, "", order.Text);

        // The icon shows one kind of reward: materials win over diamonds, and the plain one is
        // left for cash alone. Ids and counts are parallel lists, paired by position.
        content.Sheet("SceneOrder").Add(new
        {
            id = order.Id,
            scene_id = mapId,
            star = order.Stars,
            tutorial = order.ForTutorial,
            icon = order.Goods.Count > 0 ? GoodsIcon : order.Diamonds > 0 ? DiamondIcon : PlainIcon,
            image = face,
            @string = text,
            gold = order.Cash,
            zuan = order.Diamonds,
            goods = order.Goods.Select(lot => lot.Good.Id).ToArray(),
            goods_count = order.Goods.Select(lot => lot.Count).ToArray(),
            materials = order.Demand.Select(lot => lot.Good.Id).ToArray(),
            material_count = order.Demand.Select(lot => lot.Count).ToArray(),
            need_seconds = order.Seconds,
        });
    }

    private static void AddCustomer(ContentSet content, int mapId, DelayedCustomer customer)
    {
        var (text, portrait) = ($"delay_order_{customer.Id}", $"delay_profile_{customer.Id}");
        content.Message(text, customer.Title, customer.Explanation);
        content.Portrait(portrait, customer.Role.Look, pages: Atlases.FacePages);
        // The dialogue column repeats the customer's id, and the line rows below carry the same
        // number to be found by it.
        content.Sheet("DelayOrder").Add(new
        {
            id = customer.Id,
            scene_id = mapId,
            @string = text,
            dialogue = customer.Id,
            rewardids = customer.Rewards.Select(reward => reward.Id).ToArray(),
            profile = portrait,
            image = customer.Role.Type,
        });
        foreach (var (index, line) in customer.Lines.Index())
        {
            content.Sheet("DelayOrderDialogue").Add(new
            {
                id = customer.Id * 100 + index,
                dialogue = customer.Id,
                @string = line,
                option = index == customer.ChoiceLine,
            });
        }

        // Reward rows don't name their customer; only the rewardids list above ties them together.
        foreach (var reward in customer.Rewards)
        {
            content.Message($"delay_reward_{reward.Id}", reward.Text);
            content.Sheet("DelayOrderReward").Add(new
            {
                id = reward.Id,
                @string = $"delay_reward_{reward.Id}",
                cash = reward.Cash,
                zuan = reward.Diamonds,
                seconds = reward.Seconds,
            });
        }
    }
}
