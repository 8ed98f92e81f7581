/*
 * Hears tip messages and plays each on a single line of text, which is built under the scene's
 * Canvas when first needed. A new tip takes over that line and restarts its animation, so tips
 * replace one another and do not queue. Where no line can be built, the tip is dropped.
 */
namespace Bathhouse.Game.Hub;

/// <summary>Shows each tip message as a line that rises, stays a moment and fades. It survives scene changes.</summary>
public sealed class TextTips : Behaviour
{
    public const string ResourceName = "Text_tips";

    private const int SortingOrder = 200;
    private const float Rise = 100;
    private const float FadeSeconds = 0.5f;
    private const float StaySeconds = 1;

    private OpacityGroup? tip;

    /// <summary>Shows a tip; an empty one shows nothing.</summary>
    public void Show(string text)
    {
        if (text.Length > 0)
            ShowLine(text);
    }

    protected override void OnCreate()
    {
        // Only this listener is kept across scenes; the line belongs to the scene's Canvas, hence
        // the check in ShowLine before each tip.
        Scene.Keep(Owner);
        Msg.Tips.Hear(this, Show);
    }

    protected override void OnDestroy() => MsgDispatcher.GetInstance().UnSubscribe(this);

    private static OpacityGroup? Build()
    {
        if (Scene.Find("Canvas") is not { IsDestroyed: false } canvas
            || Resources.Load<Template>(ResourceName) is not { } template)
            return null;

        var line = template.Instantiate(canvas);
        line.Add(new Canvas { SortingOrder = SortingOrder });
        return line.Require<OpacityGroup>();
    }

    private static void Play(OpacityGroup line)
    {
        // Stops the previous tip's sequence, whose completion would otherwise hide the new text
        // early.
        Tween.KillAll(line);
        line.Owner.SetActive(true);
        new Sequence(line)
            .Append(line.Owner.MoveLocalToY(Rise, FadeSeconds))
            .Join(line.FadeTo(1, FadeSeconds))
            .AppendInterval(StaySeconds)
            .Append(line.FadeTo(0, FadeSeconds))
            .Unscaled()
            .OnComplete(() =>
            {
                // Takes back the rise, from 100 to 0, so that the next tip has its way up again.
                line.Owner.LocalPosition -= new Vector3(0, Rise, 0);
                line.Owner.SetActive(false);
            });
    }

    private void ShowLine(string text)
    {
        if (tip == null)
            tip = Build();
        if (tip == null)
            return;

        tip.Owner.Child<Label>("Text").Text = text;
        Play(tip);
    }
}
