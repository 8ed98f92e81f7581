using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>The places of every other house the player holds, each free, with a mission under way, or with one to collect.</summary>
public sealed class DispatchPage : Behaviour
{
    public const string TemplateName = "DispatchPage";

    private readonly List<DispatchPlaceRow> rows = [];

    public required Button closeButton { get; init; }

    public required SceneObject placeList { get; init; }

    public required SceneObject emptyText { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    protected override void OnStart()
    {
        closeButton.Clicked += () =>
        {
            Hub.AudioButtonPlay();
            Owner.Destroy();
        };
        foreach (var place in DispatchPlaces.Offered())
        {
            var row = Hub.Create<DispatchPlaceRow>(DispatchPlaceRow.TemplateName, placeList);
            row.Init(place);
            rows.Add(row);
        }

        emptyText.SetActive(rows.Count == 0);
    }

    /// <summary>Redraws every place from the records.</summary>
    public void Refresh() => rows.ForEach(row => row.Redraw());

    /// <summary>The link was made again, with the login's missions.</summary>
    public void Reconnected() => rows.ForEach(row => row.Reconnected());

    protected override void OnFrame() => rows.ForEach(row => row.Tick());
}
