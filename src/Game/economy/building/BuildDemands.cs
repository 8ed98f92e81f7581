using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>The figures of an area that is on offer: its oxygen, its building time, its guests and any materials.</summary>
public sealed class BuildDemands : Behaviour
{
    private static readonly Colour Short = Colour.FromBytes(196, 44, 22);

    public required Label OxygenText { get; init; }

    public required Label TimeText { get; init; }

    public required Label CapacityText { get; init; }

    /// <summary>Each child has an "Icon" and a "Value".</summary>
    public required SceneObject Materials { get; init; }

    /// <summary>Seconds up to a minute, and minutes above that.</summary>
    public static string TimeOf(float seconds) => seconds > 60 ? MinutesOf(seconds) : $"{seconds:#,0.##}秒";

    public static string MinutesOf(float seconds) => $"{seconds / 60:#,0.##}{LocalizationManager.Text("minTex")}";

    /// <returns>Whether all of the materials are in stock.</returns>
    public bool Show(BuildQuote quote)
    {
        OxygenText.Text = $"{quote.Oxygen}";
        if (!quote.HasOxygen)
            OxygenText.Colour = Short;
        TimeText.Text = TimeOf(quote.Seconds);
        CapacityText.Text = $"+{quote.Numbers.Int("gambler_num")}";
        var needs = BuildFormulas.Materials(ExcelDataHelper.Instance.Tables, quote.AreaId);
        return ShowMaterials([.. needs.Select(need => ($"{need.Material}", need.Count))]);
    }

    private bool ShowMaterials(List<(string Id, int Count)> needs)
    {
        var map = GlobalDataManater.Instance.GetCurMapData();
        Materials.SetActive(needs.Count > 0);
        foreach (var (index, slot) in Materials.Children.Index())
            slot.SetActive(index < needs.Count);

        foreach (var (slot, (id, count)) in Materials.Children.Zip(needs))
        {
            var (icon, stock) = (ExcelDataHelper.Instance.GetValue("MaterialFacade", id, "icon_normal"), map.Stock(id));
            slot.Child<Image>("Icon").Sprite = ServiceUpManage.Instance.GetCurSprite(icon);
            slot.Child<Label>("Value").Text = $"<color={(stock >= count ? "#1de463" : "#F74F6F")}>{stock}</color>/{count}";
        }

        return needs.TrueForAll(need => map.Stock(need.Id) >= need.Count);
    }
}
