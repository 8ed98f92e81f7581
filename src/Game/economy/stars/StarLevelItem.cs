using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>One star of the rewards page. A claim's answer marks it claimed and flies the reward in.</summary>
public sealed class StarLevelItem : Behaviour
{
    private int starLevel;
    private int prosperity;
    private StarReward curAwardType;

    /// <summary>Its children are the star pictures.</summary>
    public required SceneObject Stars { get; init; }

    public required Label ProsperityText { get; init; }

    /// <summary>The icons of cash, gold and diamonds.</summary>
    public required SceneObject[] awardRt { get; init; }

    public required Label awardValText { get; init; }

    public required SceneObject unlockPromptRt { get; init; }

    public required Label unlockValText { get; init; }

    public required Button getButton { get; init; }

    /// <summary>The mark of a claimed reward.</summary>
    public required SceneObject offStocksIcoRT { get; init; }

    private static MapData Map => GlobalDataManater.Instance.GetCurMapData();

    private bool IsClaimed => Map.FinishedStarRewards.Value.Contains(starLevel);

    /// <param name="star">The row's star.</param>
    /// <param name="unlockLevel">The star that opens the next map, if there is one.</param>
    public void SetStarRender(StarLevel star, int? unlockLevel)
    {
        (starLevel, curAwardType, prosperity) = (star.Level, star.Reward, star.Prosperity);
        foreach (var (index, picture) in Stars.Children.Index())
            picture.SetActive(index < star.Level);
        foreach (var (index, icon) in awardRt.Index())
            icon.SetActive(index + 1 == (int)star.Reward);

        (awardValText.Text, ProsperityText.Text) = ($"{star.Amount}", $"繁荣度 {NumberText.Amount(star.Prosperity)}");
        unlockPromptRt.SetActive(star.Level == unlockLevel);
        unlockValText.Text = $"⭐×{star.Level} 解锁新地图";
        getButton.Interactable = Map.StarNum >= starLevel;
        SetOffStocksIcoActive(IsClaimed);
    }

    public void SetOffStocksIcoActive(bool isActive)
    {
        offStocksIcoRT.SetActive(isActive);
        getButton.Owner.SetActive(!isActive);
    }

    protected override void OnStart()
    {
        getButton.Clicked += Claim;
        getButton.Refused += ExplainLocked;
    }

    /// <summary>A press on the grey button says what the star still needs.</summary>
    private void ExplainLocked() => Msg.Tips.Fire($"繁荣度达到 {NumberText.Amount(prosperity)} 才能领取");

    private void Claim()
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        var claim = new StarRewardRequest(Map.MapId.ToInt(), starLevel);
        SocketManager.Instance.Send(claim, this, ShowClaimed, refused: _ => SetOffStocksIcoActive(IsClaimed));
    }

    /// <summary>Marks the granted reward and flies it to its counter.</summary>
    private void ShowClaimed()
    {
        SetOffStocksIcoActive(true);
        var hub = ServiceUpManage.Instance;
        hub.UiMainInterface.SetStarRedNoActive();
        switch (curAwardType)
        {
            case StarReward.Cash: hub.FlyIns.ToCounter(RewardKind.Cash); break;
            case StarReward.Gold: hub.FlyIns.Gold(isReserveGold: false); break;
            case StarReward.Diamonds: hub.FlyIns.ToCounter(RewardKind.Diamonds); break;
        }
    }
}
