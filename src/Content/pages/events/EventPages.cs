using Bathhouse.Content.Figures;
using Bathhouse.Content.Models;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.MiniGames;

namespace Bathhouse.Content.Pages.Events;

/// <summary>The icons of the event bar, their effects, and the prompt in which an event is answered.</summary>
public sealed class EventPages : IContentSource
{
    private const float IconSize = 124;
    private const int BusPictureSize = 256;

    /// <summary>The first-time finger taps the lower edge of an icon's picture, so that the picture stays in sight.</summary>
    private const float FingerLift = 14;

    /// <summary>
    /// Per kind: the effect template shown in the icon, and its emoji where no picture of the figure or vehicle is drawn (the
    /// sign-in's calendar carries no printed date).
    /// </summary>
    private static readonly (string Template, string Emoji)[] IconEffects =
    [
        ("EFF_XY_zanzhushang", "🤵"), ("VipArmature", "🚘"), ("EFF_XY_youke", "🚌"), ("CleanArmature", "🧹"),
        ("MoonArmature", "🌙"), ("EFF_XY_biaoyan", "💃"), ("EFF_XY_changwan", "🚀"), ("EFF_XY_gukezhishang", "🛎"),
        ("EFF_XY_qiandaolibao", "🗓"),
    ];

    public void Describe(ContentSet content)
    {
        content.Template(EventManager.IconTemplate, Icon);
        var pictures = new PromptPage.Pictures(
            content.Portrait("event_sponsor_face", Roles.Sponsor.Look, pages: Atlases.EventPages),
            content.Sprite(
                "event_bus_picture", Picture.Rendered(() => ModelPicture.Of(Vehicles.Bus.Build(), BusPictureSize)),
                pages: Atlases.EventPages),
            content.Portrait("event_dancer_face", Roles.Dancer.Look, pages: Atlases.EventPages));
        var drawn = new Dictionary<string, Art>
        {
            ["EFF_XY_zanzhushang"] = pictures.Sponsor,
            ["EFF_XY_youke"] = pictures.Bus,
            ["EFF_XY_biaoyan"] = pictures.Dancer,
        };
        foreach (var (template, emoji) in IconEffects)
            content.Template(template, () => Effect(template, drawn.GetValueOrDefault(template, emoji)));
        content.Template(EventManager.PromptTemplate, () => PromptPage.Prompt(pictures));
        content.Sprite("qolv_common_icon_001_zuanshi", "💎");
        content.Sprite("qolv_common_icon_001_meichao", "💵");
        content.Text("secondText", "秒");
        content.Text("receive", "领取");
        content.Text("videoText", "看视频领取");
        content.Text("receptionText", "看视频接待");
    }

    private static Node Icon() => Kit.Surface(
            EventManager.IconTemplate, Skin.Plate,
            Kit.Icon("Role", Skin.Shine, IconSize).CentredAt(Align.Centre).Spinning(10),
            Kit.Icon("Arrow", "⬇️", 48).CentredAt(Align.Bottom, 0, 10).Bind(out Image arrow))
        .Size(IconSize, IconSize)
        .CentredAt(Align.Centre, TriggerEvent.OutX, 0)
        .Pressable()
        .Bind(out Button button)
        .With(new TriggerEvent { triggerButton = button, arrowsIcoTf = arrow.Owner });

    private static Node Effect(string name, Art picture) => Kit.Icon(name, picture, 88)
        .CentredAt(Align.Centre)
        .With(Animator.Playing(Clip.Loop("bob", 1.2f).Scale("", 1, 1.12f, 1)))
        .Add(Kit.Box("Finger").Size(10).CentredAt(Align.Bottom, 0, FingerLift));
}
