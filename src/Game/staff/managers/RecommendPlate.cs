using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Staff;

/// <summary>
/// A card that recommends one of the managers by what he spares the player: no more adverts (the advertising manager), or
/// a house that keeps earning while the player is away (the offline manager). Its button buys him in the store, and greys
/// out once the server says he is the player's.
/// </summary>
public sealed class RecommendPlate : Behaviour
{
    public const string TemplateName = "RecommendPlate";

    /// <summary>What each card says, by its index: title and type, name, presentation, and the manager it recommends.</summary>
    private static readonly (string Title, string Name, string Presentation, int Manager)[] Pitches =
    [
        ("无需投放广告", "没有其他广告了！", "立即获得所有收入，无需观看任何视频！", ManagerRows.Advert),
        ("总经理", "", "聘请一位总经理，即可在离开游戏期间持续经营浴场。", ManagerRows.Offline),
    ];

    private ManagerProfile profile = ManagerProfile.Of(0);
    private bool isBuy;
    private Observable<bool>? bought;

    public required Button closeIco { get; init; }

    public required Button employButton { get; init; }

    public required Label employText { get; init; }

    public required Label titleText { get; init; }

    public required Label tyteText { get; init; }

    public required Label nameText { get; init; }

    public required Label presentationText { get; init; }

    public required Image headIco { get; init; }

    /// <summary>
    /// The pictures of what the manager spares, one by index in the function background; the card shows its own.
    /// </summary>
    public required SceneObject[] functions { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>Fills the card of <paramref name="index"/> (0 no adverts, 1 a general manager) with its head picture.</summary>
    public void SetDataInti(Sprite? curSprite, int index)
    {
        var pitch = Pitches[Math.Clamp(index, 0, Pitches.Length - 1)];
        profile = ManagerProfile.Of(pitch.Manager - 1);
        headIco.Sprite = curSprite;
        foreach (var (at, function) in functions.Index())
            function.SetActive(at == index);
        titleText.Text = tyteText.Text = pitch.Title;
        nameText.Text = pitch.Name.Length > 0 ? pitch.Name : profile.Name;
        presentationText.Text = pitch.Presentation;
        employText.Text = LocalizationManager.Text("managerHire");
        isBuy = false;
        employButton.Interactable = true;
        bought?.Unwatch(this);
        (bought = OwnedManagers.Instance.Of(profile.Id)).Bind(this, ShowBought);
    }

    /// <summary>The manager that the card of <paramref name="index"/> recommends, by id.</summary>
    public static int ManagerOf(int index) => Pitches[Math.Clamp(index, 0, Pitches.Length - 1)].Manager;

    public void CreateCloseOnClick(Action close) => closeIco.Clicked += close;

    protected override void OnCreate() => employButton.Clicked += () =>
    {
        Hub.AudioButtonPlay();
        AdManager.Instance.BuyButtonClick(profile.PurchaseId, BuyEventPlace.Shop);
    };

    private void ShowBought(bool isBought)
    {
        if (isBuy || !isBought)
            return;

        isBuy = true;
        employButton.Interactable = false;
        employText.Text = LocalizationManager.Text("managerHired");
    }
}
