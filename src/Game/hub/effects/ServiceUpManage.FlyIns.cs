namespace Bathhouse.Game.Hub;

// The rise that a reward's reply brings is held back in the player's state until its fly-in lands here.
public sealed partial class ServiceUpManage
{
    /// <summary>The template that flies when a speed-up is won.</summary>
    public const string SpeedUpTrail = "EFF_shouyi_shijian_tuowei";

    private const string FlyInStarter = "EffectInit";
    private const string GoodsBurst = "EFF_shouyi_shijian_baodian";
    private const float GoodsFlightSeconds = 0.5f;

    /// <summary>The cash that is being flown in.</summary>
    [Unsaved]
    public float CurAddGreenBackVal { get; set; }

    [Unsaved]
    public int CurAddDiamondVal { get; set; }

    /// <summary>Flies a reward to its counter from a world position of the interface, or from the middle of the screen.</summary>
    public void DiamondOrGreenBackEffectInit(RewardKind kind, Vector3 start = default) =>
        DiamondOrGreenBackEffectInit(kind, start, CounterIcon(kind).Position);

    public void DiamondOrGreenBackEffectInit(RewardKind kind, Vector3 start, Vector3 end)
    {
        var pool = ObjectPoolManager.Instance;
        var starter = pool.GetObject($"{FlyInStarter}{(int)kind}");
        if (starter != null)
            starter.Require<EffectManagement>().GameEffectInit(LookOf(kind), CurCanvas, end, start, () => EffectMoveEndDataRestore(kind));
    }

    public void GreenBackEffectInit(Vector3 end, Vector3 start) => DiamondOrGreenBackEffectInit(RewardKind.Cash, start, end);

    /// <summary>Flies gold to the reserve's button, or else to the gold counter.</summary>
    public void GoldEffectInit(bool isReserveGold) =>
        HaveReservesGoldEffectInit(isReserveGold ? UiMainInterface.selectMapButton2.Rect.WorldCentre : UiMainInterface.GoldIcon.Position);

    public void HaveReservesGoldEffectInit(Vector3 end) => DiamondOrGreenBackEffectInit(RewardKind.Gold, Vector3.Zero, end);

    /// <summary>Flies the pooled object of this name, if there is one, and ends in a burst.</summary>
    public void RewardGoodsEffectInit(Vector3 start, Vector3 target, string name)
    {
        var goods = TakeOntoCanvas(name, start == Vector3.Zero ? CurCanvas.Owner.Position : start);
        if (goods == null)
            return;

        goods.MoveTo(target, GoodsFlightSeconds).OnComplete(() =>
        {
            ObjectPoolManager.Instance.Recycle(goods);
            RecycleAfter(GoodsFlightSeconds, TakeOntoCanvas(GoodsBurst, target));
        });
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
