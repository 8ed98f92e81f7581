using Bathhouse.Game.Economy;

namespace Tutorial;

public sealed partial class TutorialManager
{
    private const int FirstLevel = 1;

    /// <summary>
    /// On the open area page: the finger points at a facility, then at its level-up button, as many times as the area's step
    /// asked for; then at the page's close button. An upgrade, or the close, ends it.
    /// </summary>
    private sealed class UpgradeStep(TutorialManager guide) : Step(guide)
    {
        public override void Show(TutorialStep row)
        {
            // Resumed after its upgrades were made: the facility is past its first level, and only the close button is left.
            if (Guide.m_curUpgradeIndex == 0 && Guide.m_upgradeNum > 0 && CurTotorialId < FirstHintId && IsUpgraded(row.Num))
            {
                Guide.m_curUpgradeIndex = Guide.m_upgradeNum;
                Guide.ShowNextTutorial();
                return;
            }

            if (Guide.m_curUpgradeIndex >= Guide.m_upgradeNum)
            {
                Guide.ShowCloseFinger();
                return;
            }

            // A facility that the page has chosen already needs no tap: the level-up button takes the next press.
            var slot = GuideWidgets.FacilitySlot(row.Num);
            if (slot != null && IsChosenOnPage(slot))
                FacilitySelected();
            else
                Guide.PointAt(slot);
        }

        /// <summary>The facility is chosen: the finger goes to its level-up button (a hint's last step ends there).</summary>
        public void FacilitySelected()
        {
            if (Guide.m_nextTutorialId != TutorialStep.End)
            {
                Guide.PointAt(GuideWidgets.LevelUpButton);
                return;
            }

            Guide.ResetMask();
            Clock.Scale = 1;
            Guide.AutoHideFingerByClick = true;
            if (GuideWidgets.LevelUpButton is { IsDestroyed: false } button)
                Guide.ShowFinger(button, null, autoHide: true, FingerWithoutOrder, Vector3.Zero);
        }

        private static bool IsChosenOnPage(SceneObject slot) =>
            GuideWidgets.AreaPage is { IsDestroyed: false } area && area.Slots.Count > 0 && area.Selected.Owner == slot;

        private bool IsUpgraded(int slot) =>
            Player.GetRegion(Guide._regionId) is { } area
            && area.ItemDatas.Any(item => item.Id == $"{FacilityIds.Of(area.RegionId.ToInt(), slot)}" && item.Level > FirstLevel);
    }
}
