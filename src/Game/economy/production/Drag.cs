using System.Globalization;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>
/// A recipe of the production page. It shows whether the recipe is open and affordable; a held press shows its information,
/// and dropping it on the queue starts it.
/// </summary>
public sealed partial class Drag : Behaviour, IPointerDown, IPointerUp, IPointerDrag
{
    public const string TemplateName = "localProducts";

    private const float HoldSeconds = 0.3f;
    private const int MaterialRecipe = 1;
    private const int CashRecipe = 0;
    private const string LockedIcon = "wq2_zz_icon_016_shuo";
    private const string LockedFrame = "wq2_zz_dt_frame_008_wupin02";
    private const string LockedBase = "wq2_zz_icon_016_zhizaopindzuo02";

    private static readonly HashSet<string> DropTargets = ["ItemsBox0", "WaitProduction", "addIco"];

    private Vector2 frameSize;
    private Vector2 restPosition;
    private bool isHold;

    /// <summary>The stock changed while the recipe was hidden or locked; it checks once it is shown.</summary>
    private bool checkWhenShown;
    private float timeCount;
    private Tween? tWeen;
    private string[] materials = [];
    private string[] sum = [];

    public required Image curIco { get; init; }

    /// <summary>The recipe's frame, which holds the icon.</summary>
    public required Image icoBg { get; init; }

    public required Label conditionText { get; init; }

    public int itemId { get; private set; } = 1;

    public int formulaId { get; private set; }

    public int index { get; private set; }

    public RowData? curRowData { get; private set; }

    public GoodsUpAttribute? curGoodsUpAttribute { get; private set; }

    public int productivityPerSecond { get; private set; }

    public double parturitionTime { get; private set; }

    public int unlockStarLevel { get; private set; }

    public bool curisUnLock { get; private set; }

    public string icoName { get; private set; } = "";

    public ProductInformationPage? page { get; private set; }

    public int greyType { get; private set; }

    /// <summary>The recipe cannot be started now.</summary>
    public bool isGrey { get; private set; }

    /// <summary>Per material: whether enough is in stock.</summary>
    public List<bool> isManufacture { get; } = [];

    /// <summary>The page that made this recipe; it shows the queue once a start is acknowledged.</summary>
    public ProductionInterface? productionInterface { get; set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static MapData Map => GlobalDataManater.Instance.GetCurMapData();

    private SceneObject parentRt => icoBg.Owner;

    public void DataInit(RowData rowData, int iItemId, GoodsUpAttribute? goodsUpAttribute, int productivityPerS, int iIndex)
    {
        (itemId, productivityPerSecond, index, curRowData, curGoodsUpAttribute) =
            (iItemId, productivityPerS, iIndex, rowData, goodsUpAttribute);
        icoName = ExcelDataHelper.Instance.GetValue("MaterialFacade", $"{iItemId}", "icon_normal");
        (formulaId, unlockStarLevel) = (rowData.Int("id"), rowData.Int("scene_star"));
        curisUnLock = goodsUpAttribute is { level: > 0 };
        if (curisUnLock && Map.StarNum >= unlockStarLevel)
            ShowUnlocked();
        else
            ShowLocked();

        ReadInformation();
        ConsumableMaterialCount();
        Map.Cash.Unwatch(this);
        Map.Cash.Watch(this, _ => FollowCash());
    }

    /// <summary>
    /// A recipe whose facility has been bought since the page opened opens up; its frame keeps the locked look.
    /// </summary>
    public void UnLockUpdate()
    {
        if (Enabled || curGoodsUpAttribute is not { level: > 0 })
            return;

        if (Map.StarNum < unlockStarLevel)
        {
            conditionText.Text = string.Format(CultureInfo.InvariantCulture, "场景{0}星", unlockStarLevel);
            return;
        }

        curIco.Sprite = Hub.GetCurSprite(icoName);
        Enabled = true;
        Owner.Rect.SizeDelta = frameSize;
        conditionText.Owner.SetActive(false);
        curisUnLock = true;
    }

    /// <summary>Whether the recipe can be afforded now: the cash, or every material.</summary>
    public void ConsumableMaterialCount()
    {
        if (!Enabled || page is null)
            return;

        if (greyType == CashRecipe)
        {
            SetGrey(Map.Cash.Value < page.needMoney);
            return;
        }

        SplitMaterials();
        isManufacture.Clear();
        for (var i = 0; i < materials.Length; i++)
            isManufacture.Add(
                Map.MaterialDic.ContainsKey(materials[i]) && Map.Stock(materials[i]) >= sum.ElementAtOrDefault(i).ToInt());
        SetGrey(isManufacture.Contains(false));
    }

    /// <summary>
    /// The reply step of the recipe's start: the area's record already holds the new line, so the icon goes back to its
    /// frame and the page shows the queue.
    /// </summary>
    public void StartMakingRecipesReturn()
    {
        ReturnToFrame();
        parturitionTime = SecondsPerRun();
        if (productionInterface != null)
            productionInterface.ShowStarted();
        if (TutorialManager.IsTutorial)
            Msg.TutorialDragItem.Fire(3, false);
    }

    /// <summary>
    /// Whether the recipe can still be afforded, after the stock or the cash changed: at once if it is shown, else as soon
    /// as it is.
    /// </summary>
    public void CheckMaterials()
    {
        if (IsRunning)
            ConsumableMaterialCount();
        else
            checkWhenShown = true;
    }

    public double GetParturitionTime() => parturitionTime;

    /// <summary>Bobs the icon until it is touched, for the order that led here.</summary>
    public void Bob() => tWeen = ScreenEffects.PingPong(Owner, Owner.LocalPosition.Y + 10);

    protected override void OnCreate() => (frameSize, restPosition) = (parentRt.Rect.SizeDelta, Owner.Rect.AnchoredPosition);

    protected override void OnFrame()
    {
        if (isHold && (timeCount += Clock.Delta) >= HoldSeconds)
        {
            isHold = false;
            ShowInformation();
        }
    }

    protected override void OnEnable()
    {
        FollowCash();
        if (!checkWhenShown)
            return;

        checkWhenShown = false;
        ConsumableMaterialCount();
    }

    private void ShowUnlocked()
    {
        curIco.Sprite = Hub.GetCurSprite(icoName);
        Enabled = true;
        conditionText.Owner.SetActive(false);
    }

    private void ShowLocked()
    {
        curIco.Sprite = Hub.GetCurSprite(LockedIcon);
        curIco.SetNativeSize();
        icoBg.Sprite = Hub.GetCurSprite(LockedFrame);
        Enabled = false;
        parentRt.Children[0].SetActive(false);
        if (parentRt.Children[1].Get<Image>() is { IsDestroyed: false } baseArt)
            baseArt.Sprite = Hub.GetCurSprite(LockedBase);
        conditionText.Owner.SetActive(true);
        conditionText.Text = Map.StarNum < unlockStarLevel
            ? string.Format(CultureInfo.InvariantCulture, Hub.GetLanguageContent("starTsTex"), unlockStarLevel)
            : Hub.GetLanguageContent("noBuildTex");
    }

    private void ReadInformation()
    {
        if (curRowData is null || page is not null)
            return;

        page = ProductInformationPage.Of(curRowData);
        greyType = ProductionFormulas.IsPaidInCash(curRowData) ? CashRecipe : MaterialRecipe;
    }

    private void SplitMaterials()
    {
        if (materials.Length > 0 || page is null)
            return;

        (materials, sum) = (page.consumableMaterial.Split('#'), page.needCountList.Split('#'));
    }

    /// <summary>A recipe paid in cash greys while it is shown and the cash falls short of it.</summary>
    private void FollowCash()
    {
        if (IsRunning && greyType == CashRecipe && page is not null)
            SetGrey(Map.Cash.Value < page.needMoney);
    }

    private void SetGrey(bool grey)
    {
        if (grey == isGrey && curIco.Grey == grey)
            return;

        isGrey = grey;
        curIco.Grey = grey;
    }

    private double SecondsPerRun() => (page?.productivityVal ?? 0) / (float)Math.Max(1, productivityPerSecond);
}
