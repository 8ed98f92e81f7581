/*
 * Fills one row with an area's name, type, oxygen use and icon, all read once from the area's
 * attributes when Init runs.
 */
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

    public void Init(AreaEmployeeAttribute scr, string typeName)
    {
        // Only the last character of areaName counts: "room12" adds "2", while a name with no
        // final digit, or an empty one, adds nothing.
        var number = scr.areaName is [.., var last] && char.IsDigit(last) ? $"{last}" : "";
        (nameText.Text, areaType.Text) = (scr.areaNameText + number, typeName);
        consumeText.Text = $"{scr.consumeOxygen + scr.goodsConsumeOxygen}";
        areaSpr.Sprite = ServiceUpManage.Instance.GetCurSprite(scr.areaIcon);
    }
}
