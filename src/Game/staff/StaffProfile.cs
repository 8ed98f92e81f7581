using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>Shows who someone is: the name, the stars with their backdrop and, where there is room, the talents.</summary>
public sealed class StaffProfile : Behaviour
{
    /// <summary>Fewer stars have the first backdrop, and more have the third.</summary>
    private const int MiddlingStars = 3;

    public required Label nameTex { get; init; }

    public required SceneObject[] starIco { get; init; }

    public required SceneObject[] roleBgRt { get; init; }

    /// <summary>Each holds a talent's name in "Title/Text" and what it does in "Effect/Text".</summary>
    public SceneObject[] attributes { get; init; } = [];

    public SceneObject? noAttributesRt { get; init; }

    public int starLv { get; private set; }

    /// <param name="roleId">A row of "StaffList"; without one the profile is blank.</param>
    public void Show(string roleId)
    {
        var person = ExcelDataHelper.Instance.GetRow(SheetNames.StaffList, roleId) ?? new RowData();
        starLv = person.Int("star_lv");
        nameTex.Text = LocalizationManager.Message(person.Text("name"));
        foreach (var (index, star) in starIco.Index())
            star.SetActive(index < starLv);
        foreach (var (index, backdrop) in roleBgRt.Index())
            backdrop.SetActive(index == Math.Sign(starLv - MiddlingStars) + 1);

        ShowTalents([.. person.List("attributes_ids")]);
    }

    private void ShowTalents(string[] talentIds)
    {
        if (noAttributesRt != null)
            noAttributesRt.SetActive(talentIds.Length == 0);
        foreach (var (index, slot) in attributes.Index())
            slot.SetActive(index < talentIds.Length);

        foreach (var (slot, id) in attributes.Zip(talentIds))
        {
            var key = ExcelDataHelper.Instance.GetValue(SheetNames.StaffAttributes, id, "string");
            slot.Child<Label>("Title/Text").Text = LocalizationManager.Message(key);
            slot.Child<Label>("Effect/Text").Text = ServiceUpManage.Instance.GetLanguageMaterialsText(key, "desc_");
        }
    }
}
