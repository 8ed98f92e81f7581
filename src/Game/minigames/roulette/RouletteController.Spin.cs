namespace Bathhouse.Game.MiniGames;

// A result, from the ball's spin to the next round's betting: about 27 seconds, which the server leaves before house
// players bet again.
public sealed partial class RouletteController
{
    /// <summary>While more of the round is left, the last round's number is still being spun at other tables.</summary>
    public const int RevealSeconds = 42;

    private const float LayoutSeconds = 0.5f;
    private const float BallSeconds = 12;
    private const float NumberSeconds = 1;
    private const float WinnersSeconds = 3;
    private const float PayoutSeconds = 1.5f;
    private const float SettlementSeconds = 2.5f;
    private const float WinnersListSeconds = 5;
    private const float RestSeconds = 1;

    /// <summary>Turns that the ball runs about the wheel before it settles.</summary>
    private const int BallTurns = 6;

    /// <summary>Shares of the ball's time at which it leaves its track, and at which it lies in the pocket.</summary>
    private const float DropStarts = 0.6f, DropEnds = 0.85f;

    private const float SpinScale = 1;
    private const float FrameDimmed = 0.25f;
    /// <summary>How high the ball bounces as it drops into the pockets, in the wheel's picture units.</summary>
    private const float BallHop = 14;

    private static readonly Vector2 SpinDrop = new(0, -430);
    private static readonly Vector2 ChipsDrop = new(0, -420);

    private Vector2 wheelRest;
    private Vector2 chipsRest;
    private float wheelScale;
    private bool isResultShowing;

    private void StartSpin()
    {
        StopAllRoutines();
        isResultShowing = true;
        StartRoutine(Spin());
    }

    private IEnumerator<Wait> Spin()
    {
        var number = round.ResultNumber;
        CountDownGroup.Alpha = 0;
        foreach (var cell in Cells)
            cell.Unlight();
        MoveWheel(forward: true);
        yield return Wait.Seconds(LayoutSeconds);

        PlaySound("roulette");
        for (var rolled = 0f; rolled < BallSeconds; rolled += Clock.Delta)
        {
            RollBall(number, rolled / BallSeconds);
            yield return Wait.Frame;
        }

        RollBall(number, 1);
        Centre.SetActive(false);
        NumText.Text = number is > 0 and < 10 ? $"0{number}" : $"{number}";
        NumText.Owner.SetActive(true);
        yield return Wait.Seconds(NumberSeconds);

        MoveWheel(forward: false);
        foreach (var won in round.Result)
            CellOf(won.Id).Light(WinnersSeconds);
        yield return Wait.Seconds(WinnersSeconds);

        foreach (var won in round.Result)
            CellOf(won.Id).ShowPaid(won.Amount);
        if (!IsInTutorial)
            AskHistory();
        yield return Wait.Seconds(PayoutSeconds);

        ShowGold(Wallet.Instance.Gold.Value);
        if (round.Staked > 0)
        {
            ShowSettlement();
            yield return Wait.Seconds(SettlementSeconds);
            Settlement.SetActive(false);
        }

        ShowWinners();
        yield return Wait.Seconds(WinnersListSeconds);

        HideWinners();
        if (IsInTutorial)
        {
            Msg.TutorialRouletteFinish.Fire();
            ResultShown?.Invoke();
            yield break;
        }

        yield return Wait.Seconds(RestSeconds);
        StartBetting();
        ResultShown?.Invoke();
    }

    /// <summary>The next round's betting: the fields are cleared and show the round info that came during the spin.</summary>
    private void StartBetting()
    {
        Centre.SetActive(true);
        NumText.Owner.SetActive(false);
        round.StartBetting();
        isResultShowing = false;
        foreach (var cell in Cells)
            cell.Clear();
        PickChipValues();
        ChipView.Rect.AnchorTo(chipsRest, LayoutSeconds);
        CountDownGroup.FadeTo(1, LayoutSeconds);
        ShowTable();
        FollowGold(Wallet.Instance.Gold.Value);
    }

    /// <summary>The wheel comes forward over the dimmed fields and the chips make way, or all go back.</summary>
    private void MoveWheel(bool forward)
    {
        Wheel.Rect.AnchorTo(forward ? wheelRest + SpinDrop : wheelRest, LayoutSeconds);
        Wheel.ScaleTo(forward ? SpinScale : wheelScale, LayoutSeconds);
        BetsFrame.FadeTo(forward ? FrameDimmed : 1, LayoutSeconds);
        if (forward)
        {
            ChipView.Rect.AnchorTo(chipsRest + ChipsDrop, LayoutSeconds);
            ReBetsButton.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// The ball at a share of its run: it circles the track against the wheel, slows, drops and lies in the pocket.
    /// </summary>
    private void RollBall(int number, float share)
    {
        share = Math.Clamp(share, 0, 1);
        var slowing = 1 - MathF.Pow(1 - share, 3);
        BallArm.LocalRotation = Rotations.Euler(0, 0, RouletteWheel.TurnOf(number) + (BallTurns * 360 * (1 - slowing)));
        var drop = Math.Clamp((share - DropStarts) / (DropEnds - DropStarts), 0, 1);
        var hop = MathF.Sin(drop * MathF.PI * 3) * (1 - drop) * BallHop;
        Ball.Rect.AnchoredPosition = new Vector2(
            0, float.Lerp(RouletteWheel.TrackRadius, RouletteWheel.PocketRadius, drop * drop * (3 - (2 * drop))) + hop);
    }

    /// <summary>
    /// The round's settlement: a win shows what was paid, which is what the gold rises by now that the stake is already
    /// off it; a loss shows what the stake came to.
    /// </summary>
    private void ShowSettlement()
    {
        var net = round.Net;
        Settlement.SetActive(true);
        WinBG.SetActive(net >= 0);
        LoseBG.SetActive(net < 0);
        var change = net >= 0 ? round.Payout : net;
        ChangeAmount.Text = change > 0 ? $"+{change:#,0}" : change < 0 ? $"-{-change:#,0}" : "0";
        SettlementDetail.Text = $"下注 {round.Staked:#,0}　派彩 {round.Payout:#,0}";
        PlaySound(net >= 0 ? "ui_win_resource" : "clock_dida_sound");
    }

    /// <summary>The last round's rank, on its own tab, the player's place among its winners; or that nobody won.</summary>
    private void ShowWinners()
    {
        if (round.LastRanks.Count > 0)
        {
            RoulettePages.OpenLastRound();
            return;
        }

        TipsText.Text = "本轮无人中奖";
        TipsUI.SetActive(true);
    }

    private void HideWinners()
    {
        TipsUI.SetActive(false);
        RoulettePages.CloseRanks();
    }
}
