namespace Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>The end of a chain: the forced one's, which saves its end and gives the HUD back, or a hint's.</summary>
    private sealed class EndStep(TutorialManager guide, bool isHint) : Step(guide)
    {
        public override void Show(TutorialStep row)
        {
            if (!isHint)
            {
                Guide.Finish();
                return;
            }

            Guide.ResetMask();
            Guide.Finish2();
        }
    }
}
