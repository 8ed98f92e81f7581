/*
 * Ends a level in one of two ways: Pass runs when CheckAll finds no tail left to reach, and Skip
 * turns the pictures to the solution in WinArr. Both go through Won, which locks the board by
 * IsWin, but only Pass schedules SettleWon, which swaps the game window for the settlement.
 * GameTips serves the hint, framing the piece that the last walk chose.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.MiniGames;

// How a level ends, by play or by the skip, and how a hint is shown.
public sealed partial class ItemManagement
{
    public const string WonTemplate = "CompleteTheMiniGame";

    private const string Ribbon = "EFF_caidai";
    private const float CloseSeconds = 1;
    private const float FadeSeconds = 1;
    private const float HintAlpha = 0.5f;

    /// <summary>Shows the solution and passes the level; the open sides are left as they are.</summary>
    public void Skip()
    {
        for (var c = 0; c < CellCount; c++)
        {
            if (cells[c] is not { IsDestroyed: false } cell)
                continue;

            // Targets 0 to 2 are used as they are and any other value shows three quarter turns: 1
            // gives -90 degrees, 3 gives -270.
            cell.ShowTurns(WinArr[c] is >= 0 and <= 2 ? WinArr[c] : 3);
            var name = cell.Owner.Name;
            var isYellowLevel = RepairPipesGameWindow.Instance is { IsDestroyed: false, Level: 4 or 6 };
            var isOwnEnd = isYellowLevel ? name is "yellowHead" or "yellowTail" : name is "blueHead" or "blueTail";
            if (!isOwnEnd)
                cell.Owner.Require<Image>().Colour = isYellowLevel ? yellow : blue;
        }

        Won();
    }

    private void Pass()
    {
        Log.Info("过关");
        if (Tip.Instance != null)
            Tip.Instance.ShowOrHide(true);
        for (var c = 0; c < CellCount; c++)
        {
            // Cells pop one after another: the last, cell 24, starts after 0.72 seconds and is
            // done by about 0.79, before SettleWon comes at 1.
            if (cells[c] is { IsDestroyed: false } cell)
                cell.Owner.ScaleTo(1.5f, 0.05f).Delay(0.03f * c).OnComplete(() => cell.Owner.ScaleTo(1, 0.02f));
        }

        Won();
        After(CloseSeconds, SettleWon);
    }

    private void Won()
    {
        // From here Rote ignores taps, so no turn can start another walk and pass the level again.
        IsWin = true;
        AudioMannager.Instance.PlaySound("game01_chenggong");
        if (RepairPipesGameWindow.Instance is { IsDestroyed: false } window)
        {
            AssetManager.Instance.Create(Ribbon, window.Owner).LocalPosition = Vector3.Zero;
            window.DisableHelp();
        }
    }

    private static void SettleWon()
    {
        if (RepairPipesGameWindow.Instance is not { IsDestroyed: false } window)
            return;

        var level = window.Level;
        window.Close();
        ServiceUpManage.Instance.Create<FinishRepairPipesGame>(WonTemplate).Init(MiniGameType.Pipes, level);
    }

    /// <summary>Frames a piece and shows beside it how it must be turned.</summary>
    private void GameTips(Item item)
    {
        Log.Info("提示方块!!!!!!!!!!");
        // ChooseTip can offer a head as well as a pipe; only a pipe gets a hint.
        if (!item.IsPipe || RepairPipesGameWindow.Instance is not { IsDestroyed: false } window)
            return;

        var block = window.HighlightBlock;
        var cell = cells[CellOf(item)]!;
        block.SetActive(true);
        block.Position = cell.Owner.Rect.WorldCentre;
        Pulse(block.Require<Image>());
        if (block.Children.Count > 0)
        {
            Log.Info("已经有提示");
            return;
        }

        var copy = SceneObject.Create("Hint", block);
        copy.Add(new UiRect()).SizeDelta = cell.Owner.Rect.SizeDelta;
        var image = copy.Add(new Image { Sprite = cell.Owner.Require<Image>().Sprite, ReceivesPresses = false });
        var target = WinArr[CellOf(item)];
        if (target is >= 0 and <= 3)
            copy.LocalEulerAngles = new Vector3(0, 0, -90 * target);
        Pulse(image);
    }

    private static void Pulse(Image image)
    {
        // A fade cut off midway leaves the alpha between 1 and 0.5, so the old tween is killed and
        // the image made opaque before the new one starts.
        Tween.KillAll(image);
        image.Alpha = 1;
        image.FadeTo(HintAlpha, FadeSeconds).Ease(Easing.Linear).Loop(2, yoyo: true);
    }
}
