using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>
/// The places of every house the player holds, with a tab for each house that may send: the places of the other houses are
/// free, with this house's mission under way, with one to collect, or with another house's mission; the sending house's
/// own places only show the missions that the others sent there.
/// </summary>
public sealed class DispatchPage : Behaviour
{
    public const string TemplateName = "DispatchPage";

    private readonly List<DispatchPlaceRow> rows = [];
    private int sender;

    public required Button closeButton { get; init; }

    /// <summary>One tab for each ordinary map, in the order of <see cref="sceneIds"/>.</summary>
    public required Toggle[] sceneTabs { get; init; }

    public required int[] sceneIds { get; init; }

    public required SceneObject placeList { get; init; }

    public required SceneObject emptyText { get; init; }

    /// <summary>The house whose cards go on the missions that this page sends.</summary>
    public int Sender => sender;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    protected override void OnStart()
    {
        closeButton.Clicked += () =>
        {
            Hub.AudioButtonPlay();
            Owner.Destroy();
        };
        var held = DispatchPlaces.HeldMaps().ToList();
        sender = held.Contains(GlobalDataManater.Instance.m_mapId.ToInt()) ? GlobalDataManater.Instance.m_mapId.ToInt()
            : held.FirstOrDefault();
        foreach (var (tab, map) in sceneTabs.Zip(sceneIds))
        {
            tab.Owner.SetActive(held.Contains(map) && held.Count > 1);
            tab.IsOn = map == sender;
            tab.Changed += on =>
            {
                if (!on || sender == map)
                    return;

                Hub.AudioButtonPlay();
                Select(map);
            };
        }

        foreach (var place in DispatchPlaces.Shown())
        {
            var row = Hub.Create<DispatchPlaceRow>(DispatchPlaceRow.TemplateName, placeList);
            row.Init(place);
            rows.Add(row);
        }

        emptyText.SetActive(held.Count < 2);
        Select(sender);
    }

    /// <summary>Redraws every place from the records.</summary>
    public void Refresh() => rows.ForEach(row => row.Redraw(sender));

    /// <summary>The link was made again, with the login's missions.</summary>
    public void Reconnected() => rows.ForEach(row => row.Reconnected(sender));

    protected override void OnFrame() => rows.ForEach(row => row.Tick(sender));

    /// <summary>Shows the places as a house sees them that sends: the other houses' first, its own last.</summary>
    private void Select(int map)
    {
        sender = map;
        foreach (var (index, row) in rows.OrderBy(row => DispatchPlaces.MapOf(row.Place) == map).Index())
            row.Owner.SiblingIndex = index;
        Refresh();
    }
}
