using System.Text.Json.Nodes;

namespace Bathhouse.Game.Core;

/// <summary>
/// The staff cards as the server last told them: the fragments and card props held, the cards, the card effects and the
/// dispatches. The card props tell their changes.
/// </summary>
public sealed class CardRecords : Singleton<CardRecords>
{
    private static readonly string CardProp = $"{CardProgress.CardProp}";

    private Dictionary<string, int> items = [];

    /// <summary>Fragments and the card prop, by item id.</summary>
    public IReadOnlyDictionary<string, int> Items => items;

    /// <summary>The card props held, which buy the props' card box.</summary>
    public Observable<int> Props { get; } = new(0);

    /// <summary>The contents of the box just opened.</summary>
    public Dictionary<string, int>? NewItems { get; set; }

    public JsonArray? Cards { get; set; }

    public JsonObject? Gifts { get; set; }

    /// <summary>The value of each active card effect, by its row of "SceneEffect".</summary>
    public Dictionary<string, float> Effects { get; } = [];

    public List<DispatchData> Dispatches { get; } = [];

    public int Count(string item) => items.GetValueOrDefault(item);

    public void SetCount(string item, int count)
    {
        items[item] = count;
        if (item == CardProp)
            Props.Value = count;
    }

    /// <summary>The items that a login tells, in place of those held.</summary>
    public void ReadItems(Dictionary<string, int> told)
    {
        items = told;
        Props.Value = Count(CardProp);
    }

    /// <summary>One card effect's line.</summary>
    public void UpdateCardValue(string[] valueArr)
    {
        if (valueArr is not [_, _, var effectId, var value, ..])
            return;

        Effects[effectId] = value.ToFloat();
        Log.Info($"CardValue new:{effectId},{value}");
    }
}
