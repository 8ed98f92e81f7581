using Bathhouse.Game.Hub;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Economy;

/// <summary>The banner that slides in when the earnings per day have risen, and counts up to the new figure.</summary>
public sealed class EarningsChange : Behaviour
{
    public const string TemplateName = "EarningsChange";
    public const float HiddenY = 1587;

    private const float SlideSeconds = 0.3f;
    private const int CountFrames = 15;

    private static EarningsChange? shown;

    public required Label NowEarningsText { get; init; }

    public required Label AddEarningsText { get; init; }

    public required SceneObject rectTf { get; init; }

    /// <summary>The earnings per day before the rise.</summary>
    [Unsaved]
    public float NowEarnings { get; set; }

    [Unsaved]
    public float AddEarnings { get; set; }

    /// <summary>True while a rise is on screen, under the HUD.</summary>
    public static bool IsShown => shown != null;

    protected override void OnStart()
    {
        if (AddEarnings > 1)
            StartRoutine(Play());
        else
            Owner.Destroy(SlideSeconds);
    }

    /// <summary>Also when a closing page has swept the banner away, or no later rise would ever be shown.</summary>
    protected override void OnDestroy()
    {
        if (shown == this)
            shown = null;
        if (ModelManager.Current is { IsDestroyed: false } models)
            models.StartChangeEarnings = true;
    }

    private static string PerDay(float amount) => UiMainInterface.FormatAmount(amount, isReturnsEveryDay: true) + "/天";

    private IEnumerator<Wait> Play()
    {
        // Goods that slid in under the HUD first keep the place until they have gone.
        while (GetMaterialTips.IsShown)
            yield return Wait.Frame;
        shown = this;
        var (rate, left, step) = (NowEarnings, AddEarnings, AddEarnings / CountFrames);
        Show(rate, left);
        rectTf.MoveLocalToY(SceneHelper.Instance.IsPad ? 450 : 590, SlideSeconds);
        yield return Wait.Seconds(0.4f);

        while (left > 0)
        {
            var current = ModelManager.NetIncome;
            left -= step;
            (rate, left) = ((int)(left < 0 ? current : Math.Min(rate + step, current)), (int)Math.Max(0, left));
            Show(rate, left);
            yield return Wait.Frame;
        }

        AddEarningsText.Owner.SetActive(false);
        NowEarningsText.Text = PerDay((int)ModelManager.NetIncome);
        NowEarningsText.Owner.MoveLocalToY(0, 0.5f);
        yield return Wait.Seconds(1.5f);

        rectTf.MoveLocalToY(HiddenY, SlideSeconds);
        Owner.Destroy(SlideSeconds);
    }

    private void Show(float rate, float left) =>
        (NowEarningsText.Text, AddEarningsText.Text) = (PerDay(rate), "+" + PerDay(left));
}
