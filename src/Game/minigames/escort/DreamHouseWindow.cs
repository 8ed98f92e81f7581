using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The window of the escort puzzle: the next of the three layouts in turn, the cash that a win pays and the gift's diamonds,
/// and an auto finish paid in diamonds. One outcome closes it once: a win into the won settlement, a loss or a quit into the
/// helped one.
/// </summary>
public sealed class DreamHouseWindow : Behaviour
{
    public const string TemplateName = "DreamHouseWindow";

    private const float CloseSeconds = 3;
    private const float DiamondSeconds = 0.5f;
    private const int FingerOrder = -100;

    /// <summary>The layout shown last in this run, from 1 to 3; the next window shows the one after it.</summary>
    private static int prevLevel;

    private Outcome outcome;
    private bool isClosing;
    private bool isFinishBought;

    /// <summary>The auto finish has been asked for and neither granted nor refused yet: its answer decides the game.</summary>
    private bool isFinishAwaited;

    /// <summary>The landlord was lost while the auto finish was awaited: a refusal lets the failure stand.</summary>
    private bool isFailHeld;

    private enum Outcome
    {
        None,
        Won,
        Lost,
    }

    public static DreamHouseWindow? Instance { get; private set; }

    public required Button CloseButton { get; init; }

    public required Button AutoButton { get; init; }

    public required Label AutoPrice { get; init; }

    /// <summary>Where the level is drawn: "Image_game".</summary>
    public required SceneObject GameImage { get; init; }

    public required Label CashText { get; init; }

    public required Label DiamondText { get; init; }

    public required SceneObject DiamondIcon { get; init; }

    public required SceneObject QuitTips { get; init; }

    public required Button QuitButton { get; init; }

    public required Button ContinueButton { get; init; }

    public required Button FailPanel { get; init; }

    public required SceneObject WinEffect { get; init; }

    public int GameType { get; private set; } = MiniGameType.Escort;

    public int Level { get; private set; }

    /// <summary>The gift's diamonds once taken in this game, else 0.</summary>
    public int DiamondNum { get; private set; }

    /// <summary>While set, the level's walks and taps stop.</summary>
    public bool IsPause { get; private set; }

    public EscortBoard? Board { get; private set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private RowData? Row => MiniGameType.LevelRow(GameType, Level);

    public void Init(int game, int level)
    {
        Log.Info("Init");
        (GameType, Level) = (game, level);
        CashText.Text = MiniGameType.RewardText(Row, won: true);
        var price = ExcelDataHelper.Instance.Tables.Cost(CostRows.PipeSkipPrice);
        AutoPrice.Text = $"{price}";
        AutoButton.Interactable = Hub.CurDiamondSum >= price;
        LoadLayout();
    }

    /// <summary>The gift is taken: its diamonds fly to their counter in the window.</summary>
    public void SetDiamond()
    {
        DiamondNum = Row?.Int("diamonds") ?? 0;
        var gift = Board != null ? Board.Owner.Find(EscortLayouts.Gift) : null;
        var start = gift != null ? gift.Position : GameImage.Position;
        Hub.FlyIns.FlyIn(RewardKind.Diamonds, start, DiamondIcon.Position);
        After(DiamondSeconds, () => DiamondText.Text = $"{DiamondNum}");
    }

    public void ShowWin()
    {
        // A bought finish wins even when it is answered after the landlord was lost: it has been paid for.
        if (isClosing || outcome == Outcome.Won || (outcome == Outcome.Lost && !isFinishBought))
            return;

        outcome = Outcome.Won;
        FailPanel.Owner.SetActive(false);
        WinEffect.SetActive(true);
        HideAdBtn();
        After(CloseSeconds, () => CloseAs(Outcome.Won));
    }

    public void ShowFail()
    {
        if (isClosing || outcome != Outcome.None)
            return;

        if (isFinishAwaited)
        {
            isFailHeld = true;
            return;
        }

        outcome = Outcome.Lost;
        AudioMannager.Instance.PlaySound("game03_shibai");
        FailPanel.Owner.SetActive(true);
        After(CloseSeconds, () => CloseAs(Outcome.Lost));
    }

    public void HideAdBtn() => AutoButton.Owner.SetActive(false);

    /// <summary>
    /// The close button: given up, after the quit question once the gift was taken. A decided game closes by itself, and one
    /// whose bought finish is awaited waits for the answer.
    /// </summary>
    public void CloseCallback()
    {
        if (isClosing || outcome != Outcome.None || isFinishAwaited)
            return;

        Hub.AudioButtonPlay();
        if (DiamondNum <= 0 || Preferences.Has(PreferenceKeys.DreamHouseQuitTips))
        {
            outcome = Outcome.Lost;
            CloseAs(Outcome.Lost);
            return;
        }

        Preferences.SetFloat(PreferenceKeys.DreamHouseQuitTips, 1);
        IsPause = true;
        QuitTips.SetActive(true);
    }

    public void ContinueCallback()
    {
        Hub.AudioButtonPlay();
        IsPause = false;
        QuitTips.SetActive(false);
    }

    public void AutoFinishCallback()
    {
        if (isClosing || outcome != Outcome.None || isFinishBought || isFinishAwaited)
            return;

        // Until the server answers, a loss waits for the answer, so that diamonds paid are never paid for a lost game.
        Hub.AudioButtonPlay();
        isFinishAwaited = true;
        Hub.SendReward(new MiniGameHelpRequest(MiniGameHelp.Skip, MiniGameType.Escort, Level), this, refused: FinishRefused);
    }

    protected override void OnCreate()
    {
        Instance = this;
        GameImage.SetActive(false);
    }

    protected override void OnStart()
    {
        CloseButton.Clicked += CloseCallback;
        AutoButton.Clicked += AutoFinishCallback;
        QuitButton.Clicked += CloseCallback;
        ContinueButton.Clicked += ContinueCallback;
        FailPanel.Clicked += () => CloseAs(Outcome.Lost);
    }

    protected override void OnEnable()
    {
        Msg.SmallGameRepairPipesGameHint.Hear(this, (code, _) => AutoFinish());
        Msg.AdDoneCallback.Hear(this, video =>
        {
            if (video == AdEventId.DreamHouseAutoFinish)
                AutoFinish();
        });
    }

    protected override void OnDisable()
    {
        Msg.SmallGameRepairPipesGameHint.StopHearing(this);
        Msg.AdDoneCallback.StopHearing(this);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void LoadLayout()
    {
        prevLevel = prevLevel % EscortLayouts.Count + 1;
        GameImage.SetActive(true);
        var layout = AssetManager.Instance.Create(EscortLayouts.Get(prevLevel).TemplateName, GameImage);
        layout.Name = "Level";
        Board = layout.Require<EscortBoard>();
        Board.IsPaused = () => IsPause;
        Board.Level.Won += ShowWin;
        Board.Level.GiftTaken += SetDiamond;
        Board.Level.Failing += HideAdBtn;
        Board.Level.Failed += ShowFail;
        var firstPin = layout.Find($"Needles/{Board.Level.Pins[0].Plan.Name}");
        if (firstPin != null && TutorialManager.Instance != null && PreferenceKeys.MarkOnce(PreferenceKeys.DreamHouseTips))
            TutorialManager.Instance.ShowFinger(firstPin, null, autoHide: true, FingerOrder, Vector3.Zero);
    }

    /// <summary>The server has granted the auto finish: the landlord is through at once.</summary>
    private void AutoFinish()
    {
        if (isClosing || Board == null || outcome == Outcome.Won)
            return;

        (isFinishBought, isFinishAwaited, isFailHeld) = (true, false, false);
        IsPause = true;
        QuitTips.SetActive(false);
        Board.Level.AutoFinish();
    }

    /// <summary>The server did not sell the finish: the game goes on, or the loss that waited for the answer stands.</summary>
    private void FinishRefused(string word)
    {
        Log.Info($"The escort's auto finish was refused: {word}");
        isFinishAwaited = false;
        if (isFailHeld)
            ShowFail();
    }

    private void CloseAs(Outcome ending)
    {
        if (isClosing || outcome != ending)
            return;

        isClosing = true;
        Msg.SmallGameRepairPipesGameHint.StopHearing(this);
        Msg.AdDoneCallback.StopHearing(this);
        if (TutorialManager.Instance != null && Board != null)
            TutorialManager.Instance.HideFingerUnder(Board.Owner);
        var template = ending == Outcome.Won ? ItemManagement.WonTemplate : FinishRepairPipesGame.HelpedTemplate;
        Hub.Create<FinishRepairPipesGame>(template).Init(GameType, Level);
        Owner.Destroy();
    }
}
