using Bathhouse.Game.Hub;
using Bathhouse.Game.World;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The bubble over a customer whose service may be hurried: a red bar fills with time, each tap pushes a yellow bar ahead of
/// it, and the service's income is claimed with a multiplier when the yellow bar reaches the end or the red one runs out.
/// </summary>
public sealed class SpecialClickEvent : Behaviour
{
    public const string TemplateName = "SpecialClickEvent";
    public const int ClaimIndex = EventFormulas.TapBubbleIndex;

    private const float ReplySeconds = 10;
    private const float UpOverFigure = 3;
    private const float TextRise = 100;
    private const int FingerOrder = -100;
    private static readonly string[] Faces = ["dissatisfiedAni", "doubtAni", "painBitterAni", "coldAni"];

    private float fTimeLength;
    private float addTime;
    private string multiplyingPower = "1";
    private float timeCount;
    private float timeClickCount;
    private bool isAdd;
    private bool isFinish;
    private float timeoutCount;
    private float curVal;
    private SceneObject? curPersonTf;
    private Canvas? curCanvas;
    private string areaId = "";
    private SceneObject? gb;
    private string? tanQianEffPre;
    private string? shouYiEffPre;
    private SceneObject? greenBackEffect;

    public required Button keyDownButton { get; init; }

    public required Image redIco { get; init; }

    public required Image yellowIco { get; init; }

    /// <summary>The bubble's own picture.</summary>
    public required Image curIco { get; init; }

    public int iIndex { get; } = ClaimIndex;

    /// <summary>Sets the bubble up over a customer who is served in this area.</summary>
    /// <param name="canvas">The hub's canvas.</param>
    /// <param name="customer">The customer.</param>
    /// <param name="areaName">The area's name.</param>
    /// <param name="coins">The template of the coins shown over the customer.</param>
    /// <param name="earnings">The template of the earnings text.</param>
    public void SetSpecialClickInit(Canvas canvas, SceneObject customer, string areaName, string coins, string earnings)
    {
        (curCanvas, curPersonTf, tanQianEffPre, shouYiEffPre) = (canvas, customer, coins, earnings);
        var tables = ExcelDataHelper.Instance;
        var mapId = GlobalDataManater.Instance.m_mapId;
        areaId = tables.GetRow(SheetNames.SceneArea, ["area_id", areaName, "scene_id", mapId])?.id ?? "";
        fTimeLength = tables.GetRow(CostRows.Sheet, 3201)?.Float("numValue") ?? 0;
        addTime = tables.GetRow(CostRows.Sheet, 3202)?.Float("numValue") ?? 0;
        multiplyingPower = tables.GetValue(CostRows.Sheet, CostRows.TapMultiple, CostRows.Number);

        var shared = areaName.Any(char.IsDigit) && areaName.Length > 2 ? areaName[..^2] : areaName;
        var face = tables.GetRow("SpeedUpEvent", ["scene_id", mapId, "area_id", shared])?.Int("face") ?? 0;
        if (face is >= 1 and <= 4)
            gb = AssetManager.Instance.Create(Faces[face - 1], Owner);
        Place();
        FirstBubbleEver(areaName);
    }

    /// <summary>The income reply: the bubble hides, the earnings show, and the customer goes on.</summary>
    public void InitEffecta(float amount)
    {
        SetHide();
        curVal = amount;
        if (curPersonTf != null && tanQianEffPre is not null)
            greenBackEffect = AssetManager.Instance.Create(tanQianEffPre, curPersonTf);
        After(0.3f, EarningsSumTfPreInit);
        Release();
    }

    public void KeyDownOnClick()
    {
        timeClickCount = (isAdd ? timeClickCount : timeCount) + addTime;
        isAdd = true;
    }

    protected override void OnCreate() => keyDownButton.Clicked += KeyDownOnClick;

    protected override void OnFrame()
    {
        var dt = Clock.Delta;
        if (isFinish)
        {
            if ((timeoutCount += dt) <= ReplySeconds)
                return;

            timeoutCount = 0;
            Release();
            RemoveAll();
            return;
        }

        timeCount += dt;
        redIco.FillAmount = Fill(timeCount);
        if (isAdd)
        {
            timeClickCount -= dt;
            yellowIco.FillAmount = Fill(timeClickCount);
            if (timeCount >= timeClickCount)
                isAdd = false;
            else if (timeClickCount >= fTimeLength)
                Claim();
        }
        else if (timeCount > fTimeLength)
        {
            Claim();
        }
    }

    protected override void OnLateFrame() => Place();

    protected override void OnDestroy() => keyDownButton.Clicked -= KeyDownOnClick;

    /// <summary>
    /// The very first bubble: the finger taps on it until it is tapped, and the camera shows its area. Behind an open page the
    /// camera keeps still, and the next bubble is the first.
    /// </summary>
    private void FirstBubbleEver(string areaName)
    {
        var saved = UiDataManager.GetInstance().playerSaveData;
        if (!saved.isSpecialClickEvent || CameraController.IsPageOpen)
            return;

        if (TutorialManager.Instance != null)
            TutorialManager.Instance.ShowFinger(Owner, Owner, autoHide: true, FingerOrder, Vector3.Zero);
        CameraController.Instance.LookRegion(areaName, showUI: false);
        saved.isSpecialClickEvent = false;
        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
        GlobalDataManater.Instance.StartNextWeakTutorial();
    }

    private float Fill(float level) => fTimeLength > 0 ? Math.Clamp(level / fTimeLength, 0, 1) : 1;

    private void Claim()
    {
        var map = GlobalDataManater.Instance.GetCurMapData();
        var request = map.IsActivityScene
            ? new ActivityServiceIncomeRequest(map.ActivityID, areaId.ToInt(), ClaimIndex, multiplyingPower)
            : (Boot.Net.Request)new ServiceIncomeRequest(areaId.ToInt(), ClaimIndex, multiplyingPower);
        Boot.Net.SocketManager.Instance.Send(request);
        isFinish = true;
    }

    private void Release()
    {
        if (curPersonTf != null)
            Msg.ResponsorSpeedUpByClickEvent.Fire(curPersonTf);
    }

    private void SetHide()
    {
        curIco.Enabled = false;
        yellowIco.Owner.Parent!.SetActive(false);
        if (gb != null)
            gb.SetActive(false);
    }

    private void EarningsSumTfPreInit()
    {
        if (curVal <= 0 || shouYiEffPre is null)
            return;

        var text = AssetManager.Instance.Create(shouYiEffPre, Owner);
        text.Rect.AnchoredPosition = Vector2.Zero;
        text.LocalScale = Vector3.Zero;
        var multiple = EventFormulas.TapMultiple(ExcelDataHelper.Instance.Tables);
        text.Require<Label>().Text = $"{(int)(curVal / multiple)} ×{multiplyingPower}";
        text.ScaleTo(1, 0.4f);
        ServiceUpManage.Instance.AudioPlay("cashRegister1");
        text.MoveLocalToY(text.LocalPosition.Y + TextRise, 0.4f).OnComplete(() => After(0.3f, () =>
            text.ScaleTo(new Vector3(0, 1, 1), 0.1f).OnComplete(RemoveAll)));
    }

    private void RemoveAll()
    {
        if (greenBackEffect != null)
            greenBackEffect.Destroy();
        if (TutorialManager.Instance != null)
            TutorialManager.Instance.HideFingerUnder(Owner);
        Owner.Destroy();
    }

    private void Place()
    {
        if (curPersonTf != null && curCanvas != null)
            Owner.Rect.AnchoredPosition = curCanvas.SceneToCanvas(curPersonTf.Position + Vector3.UnitY * UpOverFigure);
    }
}
