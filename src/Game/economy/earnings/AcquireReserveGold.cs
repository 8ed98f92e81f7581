namespace Bathhouse.Game.Economy;

/// <summary>
/// A full-screen announcement of collected gold: a burst of light, then the account's gold, then the reserve's, sliding in.
/// Once all is shown, a press puts it away.
/// </summary>
public sealed class AcquireReserveGold : Behaviour
{
    public const string TemplateName = "acquireReserveGold";

    private const float LightSeconds = 0.8f;
    private const float ShrinkSeconds = 0.3f;
    private const float SlideSeconds = 0.5f;
    /// <summary>The reserve's line slides in from the right to the middle.</summary>
    public const float ReserveStartX = 300;

    private const float SlideToX = 0;
    private const float SwellSeconds = 0.15f;
    private const float VanishSeconds = 0.2f;

    private bool isLinghtEnd;
    private bool isClosable;
    private bool isClosing;

    /// <summary>A page hidden while the panel is up, and shown again when it goes.</summary>
    public SceneObject? buildPageTf { get; set; }

    public required SceneObject supersetTf { get; init; }

    public required SceneObject goldIco { get; init; }

    public required SceneObject reserveGoldTf { get; init; }

    public required Label accountGoldTx { get; init; }

    public required Label reservGoldTx { get; init; }

    /// <summary>The burst of light that opens the panel.</summary>
    public required SceneObject lingtImg { get; init; }

    /// <summary>Says that a press closes the panel, once it does.</summary>
    public required SceneObject closeHint { get; init; }

    /// <summary>The whole screen, which takes the press that closes the panel.</summary>
    public required Button shade { get; init; }

    public void SetAccountGoldTx(string val) => accountGoldTx.Text = "+" + val;

    public void SetReservGoldTx(string val) => reservGoldTx.Text = "+" + val;

    protected override void OnCreate()
    {
        goldIco.SetActive(false);
        reserveGoldTf.SetActive(false);
        closeHint.SetActive(false);
    }

    protected override void OnStart()
    {
        shade.Clicked += Close;
        After(LightSeconds, EndLight);
    }

    private void EndLight()
    {
        if (isLinghtEnd)
            return;

        isLinghtEnd = true;
        goldIco.SetActive(true);
        lingtImg.ScaleTo(0, ShrinkSeconds).Unscaled().OnComplete(SlideReserveIn);
    }

    private void SlideReserveIn()
    {
        reserveGoldTf.SetActive(true);
        reserveGoldTf.MoveLocalToX(SlideToX, SlideSeconds).Unscaled().OnComplete(() => closeHint.SetActive(isClosable = true));
    }

    private void Close()
    {
        if (!isClosable || isClosing)
            return;

        isClosing = true;
        StartRoutine(Closing());
    }

    private IEnumerator<Wait> Closing()
    {
        supersetTf.ScaleTo(new Vector3(1.1f, 1.1f, 1), SwellSeconds).Unscaled();
        yield return Wait.RealSeconds(SwellSeconds);

        supersetTf.ScaleTo(0, VanishSeconds).Unscaled();
        yield return Wait.RealSeconds(VanishSeconds);

        if (buildPageTf != null)
            buildPageTf.SetActive(true);
        Owner.Destroy();
    }
}
