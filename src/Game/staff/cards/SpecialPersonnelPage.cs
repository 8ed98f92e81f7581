using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>
/// The special-card gallery, a full-screen page: every card as a small tile, grouped by quality; a quality with no card hides
/// its group. Closing it closes every page with it, the album below included, back to the map.
/// </summary>
public sealed class SpecialPersonnelPage : Behaviour
{
    public const string TemplateName = "SpecialPersonnelPage";

    private readonly List<SpecialCard> tiles = [];

    /// <summary>One group per quality, quality = position + 1.</summary>
    public required SceneObject[] specialCardRt { get; init; }

    /// <summary>Where the tiles of each group go, parallel to <see cref="specialCardRt"/>.</summary>
    public required SceneObject[] contentRt { get; init; }

    public required Button closeBut { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>Redraws every tile from the records.</summary>
    public void Refresh() => tiles.ForEach(tile => tile.Redraw());

    protected override void OnStart()
    {
        Hub.UiMainInterface.SelectMapSetCanvas(true);
        var cards = CardStanding.All().ToList();
        for (var group = 0; group < specialCardRt.Length; group++)
        {
            var quality = group + 1;
            var members = cards.Where(card => card.Quality == quality).ToList();
            specialCardRt[group].SetActive(members.Count > 0);
            foreach (var card in members)
            {
                var tile = Hub.Create<SpecialCard>(SpecialCard.TemplateName, contentRt[group]);
                tile.Init(card.Id, isRayCastTarget: true);
                tiles.Add(tile);
            }
        }

        closeBut.Clicked += OnClickClose;
    }

    private void OnClickClose()
    {
        Hub.AudioButtonPlay();
        Hub.AudioPlay(isOpen: false);
        Hub.UiMainInterface.SelectMapSetCanvas(false);
        Hub.CloseEveryPage();
    }
}
