namespace Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>
    /// Hiring on the open area page, in three stages: the staff tab, the hire button (and the talent market that it opens),
    /// and the close button.
    /// </summary>
    private sealed class EmployStep(TutorialManager guide) : Step(guide)
    {
        public override void Show(TutorialStep row)
        {
            Log.Info("Employ");
            if (Guide.m_curEmployIndex == 0)
            {
                Log.Info("ShowStaffBtn");
                Guide.PointAt(GuideWidgets.StaffTab);
            }
            else if (Guide.m_curEmployIndex == 1)
            {
                ShowHireButton();
            }
            else
            {
                Guide.m_curEmployIndex = 0;
                Guide.ShowCloseFinger();
            }
        }

        /// <summary>The staff tab is open: the finger goes to the hire button of the first free post.</summary>
        public void ShowHireButton()
        {
            Log.Info("ShowEmployButton");
            if (Guide.m_nextTutorialId == TutorialStep.End)
                (Clock.Scale, Guide.AutoHideFingerByClick) = (1, true);
            else
                Guide.Listen(Msg.TutorialClickEmployBtn);
            Guide.SetHireMask();
        }

        /// <summary>A hire in the forced chain moves on a moment later, to the close pointer of the next step.</summary>
        public void Hired()
        {
            if (Guide.m_curEmployIndex != 1 || TutorialStep.Ends(Guide.m_nextTutorialId))
                return;

            Guide.m_curEmployIndex = 2;
            Guide.StartRoutine(Guide.NextAfter(1));
        }
    }
}
