using Bathhouse.Game.Sim;

namespace Bathhouse.Content.Pages;

/// <summary>
/// The horn low in the middle of the main screen, with its gauge of taps, its gauge of calls left and a boost's time.
/// </summary>
public sealed class HornWidget : IContentSource
{
    private const float GaugeWidth = 260;
    private const float RestingAlpha = 0.5f;

    /// <summary>The centre's height, which keeps the widget clear of the task line at the foot of the HUD.</summary>
    private const float AboveTaskLine = 345;

    public void Describe(ContentSet content) => content.Template(AddGuestsByClick.TemplateName, Horn);

    private static Node Horn() => Kit.Box(
            AddGuestsByClick.TemplateName,
            Kit.Surface(
                    "TimeBG",
                    Skin.Pill,
                    Kit.Shine("EFF_laba_jindu", 150).As(out var effect),
                    Kit.Label("TimeText", "00:00:00", TextStyle.Light).FontSize(30).Bind(out Label time))
                .AsRow().Pad(sides: 26, top: 6).CentredAt(Align.Top, 0, 0).Untouchable().As(out var timePanel).Inactive(),
            Kit.Button("HornButton", Tone.Amber, Kit.Icon("Icon", "📯", 92)).Size(140).CentredAt(Align.Centre, 0, 12)
                .Bind(out Button button),
            Gauge("HornSlider", Tone.Amber, 62, out var taps),
            Gauge("CountSlider", Tone.Teal, 22, out var calls))
        .Size(300, 290)
        .CentredAt(Align.Bottom, 0, AboveTaskLine)
        .With(new OpacityGroup { Alpha = RestingAlpha })
        .Bind(out OpacityGroup fade)
        .With(new AddGuestsByClick
        {
            _uiCanvasGroup = fade,
            _timeBG = timePanel,
            TimeText = time,
            TimeEffect = effect,
            _hornSlider = taps,
            _addGuestsSlider = calls,
            HornButton = button,
        });

    /// <summary>A bar that a slider drives, and that nobody drags.</summary>
    private static Node Gauge(string name, Tone tone, float height, out Slider slider)
    {
        var bar = Kit.Bar(name, tone).Size(GaugeWidth, 30).CentredAt(Align.Bottom, 0, height).Bind("Fill", out Image fill);
        slider = new Slider { Fill = fill, Interactable = false };
        return bar.With(slider);
    }
}
