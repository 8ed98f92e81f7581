using System.Text.RegularExpressions;
using Bathhouse.Game.Boot.Net;

namespace Tutorial;

/// <summary>
/// The guide's bubble of the tutorial template: it slides in from below, types its text and leaves on a tap or after a
/// while. It also plays the finger's animations.
/// </summary>
public sealed class Dialog : Behaviour
{
    public const float ShowWordsPersecond = 50;

    private const float SlideSeconds = 0.5f;
    private const float HiddenY = -300;
    private const float BobHeight = 10;

    /// <summary>
    /// The hand leans this far (radians, anticlockwise), so that its palm trails down and to the right of the tip.
    /// </summary>
    private const float HandTilt = MathF.PI / 6;

    /// <summary>How far the hand draws back from its tip between two taps.</summary>
    private const float TapRecoil = 30;
    private const string ColourEnd = "</color>";
    private const string CarriedName = "Image_carried";
    private const float CarriedSize = 120;
    private const float CarriedAlpha = 0.85f;
    private const float DragFadeSeconds = 0.2f;
    private const float DragPressSeconds = 0.3f;
    private const float DragMoveSeconds = 0.8f;
    private const float DragHoldSeconds = 0.5f;

    /// <summary>A complete line stays at least this long before a tap may take it away.</summary>
    private const float GlanceSeconds = 1.5f;

    /// <summary>How fast a player who taps on reads a line, in characters a second: a longer line stays longer.</summary>
    private const float GlanceCharactersPerSecond = 12;

    private readonly List<Tween> m_fingerTweens = [];
    private Routine? typing;

    /// <summary>The bubble, which slides in from below the screen.</summary>
    public required UiRect Bubble { get; init; }

    public required Image Background { get; init; }

    /// <summary>The sparkle on the bubble's corner, which bobs.</summary>
    public required SceneObject Sparkle { get; init; }

    public required Label Words { get; init; }

    public required Label Speaker { get; init; }

    /// <summary>The guide's poses beside her words, one for each <see cref="RoleAction"/>.</summary>
    public required SceneObject[] Poses { get; init; }

    /// <summary>The four dark panels' parent, to which the finger comes back.</summary>
    public required SceneObject Mask { get; init; }

    /// <summary>The panels along the left, right, top and bottom edges, which leave a hole between them.</summary>
    public required Image[] MaskPanels { get; init; }

    /// <summary>The frame over a drop place.</summary>
    public required SceneObject DropFrame { get; init; }

    /// <summary>The finger: its glow, its arrow and its hand, whose tip is at its origin.</summary>
    public required SceneObject Finger { get; init; }

    public required SceneObject Hand { get; init; }

    public required SceneObject Arrow { get; init; }

    public required SceneObject Light { get; init; }

    /// <summary>Whether a tap may leave the step: the text is complete.</summary>
    public bool m_enableClick { get; private set; }

    /// <summary>Whether the press under way began once the line could be left; a press held from before does not count.</summary>
    private bool isPressedSinceComplete;

    /// <summary>Real seconds since the text was complete.</summary>
    private float completeFor;

    /// <summary>Whether the bubble is up.</summary>
    public bool m_showing { get; private set; }

    /// <summary>Finds its parts, starts the bob, and waits inactive for its creator.</summary>
    public void Init()
    {
        Sparkle.MoveLocalToY(Sparkle.LocalPosition.Y + BobHeight, SlideSeconds).Loop(Tween.Forever, yoyo: true).Unscaled();
        Bubble.AnchoredPosition = new Vector2(0, HiddenY);
        Background.Alpha = 0;
        Owner.SetActive(false);
    }

    public void Show(string name, string textStr)
    {
        m_enableClick = false;
        Owner.SetActive(true);
        SetDialogActive(true);
        Words.Text = "";
        if (m_showing)
        {
            StartTyping(textStr);
            return;
        }

        // The speaker's name and her words come in with the bubble, so that it never slides in as an empty box.
        m_showing = true;
        Speaker.Text = name;
        Bubble.AnchorTo(Vector2.Zero, SlideSeconds).Unscaled();
        Background.FadeTo(1, SlideSeconds).Unscaled();
        StartTyping(textStr);
    }

    /// <summary>Slides the bubble out with its words still in it; once it is down, it is emptied and put away.</summary>
    public void Hide(Action? callback)
    {
        m_showing = false;
        m_enableClick = false;
        typing?.Stop();
        Bubble.AnchorTo(new Vector2(0, HiddenY), SlideSeconds).Unscaled();
        Background.FadeTo(0, SlideSeconds).Unscaled().OnComplete(() =>
        {
            // A bubble called up again while it went down keeps what it shows now.
            if (!m_showing)
                PutAway();
            callback?.Invoke();
        });
    }

    public void SetDialogActive(bool active) => Bubble.Owner.SetActive(active);

    private void PutAway()
    {
        (Words.Text, Speaker.Text) = ("", "");
        SetDialogActive(false);
    }

    /// <summary>The pose of a name of <see cref="RoleAction"/>; none for another name.</summary>
    public SceneObject? PoseNamed(string name) => Array.IndexOf(Enum.GetNames<RoleAction>(), name) is >= 0 and var index
        ? Poses[index]
        : null;

    /// <summary>Destroys the whole template, not only this behaviour.</summary>
    public new void Destroy() => Owner.Destroy();

    public void SetClick(bool enable) => m_enableClick = enable;

    public Label GetText() => Words;

    /// <summary>
    /// Whether a tap leaves the line now: its text is complete and has been up long enough to be read, so that a player who
    /// is still tapping at something else does not send it away unseen.
    /// </summary>
    public bool IsTapAccepted => m_enableClick && completeFor >= ReadingSeconds(Words.Text);

    /// <summary>The characters of a text that show, without its colour marks.</summary>
    public static int VisibleLength(string text) => Regex.Replace(text, "<[^>]*>", "").Length;

    private static float ReadingSeconds(string text) => Math.Max(GlanceSeconds, VisibleLength(text) / GlanceCharactersPerSecond);

    /// <summary>The finger taps where it is.</summary>
    public void ShowFingerClick()
    {
        StopTweens();
        var finger = Finger;
        finger.SetActive(true);
        CarriedPicture(finger, null);
        Arrow.SetActive(false);
        var light = Light;
        light.SetActive(true);
        light.LocalScale = Vector3.Zero;
        var hand = Hand;
        hand.Require<Image>().Alpha = 1;
        hand.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, HandTilt);
        var lightImage = light.Require<Image>();
        lightImage.Colour = Colour.White;
        Keep(new Sequence(light).AppendInterval(0.3f).Append(light.ScaleTo(1.5f, 0.5f)).AppendInterval(0.2f)
            .AppendCallback(() => light.LocalScale = Vector3.Zero));
        Keep(new Sequence(light).AppendInterval(0.5f).Append(lightImage.FadeTo(0, 0.5f))
            .AppendCallback(() => lightImage.Alpha = 1));
        var drawnBack = new Vector3(MathF.Sin(HandTilt), -MathF.Cos(HandTilt), 0) * TapRecoil;
        hand.LocalPosition = drawnBack;
        Keep(new Sequence(hand).Append(hand.MoveLocalTo(Vector3.Zero, 0.5f)).Append(hand.MoveLocalTo(drawnBack, 0.5f)));
    }

    /// <summary>
    /// The finger drags along a vector, with an arrow that shows the way: it presses, carries a picture of what it picked up
    /// to the end, holds it there and lets go, so that it never seems to point at what it passes over.
    /// </summary>
    public void ShowFingerMove(Vector2 target, Sprite? carried = null)
    {
        StopTweens();
        var finger = Finger;
        finger.SetActive(true);
        var arrow = Arrow;
        arrow.SetActive(true);
        arrow.Rect.AnchoredPosition = Vector2.Zero;
        var angle = MathF.Atan2(target.Y, target.X) - MathF.Atan2(1, 1);
        arrow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        var light = Light;
        light.SetActive(true);
        light.LocalScale = Vector3.Zero;
        var lightImage = light.Require<Image>();
        lightImage.Colour = Colour.White;
        Keep(new Sequence(light).Append(light.ScaleTo(1.5f, 0.5f)).AppendInterval(0.1f).Append(light.ScaleTo(0, 1)));
        Keep(new Sequence(light).Append(lightImage.FadeTo(0, 0.6f)).AppendInterval(1).AppendCallback(() => lightImage.Alpha = 1));
        var hand = Hand;
        hand.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, HandTilt);
        Carry(hand, hand.Require<Image>(), target, 1);
        var picture = CarriedPicture(finger, carried);
        if (picture != null)
            Carry(picture.Owner, picture, target, CarriedAlpha);
    }

    /// <summary>One drag, looped: fade in at the start, press, move, hold at the end, fade out and go back.</summary>
    private void Carry(SceneObject part, Image image, Vector2 target, float alpha)
    {
        part.LocalPosition = Vector3.Zero;
        image.Alpha = 0;
        Keep(new Sequence(part).Append(image.FadeTo(alpha, DragFadeSeconds)).AppendInterval(DragPressSeconds)
            .Append(part.MoveLocalTo(new Vector3(target, 0), DragMoveSeconds).Ease(Easing.InOutSine))
            .AppendInterval(DragHoldSeconds)
            .Append(image.FadeTo(0, DragFadeSeconds)).Append(part.MoveLocalTo(Vector3.Zero, 0)));
    }

    /// <summary>The picture that the finger carries, behind the hand; hidden when there is none.</summary>
    private Image? CarriedPicture(SceneObject finger, Sprite? carried)
    {
        var existing = finger.Find(CarriedName);
        if (carried == null)
        {
            if (existing != null)
                existing.SetActive(false);
            return null;
        }

        var picture = existing != null ? existing : MakeCarried(finger);
        picture.SetActive(true);
        var image = picture.Get<Image>() is { IsDestroyed: false } made
            ? made
            : picture.Add(new Image { ReceivesPresses = false, KeepsAspect = true });
        image.Sprite = carried;
        picture.Rect.SizeDelta = new Vector2(CarriedSize, CarriedSize);
        return image;
    }

    private SceneObject MakeCarried(SceneObject finger)
    {
        var picture = SceneObject.Create(CarriedName, finger);
        picture.SiblingIndex = Hand.SiblingIndex;
        return picture;
    }

    /// <summary>The finger and the drop frame go, and their animations stop where they are.</summary>
    public void HideFinger()
    {
        if (Finger != null)
            Finger.SetActive(false);
        if (DropFrame != null)
            DropFrame.SetActive(false);
        StopTweens();
    }

    protected override void OnFrame()
    {
        if (!m_enableClick)
        {
            (isPressedSinceComplete, completeFor) = (false, 0);
            return;
        }

        completeFor += Clock.RealDelta;
        if (!IsTapAccepted)
        {
            isPressedSinceComplete = false;
            return;
        }

        isPressedSinceComplete |= Input.PointerPressed;
        if (isPressedSinceComplete && Input.PointerReleased && SocketManager.Instance.Connected)
        {
            (m_enableClick, isPressedSinceComplete) = (false, false);
            if (TutorialManager.Instance != null)
                TutorialManager.Instance.ClickDialog();
        }
    }

    private void Keep(Sequence sequence)
    {
        sequence.Loop(Tween.Forever).Unscaled();
        m_fingerTweens.Add(sequence);
    }

    private void StopTweens()
    {
        foreach (var tween in m_fingerTweens)
            tween.Kill();
        m_fingerTweens.Clear();
    }

    private void StartTyping(string text)
    {
        typing?.Stop();
        typing = StartRoutine(Type(text));
    }

    private IEnumerator<Wait> Type(string text)
    {
        var (shown, elapsed) = (0, 0f);
        yield return Wait.Frame;
        while (true)
        {
            elapsed += Clock.RealDelta;
            var length = Math.Clamp((int)(elapsed * ShowWordsPersecond), 0, text.Length);
            if (length > shown && text.IndexOf('<', shown, length - shown) >= 0)
            {
                var end = text.IndexOf(ColourEnd, shown, StringComparison.Ordinal);
                length = end >= 0 ? Math.Min(end + ColourEnd.Length, text.Length) : text.Length;
                elapsed = length / ShowWordsPersecond;
            }

            shown = length;
            Words.Text = text[..shown];
            if (shown >= text.Length)
                break;
            yield return Wait.Frame;
        }

        m_enableClick = true;
        if (TutorialManager.Instance != null)
            TutorialManager.Instance.ShowWordFinish();
    }
}
