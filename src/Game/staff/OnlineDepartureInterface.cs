/*
 * Fills one prepared slot for each area with its icon and the number who left, and destroys its
 * own window when the background is pressed.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>Tells the player which staff have just left.</summary>
public sealed class OnlineDepartureInterface : Behaviour
{
    public const string TemplateName = "onlineDepartureInterface";

    private int index;

    public required SceneObject[] slots { get; init; }

    public required Image[] staffIco { get; init; }

    public required Label[] staffSum { get; init; }

    public required Button bgButton { get; init; }

    /// <param name="dicData">How many left, by area id.</param>
    public void SeparatedEmployeeUpdate(IReadOnlyDictionary<string, int> dicData)
    {
        // The limit is worked out once, before index moves: with 4 slots and index 1, three areas
        // fit and further ones are dropped. As index is kept, a second call adds after the first.
        foreach (var (areaId, count) in dicData.Take(slots.Length - index))
        {
            var icon = ExcelDataHelper.Instance.GetValue(SheetNames.SceneArea, areaId, "staff_icon");
            staffIco[index].Sprite = ServiceUpManage.Instance.GetCurSprite(icon);
            staffSum[index].Text = $"×{count}";
            slots[index++].SetActive(true);
        }
    }

    public void OnClickClosed()
    {
        ServiceUpManage.Instance.AudioPlay(isOpen: false);
        Owner.Destroy();
    }

    protected override void OnStart() => bgButton.Clicked += OnClickClosed;
}
