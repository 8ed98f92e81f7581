using Bathhouse.Game.MiniGames;

namespace Tutorial;

public sealed partial class TutorialManager
{
    private const int ChipCellInset = 50;
    private const float ChipCellShift = -10;
    private const float RouletteAlpha = 0.8f;

    /// <summary>The HUD's roulette button, shown for the try-out before the table is his; the table's opening ends it.</summary>
    private sealed class RouletteEntranceStep(TutorialManager guide) : Step(guide)
    {
        public override void Show(TutorialStep row)
        {
            if (Hub != null)
                Hub.Seam<IRouletteEntrance>().SetIsRouletteOpen();
            Guide.PointAt(GuideWidgets.RouletteButton);
        }

        /// <summary>The table has opened: on to the chip.</summary>
        public void Opened()
        {
            Guide.ResetMask();
            Guide.ShowNextTutorial();
        }
    }

    /// <summary>A hole over the try-out's chip, the table dimmed around it; the choice of a chip ends it.</summary>
    private sealed class ChipStep(TutorialManager guide) : Step(guide)
    {
        public override void Show(TutorialStep row)
        {
            if (GetUIRect(GuideWidgets.RouletteChip) is var (x, y, w, h) && w > 0)
                Guide.SetMask(
                    new Vector4(x + ChipCellShift, y, w - ChipCellInset, h - ChipCellInset), showFinger: true, RouletteAlpha);
            else
                Guide.SetMask(Vector4.Zero, showFinger: true, RouletteAlpha);
        }
    }

    /// <summary>A hole over the next of the try-out's bet fields; a bet ends it, and the last bet waits for the result.</summary>
    private sealed class BetStep(TutorialManager guide) : Step(guide)
    {
        private int pointedAt;

        public override void Show(TutorialStep row)
        {
            var cell = pointedAt < GuideWidgets.BetCellCount ? GuideWidgets.BetCell(pointedAt) : null;
            pointedAt++;
            Guide.SetMask(cell == null ? Vector4.Zero : RectOf(cell), showFinger: true, RouletteAlpha);
        }

        /// <summary>A bet was placed: on to the next field, unless it was the last.</summary>
        public void Placed()
        {
            Guide.ResetMask();
            if (pointedAt <= GuideWidgets.BetCellCount - 1)
                Guide.ShowNextTutorial();
        }
    }
}
