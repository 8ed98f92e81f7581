using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Guidance;

/// <summary>The popup that lists the rewards just obtained from the hub's award list, one icon for each kind.</summary>
public sealed class UIGetItem : Behaviour
{
    public const string TemplateName = "UIGetItem";

    public required Button ConfirmBtn { get; init; }

    /// <summary>The parent of the icons.</summary>
    public required SceneObject awardContent { get; init; }

    public List<UIGetItemGrid> awardObjList { get; } = [];

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static IAwardsWindow Awards => Hub.Seam<IAwardsWindow>();

    /// <summary>Merges the hub's list and makes an icon for each entry.</summary>
    public void RefreshShowAwardList()
    {
        Awards.showAwardList = AwardEntry.Merge(Awards.showAwardList);
        ShowAwards(Awards.showAwardList);
    }

    /// <summary>Makes an icon for each entry of a merged list.</summary>
    public void ShowAwards(IEnumerable<List<object>> awards)
    {
        foreach (var (index, award) in awards.Index())
        {
            var created = AssetManager.Instance.Create(UIGetItemGrid.TemplateName, awardContent);
            var grid = created != null ? created.Get<UIGetItemGrid>() : null;
            if (grid == null)
            {
                Log.Error("Error! RankItem Instantiate Is Wrong");
                return;
            }

            grid.Owner.Name = $"Award{index + 1}";
            grid.InitAwardListData(index + 1, award);
            awardObjList.Add(grid);
        }
    }

    protected override void OnStart() => ConfirmBtn.Clicked += Confirm;

    private void Confirm()
    {
        Awards.showAwardList = [];
        Hub.AudioPlay(isOpen: false);
        Owner.Destroy();
    }
}
