using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>A slot of the order page: the order it shows, or the wait for its next one.</summary>
public sealed class OrderTask : Behaviour
{
    public const string AlarmClock = "wq2_dd_icon_015_naozhong";

    private const float BobHeight = 6;

    public required Button button { get; init; }

    /// <summary>Shows that the warehouse lacks something that the order asks for.</summary>
    public required SceneObject notMetMarker { get; init; }

    public required SceneObject selectionFrame { get; init; }

    public required Image typeIco { get; init; }

    public string orderId { get; set; } = "";

    /// <summary>The slot object's place among its siblings.</summary>
    public int curIndex { get; private set; } = -1;

    /// <summary>The send id of the order shown; −1 for none.</summary>
    public int curSendId { get; set; } = -1;

    public bool isRefreshTime { get; private set; }

    public double TimeCount { get; private set; }

    public bool isEnoughMaterial { get; private set; } = true;

    public Action<OrderTask>? sendTaskOnClick { get; set; }

    /// <summary>The page that holds the slot, whose selection it leaves alone.</summary>
    public OrderInterface? page { get; set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static MapData Map => GlobalDataManater.Instance.GetCurMapData();

    public void SetTimeRemaining(double seconds) => TimeCount = seconds;

    public void RefreshTimeInit(Sprite? sprite, double seconds)
    {
        if (seconds > 0)
        {
            (isRefreshTime, TimeCount) = (true, seconds);
            SetTypeIco(sprite);
            return;
        }

        (isRefreshTime, TimeCount) = (false, 0);
        SetSelceIcoAction(false);
    }

    public void SetTypeIco(Sprite? sprite)
    {
        typeIco.Sprite = sprite;
        typeIco.SetNativeSize();
    }

    public void SetSelceIcoAction(bool isSelected) => selectionFrame.SetActive(isSelected);

    public void RefreshInitialization(bool isSelceIcoRefresh)
    {
        (isRefreshTime, TimeCount) = (false, 0);
        if (isSelceIcoRefresh)
            SetSelceIcoAction(false);
    }

    /// <summary>Marks the slot when the warehouse lacks a demanded good; it is asked again for every new order.</summary>
    public void RefreshOrderInformation()
    {
        var row = ExcelDataHelper.Instance.GetRow(SheetNames.SceneOrder, orderId);
        var counts = row?.List("material_count") ?? [];
        isEnoughMaterial =
            (row?.List("materials") ?? []).Zip(counts).All(pair => GetMaterialSum(pair.First).ToInt() >= pair.Second.ToInt());
        notMetMarker.SetActive(!isEnoughMaterial);
    }

    public string GetMaterialSum(string materialId) => $"{Map.Stock(materialId)}";

    protected override void OnCreate() => curIndex = Owner.SiblingIndex;

    protected override void OnStart()
    {
        button.Clicked += Tapped;
        RefreshOrderInformation();
        Owner.MoveLocalToY(Owner.LocalPosition.Y - BobHeight, 0.5f).Loop(yoyo: true);
    }

    protected override void OnFrame()
    {
        if (!isRefreshTime || curSendId < 0 || curSendId >= Map.orderData.Count)
            return;

        TimeCount = Map.orderData[curSendId].timeRemaining;
        if (TimeCount > 0)
            return;

        (isRefreshTime, TimeCount) = (false, 0);
        if (page == null || page.CurSendId != curSendId)
            SetSelceIcoAction(false);
        SetTypeIco(Hub.GetCurSprite(ExcelDataHelper.Instance.GetValue(SheetNames.SceneOrder, orderId, "icon")));
        RefreshOrderInformation();
    }

    protected override void OnDestroy()
    {
        button.Clicked -= Tapped;
        sendTaskOnClick = null;
    }

    private void Tapped() => sendTaskOnClick?.Invoke(this);
}
