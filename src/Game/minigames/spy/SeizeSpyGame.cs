using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.World;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// Catch the spy: a staff member's sketch, six suspects in a row to swipe through and three tries to spare. A right catch
/// shows the spy's name and reports the win; a wrong one costs a try; giving up ends in the helped settlement.
/// </summary>
public sealed class SeizeSpyGame : Behaviour
{
    public const string TemplateName = "SeizeSpyGame";
    public const string SuspectTemplate = "SpySuspect";
    public const string CaughtState = "beizhua";
    public const int Suspects = 6;

    private const int Tries = 3;
    private const float MoveSeconds = 0.2f;
    private const float PanelSeconds = 0.2f;
    private const float ScreenHeight = 1920;
    private const float ArrowSeconds = 4;

    private readonly List<string> modeStr = [];
    private readonly Dictionary<string, string> spyDic = [];
    private bool isHua = true;
    private bool isWon;
    private bool isSent;
    private bool isEnded;
    private float arrowTick;

    public required Button closeBtn { get; init; }

    public required Button isSeizeBtn { get; init; }

    public required Button lose_AgainBtn { get; init; }

    public required Button lose_ExitBtn { get; init; }

    public required Button win_ConfirmBtn { get; init; }

    public required SceneObject leftBtn { get; init; }

    public required SceneObject rightBtn { get; init; }

    public required Label lose_ResidueCount { get; init; }

    public required Label win_TitleText { get; init; }

    public required Label win_RewardText { get; init; }

    public required Image portrait { get; init; }

    public required SceneObject SpyGroup { get; init; }

    public required SceneObject SeizeLose { get; init; }

    public required SceneObject SeizeWin { get; init; }

    /// <summary>The caught spy's face on the won panel, and the handcuffs that close under it.</summary>
    public required Image win_Face { get; init; }

    public required SceneObject win_Caught { get; init; }

    public required SpySwipe Swipe { get; init; }

    public int seizeSpyGameID { get; private set; } = MiniGameType.Spy;

    public int seizeSpyGameLevel { get; private set; } = 1;

    public int currentSpyIndex { get; private set; } = 1;

    public int currentResidueCount { get; private set; } = Tries;

    public float tra_Time { get; private set; } = ArrowSeconds;

    /// <summary>The sketch's row of the roster, from 1.</summary>
    public int portraitIndex { get; private set; }

    /// <summary>The six suspects' model names, slot by slot.</summary>
    public IReadOnlyList<string> Lineup => modeStr;

    /// <summary>The spy game that is open, if any.</summary>
    public static SeizeSpyGame? Current { get; private set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private string SpyModel => spyDic[SpyRoster.All[portraitIndex - 1].Sketch];

    public void GetSeizeSpyGameData(int game, int level) => (seizeSpyGameID, seizeSpyGameLevel) = (game, level);

    /// <summary>Catches the suspect in view.</summary>
    public void IsSeizeSpyUI()
    {
        if (isEnded || !isHua)
            return;

        Hub.AudioButtonPlay();
        isSeizeBtn.Owner.SetActive(false);
        portrait.Owner.SetActive(false);
        var suspect = SpyGroup.Children[currentSpyIndex].Children[0];
        if (suspect.Name != SpyModel)
        {
            SlideUp(SeizeLose, () => AudioMannager.Instance.PlaySound("game02_jingbao"));
            return;
        }

        isWon = true;
        var spy = SpyRoster.OfModel(suspect.Name)!;
        win_TitleText.Text = spy.Name;
        if (Hub.CurSpAtlas_Spy?.GetSprite(spy.Head) is { } face)
            win_Face.Sprite = face;
        win_Caught.SetActive(false);
        SlideUp(SeizeWin, () => ShowCaught(suspect));
    }

    /// <summary>Another try, with a new sketch and new suspects.</summary>
    public void AgainUI()
    {
        if (currentResidueCount <= 0)
            return;

        Hub.AudioButtonPlay();
        SpyGroup.LocalPosition = SpyGroup.LocalPosition with { X = 0 };
        currentSpyIndex = 1;
        currentResidueCount--;
        lose_ResidueCount.Text = $"<color=#9394B0>当前剩余次数：</color><color=#FF7E00>{currentResidueCount}</color>";
        foreach (var slot in SpyGroup.Children)
        {
            foreach (var suspect in slot.Children.ToArray())
                suspect.Destroy();
        }

        SetUpAttempt();
        SeizeLose.SetActive(false);
    }

    /// <summary>Gives up: the helpers' settlement pays the consolation. After a win nothing is given up.</summary>
    public void CloseUI()
    {
        if (isWon || isEnded)
            return;

        isEnded = true;
        AudioMannager.Instance.PlaySound("game02_shibai");
        Owner.Destroy();
        Hub.Create<FinishRepairPipesGame>(FinishRepairPipesGame.HelpedTemplate).Init(seizeSpyGameID, seizeSpyGameLevel);
        Hub.UiMainInterface.SetLowerUiState(true);
    }

    /// <summary>Reports the win, once; the window closes when the server has paid it, or has refused it.</summary>
    public void ConfirmSeizeUI()
    {
        if (!isWon || isSent)
            return;

        isSent = true;
        Hub.AudioButtonPlay();
        var report = new MiniGameResultRequest(MiniGameResult.Won, seizeSpyGameID, seizeSpyGameLevel);
        SocketManager.Instance.Send(report, this, refused: _ => ResultRefused());
    }

    /// <summary>The win is paid: the window goes.</summary>
    public void Paid()
    {
        if (isEnded)
            return;

        isEnded = true;
        Hub.UiMainInterface.SetLowerUiState(true);
        AudioMannager.Instance.PlaySound("game02_chenggong");
        Owner.Destroy();
    }

    /// <summary>A result that the server does not take ends the game all the same, without its reward.</summary>
    public void ResultRefused()
    {
        if (isEnded)
            return;

        isEnded = true;
        Hub.UiMainInterface.SetLowerUiState(true);
        Owner.Destroy();
        GlobalDataManater.Instance.IsOpenSmallGame = false;
        ModelManager.Instance.SmallGameFinish();
    }

    /// <summary>Shows the next suspect ("Right") or the previous one ("Left").</summary>
    public void Show(string direction)
    {
        if (!isHua || isEnded)
            return;

        var next = currentSpyIndex + (direction == "Right" ? 1 : -1);
        if (next is < 0 or >= Suspects)
            return;

        (currentSpyIndex, isHua) = (next, false);
        SpyGroup.MoveLocalToX(-SpyGroup.Children[next].LocalPosition.X, MoveSeconds)
            .Ease(Easing.InQuad)
            .OnComplete(() => isHua = true);
    }

    protected override void OnCreate() => Current = this;

    protected override void OnStart()
    {
        Hub.UiMainInterface.SetLowerUiState(false);
        foreach (var spy in SpyRoster.All)
            spyDic[spy.Sketch] = spy.Model;
        closeBtn.Clicked += CloseUI;
        lose_ExitBtn.Clicked += CloseUI;
        isSeizeBtn.Clicked += IsSeizeSpyUI;
        lose_AgainBtn.Clicked += AgainUI;
        win_ConfirmBtn.Clicked += ConfirmSeizeUI;
        Swipe.Swiped += Show;
        SetUpAttempt();
    }

    protected override void OnFrame()
    {
        if ((arrowTick += Clock.Delta) < 1)
            return;

        arrowTick -= 1;
        if (tra_Time > 0)
            tra_Time--;
        if (tra_Time > 0 || (!leftBtn.ActiveSelf && !rightBtn.ActiveSelf))
            return;

        leftBtn.SetActive(false);
        rightBtn.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }

    private void SetUpAttempt()
    {
        lose_AgainBtn.Interactable = currentResidueCount > 0;
        portraitIndex = Random.Shared.Next(1, SpyRoster.All.Count + 1);
        var sketch = $"{SpyRoster.SketchPrefix}{portraitIndex:00}";
        if (Hub.CurSpAtlas_Spy?.GetSprite(sketch) is { } sketchSprite)
            portrait.Sprite = sketchSprite;
        DrawLineup();
        for (var slot = 0; slot < Suspects; slot++)
            PlaceSuspect(SpyRoster.OfModel(modeStr[slot])!, SpyGroup.Children[slot]);
        portrait.Owner.SetActive(true);
        isSeizeBtn.Owner.SetActive(true);
        win_RewardText.Text = $"{MiniGameType.LevelRow(seizeSpyGameID, seizeSpyGameLevel)?.Int("money") ?? 0}";
    }

    /// <summary>Six different people, the spy among them at a random place when the draw missed them.</summary>
    private void DrawLineup()
    {
        modeStr.Clear();
        while (modeStr.Count < Suspects)
        {
            var model = Random.Shared.Next(2) == 1
                ? $"{SpyRoster.WomanPrefix}{Random.Shared.Next(1, SpyRoster.Women + 1)}"
                : $"{SpyRoster.ManPrefix}{Random.Shared.Next(1, SpyRoster.Men + 1)}";
            if (!modeStr.Contains(model))
                modeStr.Add(model);
        }

        if (!modeStr.Contains(SpyModel))
            modeStr[Random.Shared.Next(Suspects)] = SpyModel;
    }

    private void PlaceSuspect(Spy spy, SceneObject slot)
    {
        var suspect = AssetManager.Instance.Create(SuspectTemplate, slot);
        suspect.Name = spy.Model;
        (suspect.LocalPosition, suspect.LocalRotation, suspect.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        if (Hub.CurSpAtlas_Spy?.GetSprite(spy.Body) is { } body)
            suspect.Children[0].Require<Image>().Sprite = body;
        suspect.Children[0].SetActive(true);
        suspect.Children[1].SetActive(false);
    }

    private void SlideUp(SceneObject panel, Action arrived)
    {
        var rest = panel.LocalPosition;
        panel.SetActive(true);
        panel.LocalPosition = rest with { Y = rest.Y - ScreenHeight };
        panel.MoveLocalTo(rest, PanelSeconds).Ease(Easing.InQuad).OnComplete(arrived);
    }

    /// <summary>The caught spy jumps and the handcuffs close, in the row and on the won panel.</summary>
    private void ShowCaught(SceneObject suspect)
    {
        foreach (var (body, caught) in new[] { (suspect.Children[0], suspect.Children[1]), (win_Face.Owner, win_Caught) })
        {
            caught.SetActive(true);
            caught.LocalScale = new Vector3(0.2f);
            caught.ScaleTo(1, MoveSeconds).Ease(Easing.OutCubic);
            body.PunchScale(new Vector3(0.15f), 0.4f);
        }

        AudioMannager.Instance.PlaySound("game02_shoukao");
    }
}
