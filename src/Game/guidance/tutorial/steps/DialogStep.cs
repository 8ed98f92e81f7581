namespace Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>A line of the guide in her bubble, in a pose; a tap on the finished line, or a timer, ends it.</summary>
    private sealed class DialogStep(TutorialManager guide) : Step(guide)
    {
        public override void Show(TutorialStep row)
        {
            var dialog = Guide.m_dialog;
            if (dialog == null)
                throw new InvalidOperationException("the dialog is not there");

            Guide.ResetMask();
            dialog.Show(row.DialogName, row.DialogText);
            if (dialog.PoseNamed(row.RoleAction) is { IsDestroyed: false } pose)
            {
                if (Guide.m_curActionObj != null)
                    Guide.m_curActionObj.SetActive(false);
                pose.SetActive(true);
                Guide.m_curActionObj = pose;
            }
        }
    }
}
