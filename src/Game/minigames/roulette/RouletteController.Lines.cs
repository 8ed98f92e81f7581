using Bathhouse.Game.Boot.Net;

namespace Bathhouse.Game.MiniGames;

// The server's lines: what each changes of the round, and what the page shows of it.
public sealed partial class RouletteController
{
    private const float FlyScale = 0.45f;
    private const float FlyShortest = 0.8f, FlyLongest = 1.2f;

    /// <summary>The field that the player's last bet went to, until its total comes back; 0 for none.</summary>
    private int lastTapped;

    /// <summary>The rank request's field for the last round's winners.</summary>

    /// <summary>Whether this round's reveal has asked for the ranks and the history.</summary>
    private bool hasAskedAtReveal;

    /// <summary>The recent numbers that the page shows, to tell a round that ended unseen.</summary>
    private string shownNumbers = "";

    /// <summary>"a030": the table as a round starts or as the player sits down. While a result is shown it waits.</summary>
    public void SetRouletteInfo(string json)
    {
        round.ReadTable(json);
        if (round.Table is not { } table)
            return;

        SecondsLeft = table.SecondsLeft;
        ShowCountDown();
        if (round.IsSpinning || isResultShowing)
            return;

        // A round ended while the player could not see it (the link was down): his stakes of it are settled.
        if (shownNumbers != "" && shownNumbers != string.Join(",", table.LastNumbers))
            round.StartBetting();
        ShowTable();
        Read("a030");
    }

    /// <summary>"a031": the player's bets of this round.</summary>
    public void RoulettePlayerBets(string json)
    {
        round.ReadOwnBets(json);
        if (round.IsSpinning)
            return;

        foreach (var cell in Cells)
            cell.ShowOwn(round.OwnBets.GetValueOrDefault(cell.Id));
        ShowStaked();
        if (lastTapped != 0)
            CellOf(lastTapped).Flash();
        ShowGold(Wallet.Instance.Gold.Value);
        Read("a031");
    }

    /// <summary>"a032": a field's new total. The player's own shows at once; another's chip flies in first.</summary>
    public void FlyChip(int id, long total)
    {
        var shown = RouletteBets.IsId(id) ? CellOf(id).Total : 0;
        if (!round.ReadTotal(id, total) || round.IsSpinning || isResultShowing)
            return;

        if (total <= shown || id == lastTapped)
        {
            CellOf(id).ShowTotal(total);
            lastTapped = id == lastTapped ? 0 : lastTapped;
        }
        else
        {
            FlyOther(CellOf(id));
        }

        Read("a032");
    }

    /// <summary>"a033": the round's result; the spin starts.</summary>
    public void RouletteFinish(string results, string ranks)
    {
        round.ReadResult(results, ranks);
        StartSpin();
        Read("a033");
    }

    /// <summary>"a034": the winners of the last round.</summary>
    public void RouletteRankInfo(string json)
    {
        round.ReadLastRanks(json);
        Read("a034");
    }

    /// <summary>"a070" and "a071": the world's or the day's rank.</summary>
    public void RouletteTally(string code, string json)
    {
        round.ReadTally(json);
        Read(code);
    }

    /// <summary>"a035": the recent rounds and the player's bets in them.</summary>
    public void RouletteRecord(string rounds, string bets)
    {
        round.ReadHistory(rounds, bets);
        Read("a035");
    }

    private void Read(string code) => LineRead?.Invoke(code);

    /// <summary>
    /// The table as the round info has it: players, recent numbers, every field's total, the stake and the gold.
    /// </summary>
    private void ShowTable()
    {
        Players.Text = $"{round.Table?.Players ?? 0}";
        foreach (var cell in Cells)
        {
            cell.ShowTotal(round.Totals.GetValueOrDefault(cell.Id));
            cell.ShowOwn(round.OwnBets.GetValueOrDefault(cell.Id));
        }

        ShowStrip();
        ShowStaked();
        ShowGold(Wallet.Instance.Gold.Value);
        ReBetsButton.Owner.SetActive(!IsInTutorial);
        RankButton.Owner.SetActive(!IsInTutorial);
        RecordButton.Owner.SetActive(!IsInTutorial);
        BallArm.LocalRotation = Rotations.Euler(0, 0, RouletteWheel.TurnOf(round.Table?.LastNumber ?? 0));
    }

    /// <summary>The recent numbers, the newest last and marked; older ones drop off the strip's start.</summary>
    private void ShowStrip()
    {
        var numbers = round.Table?.LastNumbers ?? [];
        shownNumbers = string.Join(",", numbers);
        ResultCaption.SetActive(numbers.Count > 0);
        var first = Math.Max(0, numbers.Count - ResultDiscs.Length);
        for (var slot = 0; slot < ResultDiscs.Length; slot++)
        {
            var has = first + slot < numbers.Count;
            ResultDiscs[slot].Owner.SetActive(has);
            if (!has)
                continue;

            var number = numbers[first + slot];
            ResultDiscs[slot].Sprite = RouletteWheel.FieldOf(number) switch
            {
                RouletteField.Green => GreenDisc,
                RouletteField.Black => BlackDisc,
                _ => RedDisc,
            };
            ResultNumbers[slot].Text = $"{number}";
            ResultNew[slot].SetActive(first + slot == numbers.Count - 1);
        }
    }

    /// <summary>Until the other tables' spin of the last round is over, its number stays off the strip.</summary>
    private void ShowNewestWhenRevealed()
    {
        var count = Math.Min(ResultDiscs.Length, round.Table?.LastNumbers.Count ?? 0);
        if (count > 0 && !round.IsSpinning && !isResultShowing)
            ResultDiscs[count - 1].Owner.SetActive(SecondsLeft <= RevealSeconds);
        AskWhenRevealed();
    }

    /// <summary>
    /// Once a round is revealed, the last round's winners and the history are asked again, so that open pages show it too.
    /// </summary>
    private void AskWhenRevealed()
    {
        if (SecondsLeft > RevealSeconds)
            hasAskedAtReveal = false;
        if (hasAskedAtReveal || IsInTutorial || round.Table is null || round.IsSpinning || isResultShowing
            || SecondsLeft is <= 0 or > RevealSeconds)
            return;

        hasAskedAtReveal = true;
        SocketManager.Instance.Send(new RouletteRanksRequest(RouletteRankKind.Previous), this);
        AskHistory();
    }

    private void AskHistory() => SocketManager.Instance.Send(new RouletteHistoryRequest(), this);

    /// <summary>The player's chip flies from the chosen stack to the field, as the bet goes out.</summary>
    private void FlyOwn(RouletteChipButton chip, RouletteCell cell) =>
        Fly(chip.Face, cell, FlyShortest * 0.5f, () => { });

    /// <summary>Another player's chip flies from the players' counter; the field shows the latest total when it lands.</summary>
    private void FlyOther(RouletteCell cell)
    {
        Fly(Chance.Pick(Chips).Face, PlayersCounter, cell, Chance.Range(FlyShortest, FlyLongest), () =>
        {
            if (!round.IsSpinning && !isResultShowing)
                cell.ShowTotal(round.Totals.GetValueOrDefault(cell.Id));
        });
    }

    private void Fly(Image face, RouletteCell cell, float seconds, Action landed) => Fly(face, face.Owner, cell, seconds, landed);

    /// <summary>A chip of this face flies from one place to the field, and is gone when it lands.</summary>
    private void Fly(Image face, SceneObject from, RouletteCell cell, float seconds, Action landed)
    {
        var chip = FlyingChip.Instantiate(Owner);
        chip.Require<Image>().Sprite = face.Sprite;
        chip.SetActive(true);
        chip.Position = from.Position;
        chip.LocalScale = new Vector3(FlyScale);
        chip.MoveTo(cell.Owner.Position, seconds).Ease(Easing.OutQuad).OnComplete(() =>
        {
            landed();
            chip.Destroy();
        });
    }
}
