namespace Bathhouse.Game.Hub;

// The rise that a reward's reply brings is held back in the player's state until its fly-in lands here.
public sealed partial class ServiceUpManage
{
    /// <summary>The template that flies when a speed-up is won.</summary>
    public const string SpeedUpTrail = "EFF_shouyi_shijian_tuowei";

    private const string GoodsBurst = "EFF_shouyi_shijian_baodian";
    private const float GoodsFlightSeconds = 0.5f;

    /// <summary>How far from the middle two rewards start, so that neither hides the other.</summary>
    private const float SideBySide = 230;

    /// <summary>Flies a reward to its counter from a world position of the interface, or from the middle of the screen.</summary>
    public void DiamondOrGreenBackEffectInit(RewardKind kind, Vector3 start = default) =>
        DiamondOrGreenBackEffectInit(kind, start, CounterIcon(kind).Position);

    public void DiamondOrGreenBackEffectInit(RewardKind kind, Vector3 start, Vector3 end) =>
        TakePooled("EffectInit", $"{(int)kind}").Require<EffectManagement>()
            .GameEffectInit(LookOf(kind), CurCanvas, end, start, () => EffectMoveEndDataRestore(kind));

    public void GreenBackEffectInit(Vector3 end, Vector3 start) => DiamondOrGreenBackEffectInit(RewardKind.Cash, start, end);

    /// <summary>Flies gold to the reserve's button, or else to the gold counter.</summary>
    public void GoldEffectInit(bool isReserveGold) => HaveReservesGoldEffectInit(
        isReserveGold ? UiMainInterface.selectMapButton2.Rect.WorldCentre : UiMainInterface.GoldIcon.Position);

    public void HaveReservesGoldEffectInit(Vector3 end) => DiamondOrGreenBackEffectInit(RewardKind.Gold, Vector3.Zero, end);

    /// <summary>Flies a copy of the template of this name, and ends in a burst. An empty name shows nothing.</summary>
    public void RewardGoodsEffectInit(Vector3 start, Vector3 target, string name)
    {
        if (name.Length == 0)
            return;

        var goods = TakeOntoCanvas(name, start == Vector3.Zero ? CurCanvas.Owner.Position : start);
        goods.MoveTo(target, GoodsFlightSeconds).OnComplete(() =>
        {
            ObjectPoolManager.Instance.Recycle(goods);
            RecycleAfter(GoodsFlightSeconds, TakeOntoCanvas(GoodsBurst, target));
        });
    }

    /// <summary>Flies in whatever is held back, cash and diamonds alike.</summary>
    [At(HubMoment.RewardHeldBack)]
    public void FlyInHeldRewards()
    {
        var (hasCash, hasDiamonds) = (curMapData.TempCash != 0, Player.TempDiamond != 0);
        var aside = new Vector2(hasCash && hasDiamonds ? SideBySide : 0, 0);
        if (hasCash)
            DiamondOrGreenBackEffectInit(RewardKind.Cash, CurCanvas.CanvasToWorld(-aside));
        if (hasDiamonds)
            DiamondOrGreenBackEffectInit(RewardKind.Diamonds, CurCanvas.CanvasToWorld(aside));
    }

    private void FlyInGold(int gold, int reserve)
    {
        if (gold > 0 || reserve > 0)
            GoldEffectInit(isReserveGold: false);
    }

    private static FlyInLook LookOf(RewardKind kind) => kind switch
    {
        RewardKind.Cash => new("EFF_shouyi_qian_baokai", "EFF_shouyi_qian_tuowei", "EFF_shouyi_qian_baodian"),
        RewardKind.Diamonds => new("EFF_shouyi_zuanshi_baokai", "EFF_shouyi_zuanshi_lujing", "EFF_shouyi_zuanshi_baodian"),
        _ => new("EFF_shouyi_jinbi_baokai", "EFF_shouyi_jinbi_tuowei", "EFF_shouyi_jinbi_baodian"),
    };

    private SceneObject CounterIcon(RewardKind kind) => kind switch
    {
        RewardKind.Cash => UiMainInterface.CashIcon,
        RewardKind.Diamonds => UiMainInterface.DiamondIcon,
        _ => UiMainInterface.GoldIcon,
    };

    private void EffectMoveEndDataRestore(RewardKind kind)
    {
        switch (kind)
        {
            case RewardKind.Cash:
                AddEarningsSumText(kind);
                CurAddGreenBackVal = 0;
                AudioPlay("getMoneySound");
                break;
            case RewardKind.Diamonds:
                AddEarningsSumText(kind);
                CurAddDiamondVal = 0;
                AudioPlay("getDiamondSound");
                break;
            default:
                AudioPlay("getGoldSound");
                break;
        }

        var icon = CounterIcon(kind);
        Tween.KillAll(icon, complete: true);
        DOPunchScale(icon, punch: 0.4f, duration: 0.3f, vibrato: 1, elasticity: 0, loops: 1);
    }
}
