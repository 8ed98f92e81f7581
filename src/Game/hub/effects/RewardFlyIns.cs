namespace Bathhouse.Game.Hub;

/// <summary>
/// The fly-ins of rewards. The rise that a reward's reply brings is held back in the player's state until its fly-in lands on
/// its counter.
/// </summary>
public sealed class RewardFlyIns(ServiceUpManage hub) : HubFeature(hub)
{
    /// <summary>The template that flies when a speed-up is won.</summary>
    public const string SpeedUpTrail = "EFF_shouyi_shijian_tuowei";

    /// <summary>The template of cards that fly to the HUD's card button.</summary>
    public const string CardTrail = "EFF_kapai_tuowei";

    private const string GoodsBurst = "EFF_shouyi_shijian_baodian";
    private const float GoodsFlightSeconds = 0.5f;

    /// <summary>How far from the middle two rewards start, so that neither hides the other.</summary>
    private const float SideBySide = 230;

    private Canvas Canvas => Hub.CurCanvas;

    private ScreenEffects Effects => Hub.Effects;

    /// <summary>Flies a reward from a world position of the interface to its counter.</summary>
    public void ToCounter(RewardKind kind, Vector3 start = default) => FlyIn(kind, start, CounterIcon(kind).Position);

    /// <summary>Flies a reward from a world position to another, and lets it count when it lands.</summary>
    public void FlyIn(RewardKind kind, Vector3 start, Vector3 end) =>
        Hub.TakePooled("EffectInit", $"{(int)kind}").Require<EffectManagement>()
            .GameEffectInit(LookOf(kind), Canvas, end, start, () => Land(kind));

    /// <summary>Flies gold to the reserve's button, or else to the gold counter.</summary>
    public void Gold(bool isReserveGold) => FlyIn(RewardKind.Gold, Vector3.Zero,
        isReserveGold ? Hub.UiMainInterface.selectMapButton2.Rect.WorldCentre : Hub.UiMainInterface.GoldIcon.Position);

    /// <summary>Flies cards from a world position to the HUD's card button.</summary>
    public void Cards(Vector3 start) => Goods(start, Hub.UiMainInterface.CardButton.Rect.WorldCentre, CardTrail);

    /// <summary>Flies a copy of the template of this name, and ends in a burst. An empty name shows nothing.</summary>
    /// <param name="picture">What flies in place of the template's own picture, as the goods just bought; none keeps it.</param>
    public void Goods(Vector3 start, Vector3 target, string name, Sprite? picture = null)
    {
        if (name.Length == 0)
            return;

        var goods = Effects.TakeOntoCanvas(name, start == Vector3.Zero ? Canvas.Owner.Position : start);
        var icon = picture != null && goods.Find("Icon") is { IsDestroyed: false } found ? found.Get<Image>() : null;
        var own = icon != null ? icon.Sprite : null;
        if (icon != null)
            icon.Sprite = picture;
        goods.MoveTo(target, GoodsFlightSeconds).OnComplete(() =>
        {
            // The copy goes back to the pool as the template made it.
            if (icon != null)
                icon.Sprite = own;
            ObjectPoolManager.Instance.Recycle(goods);
            Effects.RecycleAfter(GoodsFlightSeconds, Effects.TakeOntoCanvas(GoodsBurst, target));
        });
    }

    /// <summary>Flies in whatever is held back, cash and diamonds alike, from the middle of the screen.</summary>
    public override void RewardHeldBack()
    {
        var (hasCash, hasDiamonds) = (CurrentMap.HeldCash != 0, Wallet.Instance.HeldDiamonds != 0);
        var aside = new Vector2(hasCash && hasDiamonds ? SideBySide : 0, 0);
        if (hasCash)
            ToCounter(RewardKind.Cash, Canvas.CanvasToWorld(-aside));
        if (hasDiamonds)
            ToCounter(RewardKind.Diamonds, Canvas.CanvasToWorld(aside));
    }

    /// <summary>Flies in whatever is held back from what was pressed to claim it.</summary>
    public void HeldBackFrom(SceneObject pressed)
    {
        var start = pressed.Rect.WorldCentre;
        if (CurrentMap.HeldCash != 0)
            ToCounter(RewardKind.Cash, start);
        if (Wallet.Instance.HeldDiamonds != 0)
            ToCounter(RewardKind.Diamonds, start);
    }

    /// <summary>The gold that an area's building or a casino's build brought flies in.</summary>
    public override void Started() => Link.Lines.On(
        [SocketMessage.Net_updateGoldIncome, SocketMessage.Net_activityBuildReward], this, line =>
        {
            if (line.Fields.Length >= 4)
                FlyInGold(line.Fields[2].ToInt(), line.Fields[3].ToInt());
        });

    private static FlyInLook LookOf(RewardKind kind) => kind switch
    {
        RewardKind.Cash => new("EFF_shouyi_qian_baokai", "EFF_shouyi_qian_tuowei", "EFF_shouyi_qian_baodian"),
        RewardKind.Diamonds => new("EFF_shouyi_zuanshi_baokai", "EFF_shouyi_zuanshi_lujing", "EFF_shouyi_zuanshi_baodian"),
        _ => new("EFF_shouyi_jinbi_baokai", "EFF_shouyi_jinbi_tuowei", "EFF_shouyi_jinbi_baodian"),
    };

    private void FlyInGold(int gold, int reserve)
    {
        if (gold > 0 || reserve > 0)
            Gold(isReserveGold: false);
    }

    private SceneObject CounterIcon(RewardKind kind) => kind switch
    {
        RewardKind.Cash => Hub.UiMainInterface.CashIcon,
        RewardKind.Diamonds => Hub.UiMainInterface.DiamondIcon,
        _ => Hub.UiMainInterface.GoldIcon,
    };

    private void Land(RewardKind kind)
    {
        switch (kind)
        {
            case RewardKind.Cash:
                Hub.Counters.RollUp(kind);
                Hub.CurAddGreenBackVal = 0;
                Hub.AudioPlay("getMoneySound");
                break;
            case RewardKind.Diamonds:
                Hub.Counters.RollUp(kind);
                Hub.CurAddDiamondVal = 0;
                Hub.AudioPlay("getDiamondSound");
                break;
            default:
                Hub.AudioPlay("getGoldSound");
                break;
        }

        var icon = CounterIcon(kind);
        Tween.KillAll(icon, complete: true);
        ScreenEffects.PunchScale(icon, punch: 0.4f, duration: 0.3f, vibrato: 1, elasticity: 0, loops: 1);
    }
}
