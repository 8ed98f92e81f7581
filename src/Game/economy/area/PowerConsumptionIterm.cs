using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>One area's oxygen use, in the power area's list.</summary>
public sealed class PowerConsumptionIterm : Behaviour
{
    public const string TemplateName = "PowerConsumptionIterm";

    public required Label nameText { get; init; }

    public required Label areaType { get; init; }

    public required Label consumeText { get; init; }

    public required Image areaSpr { get; init; }

    /// <summary>The area's name. A numbered room's has its number, once.</summary>
    public static string TitleOf(AreaEmployeeAttribute area) =>
        area.areaName is [.., var last] && char.IsDigit(last) && !area.areaNameText.Contains(last)
            ? area.areaNameText + last
            : area.areaNameText;

    public void Init(AreaEmployeeAttribute scr, string typeName)
    {
        (nameText.Text, areaType.Text) = (TitleOf(scr), typeName);
        consumeText.Text = $"{scr.consumeOxygen + scr.goodsConsumeOxygen}";
        areaSpr.Sprite = ServiceUpManage.Instance.GetCurSprite(scr.areaIcon);
    }
}
