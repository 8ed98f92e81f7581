using Bathhouse.Game.Guidance;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>The popup that slides in from the side when goods arrive in the warehouse, showing up to two at a time.</summary>
public sealed class GetMaterialTips : Behaviour
{
    public const string TemplateName = "GetMaterialTips";

    private const float HiddenX = -1200;
    private const float ShownX = -540;
    private const float WideWidth = 484;
    private const float WideX = 268;
    private const float NarrowWidth = 325;
    private const float NarrowX = 189;
    private const float Height = 156;
    private const int ResizeFrames = 11;
    /// <summary>How much lower the popup rests while a finished-task banner holds its usual place, clear of the banner.</summary>
    private const float BelowBannerDrop = 226;

    private readonly Dictionary<string, int> materialDictionary = [];
    private float restY;

    public static GetMaterialTips? Instance { get; private set; }

    public required UiRect BG { get; init; }

    public required Image[] ItemImages { get; init; }

    public bool isInAnim { get; private set; }

    /// <summary>True while the popup is on screen, from its slide in to the end of its slide out.</summary>
    public static bool IsShown => Instance != null && Instance.BG.Owner.ActiveSelf;

    /// <summary>What the state layer calls for every good whose gain is 1 or more.</summary>
    public static void Tell(string materialId, int gained)
    {
        if (Instance != null && gained > 0)
            Instance.GetNewMaterial([materialId, gained]);
    }

    /// <summary>Pairs of a material id and the amount gained; the same material while pending shows their sum.</summary>
    public void GetNewMaterial(object[] args)
    {
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var id = $"{args[i]}";
            materialDictionary[id] = materialDictionary.GetValueOrDefault(id) + $"{args[i + 1]}".ToInt();
        }

        if (isInAnim)
            return;

        isInAnim = true;
        StartRoutine(Show());
    }

    protected override void OnCreate()
    {
        Instance = this;
        restY = Owner.LocalPosition.Y;
        Owner.MoveLocalToX(HiddenX, 0.1f);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Keeps the popup under the HUD, and under a finished-task banner only while one is shown.</summary>
    protected override void OnFrame()
    {
        if (isInAnim)
            FollowBanner();
    }

    private void FollowBanner() =>
        Owner.LocalPosition = Owner.LocalPosition with { Y = TaskFinishHint.IsShown ? restY - BelowBannerDrop : restY };

    private IEnumerator<Wait> Show()
    {
        while (true)
        {
            // A rise of the earnings holds the place for a moment only; the goods wait for it rather than cover the HUD.
            while (EarningsChange.IsShown)
                yield return Wait.Frame;
            BG.Owner.SetActive(true);
            FollowBanner();
            Size(materialDictionary.Count > 1);
            Owner.MoveLocalToX(ShownX, 0.3f);
            if (materialDictionary.Count > 0)
            {
                yield return Wait.Seconds(0.15f);
                while (true)
                {
                    // The pair grows in while its two seconds already run.
                    StartRoutine(ShowPair());
                    yield return Wait.Seconds(2);
                    foreach (var image in ItemImages)
                        image.Owner.ScaleTo(0, 0.3f);
                    yield return Wait.Seconds(0.15f);
                    if (materialDictionary.Count == 0)
                        break;
                    yield return Wait.Seconds(0.15f);
                }
            }

            var slide = Owner.MoveLocalToX(HiddenX, 0.5f);
            while (slide.IsAlive)
                yield return Wait.Frame;
            BG.Owner.SetActive(false);
            if (materialDictionary.Count == 0)
                break;
        }

        isInAnim = false;
    }

    private IEnumerator<Wait> ShowPair()
    {
        var shown = materialDictionary.Take(ItemImages.Length).ToList();
        var isWide = materialDictionary.Count >= 2;
        foreach (var (k, (id, amount)) in shown.Index())
        {
            var image = ItemImages[k];
            image.Sprite =
                ServiceUpManage.Instance.GetCurSprite(ExcelDataHelper.Instance.GetValue("MaterialFacade", id, "icon_normal"));
            image.Owner.Child<Label>("Count").Text = $"X{amount}";
            image.Owner.ScaleTo(1.2f, 0.3f).OnComplete(() => image.Owner.ScaleTo(1, 0.1f));
        }

        var (from, to) = (BG.SizeDelta.X, isWide ? WideWidth : NarrowWidth);
        for (var frame = 1; frame <= ResizeFrames; frame++)
        {
            var width = from + (to - from) * frame / ResizeFrames;
            BG.SizeDelta = new Vector2(width, Height);
            BG.AnchoredPosition = new Vector2(NarrowX + (WideX - NarrowX) * (width - NarrowWidth) / (WideWidth - NarrowWidth), 0);
            yield return Wait.Frame;
        }

        Size(isWide);
        foreach (var (id, _) in shown)
            materialDictionary.Remove(id);
    }

    private void Size(bool isWide)
    {
        BG.SizeDelta = new Vector2(isWide ? WideWidth : NarrowWidth, Height);
        BG.AnchoredPosition = new Vector2(isWide ? WideX : NarrowX, 0);
    }
}
