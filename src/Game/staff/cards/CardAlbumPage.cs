using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>
/// The card album: the cards that the sheet gives an album place, grouped by rarity, plainest first, each group in the
/// album's order. A card opens its page.
/// </summary>
public sealed class CardAlbumPage : Behaviour
{
    public const string TemplateName = "CardView";
    public const string SectionTemplate = "CardSection";

    /// <summary>The rarities in the album's order, with their captions.</summary>
    private static readonly (int Color, string Caption)[] Rarities = [(4, "普通卡牌"), (3, "稀有卡牌"), (2, "传说卡牌"), (1, "史诗卡牌")];

    private readonly List<CardTile> tiles = [];

    public required Button closeButton { get; init; }

    public required Button shopButton { get; init; }

    public required Button dispatchButton { get; init; }

    public required Button galleryButton { get; init; }

    /// <summary>Lit while a mission waits to be collected.</summary>
    public required SceneObject dispatchDot { get; init; }

    public required SceneObject sections { get; init; }

    public required Label propsText { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>Lays out every rarity, even one that has no card, so that none is left out.</summary>
    public void Build()
    {
        var cards = CardStanding.Album().ToList();
        foreach (var (color, caption) in Rarities)
        {
            var section = Hub.Create<CardSection>(SectionTemplate, sections);
            section.caption.Text = caption;
            foreach (var card in cards.Where(card => card.Color == color))
            {
                var tile = Hub.Create<CardTile>(CardTile.TemplateName, section.grid);
                tile.Init(card.Id, () => Hub.Cards.OpenDetails(card.Id));
                tiles.Add(tile);
            }
        }

        Refresh();
    }

    /// <summary>Redraws every tile and the card props from the records.</summary>
    public void Refresh()
    {
        foreach (var tile in tiles)
            tile.Redraw();
        propsText.Text = $"{CardRecords.Instance.Props.Value}";
        dispatchDot.SetActive(DispatchPlaces.AnyFinished);
    }

    /// <summary>The link was made again: answers that the tiles awaited went with the old one.</summary>
    public void Reconnected()
    {
        foreach (var tile in tiles)
            tile.Reconnected();
    }

    public void CreateCloseOnClick(Action close) => closeButton.Clicked += close;

    protected override void OnStart()
    {
        shopButton.Clicked += () =>
        {
            Hub.AudioButtonPlay();
            Hub.Cards.OpenShop();
        };
        dispatchButton.Clicked += Hub.Cards.OpenDispatch;
        galleryButton.Clicked += Hub.Cards.OpenGallery;
    }

    /// <summary>A mission that ends while the album is open lights its dot.</summary>
    protected override void OnFrame() => dispatchDot.SetActive(DispatchPlaces.AnyFinished);
}
