using Bathhouse.Game.Hub;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The roulette's button on the HUD. The table opens for good once the player's gold and the map's reserve together pass
/// <c>Cost</c> 102, which this device remembers; before that the button shows only while the guide's try-out points at it.
/// </summary>
public sealed class RouletteEntranceFeature : HubFeature, IRouletteEntrance
{
    public const string ButtonName = "SelectMapButton1";

    /// <summary>The <c>Cost</c> row of the gold above which the table opens.</summary>
    public const string OpeningGold = "102";

    public RouletteEntranceFeature(ServiceUpManage hub) : base(hub) => OnButton(ButtonName, Enter);

    private static PlayerSaveData Saved => UiDataManager.GetInstance().playerSaveData;

    /// <summary>Whether the table is open to the player for good.</summary>
    public static bool IsOpen => Saved.isRouletteOpen;

    /// <summary>Whether the guide waits for the player to try the table out, which he may before it is open.</summary>
    private static bool IsTryOutDue => TutorialManager.Instance != null && TutorialManager.Instance.IsAtRouletteEntrance;

    /// <summary>The guided start's end takes the try-out's button away again, unless the table is open by then.</summary>
    public override void Started() => Msg.TutorialFinish.Hear(this, SetIsRouletteOpen);

    public override void MapLoaded() => SetIsRouletteOpen();

    public override void ValuesChanged(string code) => SetIsRouletteOpen();

    public override void SlotRecovered() => SetIsRouletteOpen();

    /// <summary>
    /// Opens the table once the gold allows it, and shows the button while it is open or the guide points at it.
    /// </summary>
    public void SetIsRouletteOpen()
    {
        if (!Saved.isRouletteOpen && HasOpeningGold())
        {
            Saved.isRouletteOpen = true;
            UiDataManager.GetInstance().SaveDataToPlayerPrefs();
            Hub.UiMainInterface.OpenNewFunctionPrompt();
        }

        Hub.UiMainInterface.selectMapButton1.Owner.SetActive(Saved.isRouletteOpen || IsTryOutDue);
    }

    private static bool HasOpeningGold() =>
        (long)Wallet.Instance.Gold.Value + CurrentMap.ChestGold.Value > Sheets.Tables.Cost(OpeningGold);

    /// <summary>The button's press: the table opens, in the guide's scripted round while the guided start lasts.</summary>
    private void Enter()
    {
        if (!Saved.isRouletteOpen && !IsTryOutDue)
        {
            Hub.AudioPlay(isOpen: true);
            return;
        }

        RouletteTryOutTable.Attach(RouletteTablePage.Open());
    }
}
