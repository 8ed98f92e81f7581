namespace Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>
    /// One kind of step of the guide: what it shows and points at, and what ends it. The guide keeps what the chain as a
    /// whole knows (the area that it is on, the messages that it hears) and moves from step to step.
    /// </summary>
    private abstract class Step(TutorialManager guide)
    {
        protected TutorialManager Guide { get; } = guide;

        /// <summary>Shows the step of a row of this kind.</summary>
        public abstract void Show(TutorialStep row);

        /// <summary>Whether the bubble's line before a step of this row stays up while the step runs.</summary>
        public virtual bool KeepsLineUp(TutorialStep row) => false;

        /// <summary>The chain has ended: what the step waited for is forgotten.</summary>
        public virtual void Clear()
        {
        }
    }
}
