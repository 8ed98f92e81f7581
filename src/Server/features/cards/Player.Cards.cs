using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.State;

/// <summary>A staff card that has been activated: from level 1 and star 1.</summary>
public sealed class CardState
{
    public int Level { get; set; } = 1;

    public int Star { get; set; } = 1;
}

/// <summary>Two cards away at a place of another map, until <see cref="End"/>.</summary>
public sealed class Mission
{
    public required List<int> Cards { get; init; }

    /// <summary>The map that sent them.</summary>
    public required int Scene { get; init; }

    /// <summary>A row of "CardDispatchReward".</summary>
    public required int Reward { get; init; }

    public required int End { get; init; }
}

public sealed partial class Player
{
    /// <summary>The active cards, by id. A card without an entry has not been activated.</summary>
    public Dictionary<int, CardState> Cards { get; init; } = [];

    /// <summary>Fragments and card props, by item id.</summary>
    public Dictionary<int, int> CardItems { get; init; } = [];

    /// <summary>The cards away, by place.</summary>
    public Dictionary<int, Mission> Missions { get; init; } = [];

    /// <summary>Whether a card is away on a mission.</summary>
    public bool IsAway(int card) => Missions.Values.Any(mission => mission.Cards.Contains(card));

    public int ItemCount(int item) => CardItems.GetValueOrDefault(item);

    public void AddItem(int item, long count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        CardItems[item] = (int)Math.Min(int.MaxValue, ItemCount(item) + count);
    }

    /// <summary>Takes items, or refuses the request.</summary>
    public void PayItem(int item, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        Refusal.Unless(count <= ItemCount(item), Refusal.NoItems);
        CardItems[item] = ItemCount(item) - count;
    }

    /// <summary>The value of each card effect on the maps, by its row of "SceneEffect".</summary>
    public Dictionary<string, float> CardEffects(GameTables tables)
    {
        var effects = new Dictionary<string, float>();
        foreach (var (card, state) in Cards)
        {
            foreach (var (effect, value) in CardProgress.MapEffects(tables, card, state.Level, state.Star))
                effects[effect] = effects.GetValueOrDefault(effect) + value;
        }

        return effects;
    }
}
