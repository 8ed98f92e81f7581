using Bathhouse.Game.Boot;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Guidance;
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Game.Activity;

/// <summary>
/// The casino activity's pages: the HUD's activity button opens the entrance before the casino opens and while the player is
/// elsewhere, the activity page in the casino and the ranking after the end; the task button opens the ranking in the casino,
/// and the VIP button the VIP pack. Chest claims and the ranking wait for the server's answer.
/// </summary>
public sealed class CasinoFeature : HubFeature
{
    public const string EntranceButton = "limitGambleIsClickBtn";
    public const string VipButton = "VipButton";

    private UILimitActivityEntrance? entrance;
    private UILimitGambleRank? ranking;
    private VipPurchaseInterface? vip;

    public CasinoFeature(ServiceUpManage hub)
        : base(hub)
    {
        OnButton(EntranceButton, OpenByStage);
        OnButton("TaskButton", OpenRankingInCasino);
        OnButton("TaskDescribeRt", OpenRankingInCasino);
        OnButton(VipButton, OpenVip);
    }

    /// <summary>The open activity page, or null.</summary>
    public UILimitGamble? Page { get; private set; }

    public override void Started()
    {
        Msg.GetTaskAward.Hear(this, () => OnPage(page => page.RefreshView()));
        Msg.GetActivityShopData.Hear(this, PacksChanged);
    }

    public override void Reconnected()
    {
        OnPage(page => page.RefreshView());
        if (ranking != null)
            AskRanking();
    }

    /// <summary>The activity button, by the stage: the entrance, the activity page or the ranking.</summary>
    public void OpenByStage()
    {
        switch (CasinoActivity.Stage)
        {
            case CasinoStage.WarmUp or CasinoStage.Open when !CasinoActivity.IsInCasino: OpenEntrance(); break;
            case CasinoStage.Open: OpenPage(); break;
            case CasinoStage.Ranking: OpenRanking(); break;
        }
    }

    /// <summary>The entrance's way in, which leads anywhere only while the casino is open and the player is elsewhere.</summary>
    public void GoToCasino()
    {
        Hub.AudioButtonPlay();
        if (CasinoActivity.Stage != CasinoStage.Open || CasinoActivity.IsInCasino)
            return;

        CloseEntrance();
        UpdateMapManager.Instance.ChangeScene($"{CasinoActivity.MapId}");
    }

    public void CloseEntrance()
    {
        if (entrance != null)
            entrance.Owner.Destroy();
        entrance = null;
    }

    /// <summary>Asks for the chest; its entries, fly-in and the popup come only with the server's claimed list.</summary>
    public void Claim(UILimitGambleTaskGrid chest)
    {
        if (!CasinoActivity.IsClaimable(chest.gridID))
        {
            Log.Info(CasinoActivity.IsClaimed(chest.gridID) ? "当前任务奖励已领取，无法重复领取" : "当前任务进度未达到，无法领取");
            return;
        }

        Hub.AudioButtonPlay();
        var claim = new CasinoChestRequest(CasinoActivity.Row, chest.gridID);
        Link.Send(claim, chest, () => Claimed(chest));
    }

    /// <summary>Opens what a chest holds over the activity page.</summary>
    public void ShowContents(UILimitGambleTaskGrid chest)
    {
        Hub.AudioPlay(isOpen: true);
        Hub.Create<UILimitGambleTaskInfo>(UILimitGambleTaskInfo.TemplateName).Show(chest.Row);
    }

    public void OpenRanking()
    {
        if (ranking != null)
            return;

        Hub.AudioPlay(isOpen: true);
        ranking = Hub.Create<UILimitGambleRank>(UILimitGambleRank.TemplateName);
        ranking.Owner.Name = UILimitGambleRank.TemplateName;
        AskRanking();
    }

    public void OpenHelp()
    {
        Hub.AudioButtonPlay();
        Hub.AudioPlay(isOpen: true);
        Hub.Create<UILimitGambleHelp>(UILimitGambleHelp.TemplateName);
    }

    /// <summary>Asks for the ranking, which redraws the page that asked when it comes.</summary>
    public void AskRanking()
    {
        if (CasinoActivity.Row < 0)
        {
            Log.Info("Error! SendGetRankDataMessage isWrong because curActivity is null");
            return;
        }

        var page = ranking != null ? (Behaviour)ranking : Page != null ? Page : null;
        if (page != null)
            Link.Send(new CasinoRanksRequest(CasinoActivity.Row), page, RankingArrived);
    }

    /// <summary>Back to the map that the player came from.</summary>
    public void ReturnHome()
    {
        Hub.AudioButtonPlay();
        if (Player.PrevMapId is not { Length: > 0 } home)
        {
            Log.Info("Error! GlobalDataManater.Instance.PrevMapId is null");
            return;
        }

        Link.Send(new MapEnterRequest(home.ToInt()));
    }

    private void OpenEntrance()
    {
        if (entrance != null)
            return;

        Hub.AudioPlay(isOpen: true);
        entrance = Hub.Create<UILimitActivityEntrance>(UILimitActivityEntrance.TemplateName);
        entrance.Owner.Name = UILimitActivityEntrance.TemplateName;
    }

    private void OpenPage()
    {
        if (Page != null || !Hub.IsNullPage)
            return;

        Hub.AudioPlay(isOpen: true);
        Page = Hub.OpenPage<UILimitGamble>(UILimitGamble.TemplateName, ServiceType.LimitGamble, () => Page = null);
        Page.Owner.Name = UILimitGamble.TemplateName;
        AskRanking();
    }

    private void OpenRankingInCasino()
    {
        if (CasinoActivity.IsInCasino)
            OpenRanking();
    }

    private void OpenVip()
    {
        if (vip != null || !CasinoActivity.IsInCasino)
            return;

        Hub.AudioPlay(isOpen: true);
        Hub.UiMainInterface.SelectMapSetCanvas(true);
        vip = Hub.Create<VipPurchaseInterface>(VipPurchaseInterface.TemplateName);
        vip.Owner.Name = VipPurchaseInterface.TemplateName;
    }

    /// <summary>The chest is in the server's claimed list now: its diamonds or cards fly in, and its contents show.</summary>
    private void Claimed(UILimitGambleTaskGrid chest)
    {
        if (!CasinoActivity.IsClaimed(chest.gridID))
            return;

        var contents = CasinoChest.Of(chest.Row);
        if (contents.Kind == Guidance.AwardEntry.Diamonds)
            Hub.FlyIns.ToCounter(RewardKind.Diamonds, chest.Owner.Position);
        else if (contents.Kind == Guidance.AwardEntry.Card)
            Hub.FlyIns.Cards(chest.Owner.Position);
        if (contents.Award() is { } award)
        {
            var window = Hub.Seam<IAwardsWindow>();
            window.showAwardList = [award];
            window.GetSuccessOpen();
        }

        OnPage(page => page.RefreshView());
    }

    private void RankingArrived()
    {
        if (ranking != null)
            ranking.Refresh();
        OnPage(page => page.RefreshRank());
    }

    private void PacksChanged()
    {
        OnPage(page => page.RefreshShopList());
        if (vip != null)
            vip.Refresh();
    }

    private void OnPage(Action<UILimitGamble> act)
    {
        if (Page != null)
            act(Page);
    }

    /// <summary>The popups tell the feature when they go, so that the next press opens them again.</summary>
    internal void Closed(Behaviour page)
    {
        if (page == ranking)
            ranking = null;
        else if (page == vip)
        {
            vip = null;
            Hub.UiMainInterface.SelectMapSetCanvas(false);
        }
    }
}
