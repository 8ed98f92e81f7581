using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The roulette table's page. It seats the player as it opens and stands him up however it goes, shows the server's round
/// (the countdown, everybody's totals, the player's bets), sends his bets, and plays each result: the ball's spin onto the
/// number, the winning fields, what they paid and the round's settlement (RouletteController.Spin.cs). The server's lines
/// reach it through <see cref="Instance"/> (RouletteController.Lines.cs).
/// </summary>
public sealed partial class RouletteController : Behaviour
{
    public const string TemplateName = "Roulette";

    /// <summary>The table's page lies over the HUD, under the guide's mask and the waiting indicator.</summary>
    public const int SortingOrder = 20;

    /// <summary>
    /// The server's words for a bet above the gold, one outside an open round, one past the cap on a field, and one from a
    /// player who is not seated.
    /// </summary>
    private const string NoGold = "NOT_ENOUGH_GOLD", Closed = "NOT_ALLOWED", OverCap = "OVER_TABLE_LIMIT",
        NotSeated = "NOT_SEATED";

    /// <summary>Degrees that the wheel turns in a fixed step while nothing else moves it.</summary>
    private const float IdleTurn = 0.1f;

    private const int LastTickSecond = 6;
    private const int SoftTicks = 3;

    /// <summary>The choice of no chip, in which a tap on a field stakes nothing.</summary>
    private const int NoChip = -1;

    private readonly RouletteRound round = new();
    private int chosen;
    private int clock = LastTickSecond - 1;
    private bool hasLeft;
    private long shownGold = -1;

    /// <summary>The chips' values, which stay as they are through a round whatever the gold does.</summary>
    private long[] chipValues = RouletteChips.ValuesFor(0);

    /// <summary>The page that is open, or null: every roulette line goes to it, and none while it is gone.</summary>
    public static RouletteController? Instance { get; private set; }

    public required Button CloseButton { get; init; }

    public required Label Players { get; init; }

    /// <summary>Where other players' chips fly from.</summary>
    public required SceneObject PlayersCounter { get; init; }

    public required Label CountDown { get; init; }

    public required OpacityGroup CountDownGroup { get; init; }

    /// <summary>The caption of the recent numbers, shown once there are any.</summary>
    public required SceneObject ResultCaption { get; init; }

    /// <summary>The discs of the recent numbers, oldest first, and the label on each.</summary>
    public required Image[] ResultDiscs { get; init; }

    public required Label[] ResultNumbers { get; init; }

    /// <summary>The mark under the newest number.</summary>
    public required SceneObject[] ResultNew { get; init; }

    public required Sprite RedDisc { get; init; }

    public required Sprite BlackDisc { get; init; }

    public required Sprite GreenDisc { get; init; }

    /// <summary>The wheel with its bowl, which comes forward for a spin.</summary>
    public required SceneObject Wheel { get; init; }

    /// <summary>The turning part of the wheel.</summary>
    public required SceneObject WheelFace { get; init; }

    /// <summary>The arm about the wheel's centre that carries the ball.</summary>
    public required SceneObject BallArm { get; init; }

    public required SceneObject Ball { get; init; }

    /// <summary>The knob in the wheel's middle, which the result's number replaces.</summary>
    public required SceneObject Centre { get; init; }

    public required Label NumText { get; init; }

    public required OpacityGroup BetsFrame { get; init; }

    /// <summary>The bet fields, in the order of their ids from 1.</summary>
    public required RouletteCell[] Cells { get; init; }

    public required RouletteChipButton[] Chips { get; init; }

    /// <summary>The row of chips, which makes way for a spin.</summary>
    public required SceneObject ChipView { get; init; }

    public required Label Staked { get; init; }

    public required Label Gold { get; init; }

    public required Button RankButton { get; init; }

    public required Button RecordButton { get; init; }

    public required Button ReBetsButton { get; init; }

    public required SceneObject Settlement { get; init; }

    public required SceneObject WinBG { get; init; }

    public required SceneObject LoseBG { get; init; }

    public required Label ChangeAmount { get; init; }

    public required Label SettlementDetail { get; init; }

    public required SceneObject TipsUI { get; init; }

    public required Label TipsText { get; init; }

    /// <summary>The chip that is copied to fly onto a field.</summary>
    public required SceneObject FlyingChip { get; init; }

    /// <summary>
    /// Whether the scripted round plays instead of the server's: nothing is sent, and the guide feeds the lines.
    /// </summary>
    [Unsaved]
    public bool IsInTutorial { get; set; }

    /// <summary>What the server's lines have told of the table.</summary>
    public RouletteRound Round => round;

    /// <summary>Seconds left of the round on the server's clock, counted down here.</summary>
    public float SecondsLeft { get; set; }

    /// <summary>Whether a tap on a field places a bet: a round is open and no result is being shown.</summary>
    public bool IsBetting => (round.Table is not null || IsInTutorial) && !round.IsSpinning && !isResultShowing;

    /// <summary>The chip that a tap on a field stakes, 0 to 3.</summary>
    public int ChosenChip => chosen;

    /// <summary>A field was tapped with a chip: its bet id.</summary>
    public event Action<int>? BetTapped;

    /// <summary>A line of the table was applied: its code.</summary>
    public event Action<string>? LineRead;

    /// <summary>A result has been shown to its end, settlement and winners included.</summary>
    public event Action? ResultShown;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    /// <summary>The field of a bet id.</summary>
    public RouletteCell CellOf(int id) => Cells[id - RouletteBets.Red];

    /// <summary>Chooses the chip that a tap on a field stakes.</summary>
    public void ChooseChip(int chip)
    {
        PlaySound("roulette_selected");
        Choose(chip);
        if (IsInTutorial)
            Msg.TutorialRouletteChip.Fire();
    }

    /// <summary>Stakes the chosen chip on a field; the server's answer sets the totals.</summary>
    public void TapField(int id)
    {
        if (!IsBetting || chosen == NoChip)
            return;

        PlaySound("roulettebet_sound");
        BetTapped?.Invoke(id);
        if (IsInTutorial)
        {
            Msg.TutorialRouletteBet.Fire();
            return;
        }

        var chip = Chips[chosen];
        lastTapped = id;
        FlyOwn(chip, CellOf(id));
        SocketManager.Instance.Send(new RouletteBetRequest(id, (int)chip.Amount), this,
            refused: Refused);
    }

    /// <summary>Places every bet of this round once more.</summary>
    public void BetAgain()
    {
        Hub.AudioButtonPlay();
        if (!IsBetting || round.Staked <= 0 || IsInTutorial)
            return;

        lastTapped = 0;
        SocketManager.Instance.Send(new RouletteBetAgainRequest(), this, refused: Refused);
    }

    /// <summary>The back button: stands the player up and closes the page.</summary>
    public void CloseRoulette()
    {
        Hub.AudioButtonPlay();
        Leave();
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        if (Instance != null && Instance != this)
            Instance.Owner.Destroy();
        Instance = this;
        Player.IsOpenLittleGame = true;
    }

    protected override void OnStart()
    {
        CloseButton.Clicked += CloseRoulette;
        RankButton.Clicked += () => ButtonThen(RoulettePages.OpenRanks);
        RecordButton.Clicked += () => ButtonThen(RoulettePages.OpenHistory);
        ReBetsButton.Clicked += BetAgain;
        for (var chip = 0; chip < Chips.Length; chip++)
        {
            var index = chip;
            Chips[chip].Button.Clicked += () => ChooseChip(index);
        }

        foreach (var cell in Cells)
        {
            var id = cell.Id;
            cell.Button.Clicked += () => TapField(id);
        }

        (wheelRest, wheelScale) = (Wheel.Rect.AnchoredPosition, Wheel.LocalScale.X);
        chipsRest = ChipView.Rect.AnchoredPosition;
        (CountDown.Text, CountDownGroup.Alpha) = ("--", 1);
        foreach (var cell in Cells)
            cell.Clear();
        ShowStrip();
        PickChipValues();
        ShowChips();
        Choose(0);
        Msg.Reconnect.Hear(this, Enter);
        Enter();
        Wallet.Instance.Gold.Bind(this, FollowGold);
    }

    protected override void OnFixedStep()
    {
        WheelFace.LocalRotation *= Rotations.Euler(0, 0, -IdleTurn);
        if (SecondsLeft <= 0)
            return;

        SecondsLeft = Math.Max(0, SecondsLeft - Clock.FixedDelta);
        TickClock();
    }

    protected override void OnFrame() => ShowNewestWhenRevealed();

    protected override void OnDestroy()
    {
        Msg.Reconnect.StopHearing(this);
        Leave();
        if (Instance == this)
            Instance = null;
        Player.IsOpenLittleGame = false;
    }

    /// <summary>Asks for the history and sits the player at the table; the scripted round has no seat at the server's.</summary>
    private void Enter()
    {
        SocketManager.Instance.Send(new RouletteHistoryRequest());
        if (!IsInTutorial)
            SocketManager.Instance.Send(new RouletteSeatRequest(RouletteSeatRequest.Sit));
    }

    /// <summary>Stands the player up, once, however the page goes.</summary>
    private void Leave()
    {
        if (hasLeft)
            return;

        hasLeft = true;
        if (IsInTutorial)
            Msg.TutorialRouletteClose.Fire();
        else
            SocketManager.Instance.Send(new RouletteSeatRequest(RouletteSeatRequest.Leave));
    }

    private void ButtonThen(Action open)
    {
        Hub.AudioButtonPlay();
        open();
    }

    private void Refused(string word)
    {
        lastTapped = 0;
        Msg.Tips.Fire(word switch
        {
            NoGold => "金币不足",
            Closed => "本轮已停止下注",
            OverCap => "该区域下注已达上限",
            NotSeated => "尚未入座，请重新进入牌桌",
            _ => "下注未成功",
        });
    }

    /// <summary>No chip is chosen until the player taps one, as after the rank page is closed through its backdrop.</summary>
    public void DropChip() => Choose(NoChip);

    private void Choose(int chip)
    {
        chosen = chip == NoChip ? NoChip : Math.Clamp(chip, 0, Chips.Length - 1);
        for (var each = 0; each < Chips.Length; each++)
            Chips[each].Choose(each == chosen);
    }

    /// <summary>The chips take values from the gold as a round's betting starts.</summary>
    private void PickChipValues() => chipValues = RouletteChips.ValuesFor(Wallet.Instance.Gold.Value);

    /// <summary>The chips count the gold, and the chosen one drops to what the gold still pays for.</summary>
    private void ShowChips()
    {
        var gold = (long)Wallet.Instance.Gold.Value;
        var counts = RouletteChips.CountsFor(chipValues, gold);
        for (var chip = 0; chip < Chips.Length; chip++)
            Chips[chip].Show(chipValues[chip], counts[chip], chipValues[chip] <= gold);
        if (chosen != NoChip)
            Choose(RouletteChips.Affordable(chipValues, chosen, gold));
    }

    /// <summary>The gold shown follows the player's, but holds still while a spin and its result are shown.</summary>
    private void FollowGold(int gold)
    {
        if (!round.IsSpinning && !isResultShowing && shownGold != gold)
            ShowGold(gold);
    }

    private void ShowGold(long gold)
    {
        shownGold = gold;
        Gold.Text = $"{gold:#,0}";
        if (IsBetting || round.Table is null)
            ShowChips();
    }

    private void ShowStaked() => Staked.Text = $"{round.Staked:#,0}";

    /// <summary>The countdown's label and its ticks over the last seconds: three soft ones, then three sharp ones.</summary>
    private void TickClock()
    {
        ShowCountDown();
        if (SecondsLeft >= 10)
        {
            clock = LastTickSecond;
            return;
        }

        if (SecondsLeft < LastTickSecond && SecondsLeft < clock && CountDownGroup.Alpha > 0)
        {
            PlaySound(clock > SoftTicks ? "clock_dida_sound" : "clock_sound2");
            clock--;
        }
    }

    private void ShowCountDown() => CountDown.Text = SecondsLeft >= 10 ? $"{(int)SecondsLeft}" : $"0{(int)SecondsLeft}";

    private static void PlaySound(string name) => AudioMannager.Instance.PlaySound(name, isMainGame: false);
}
