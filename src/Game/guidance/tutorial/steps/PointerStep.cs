namespace Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>A step that points at one control of a page or of the HUD, and ends with the message of its press.</summary>
    private sealed class PointerStep : Step
    {
        private readonly Action point;

        /// <summary>Points at a control.</summary>
        public PointerStep(TutorialManager guide, Func<SceneObject?> target, Vector2 offset = default) : base(guide) =>
            point = () => guide.PointAt(target(), offset);

        /// <summary>Points at a child of a control, as an entry of a list.</summary>
        public PointerStep(TutorialManager guide, Func<SceneObject?> list, string name, int child) : base(guide) =>
            point = () => guide.PointAtChild(list(), name, child);

        /// <summary>The speed of the game's time while the finger points; left as it is when null.</summary>
        public float? ClockScale { get; init; }

        /// <summary>The message that ends the step; without one, a message that the guide always hears ends it.</summary>
        public MessageDescriptor? EndsOn { get; init; }

        /// <summary>Whether the open page closes first, so that the control behind it is in sight.</summary>
        public bool ClosesPage { get; init; }

        /// <summary>Whether the next press hides the finger, or ends a hint chain whose last step this is.</summary>
        public bool EndsOnPress { get; init; }

        public override void Show(TutorialStep row)
        {
            if (ClosesPage)
                NextArea();
            if (ClockScale is { } scale)
                Clock.Scale = scale;
            if (EndsOnPress)
                Guide.AutoHideFingerByClick = true;
            point();
            if (EndsOn != null)
                Guide.Listen(EndsOn);
        }
    }
}
