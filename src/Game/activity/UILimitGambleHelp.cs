using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Activity;

/// <summary>The rules of the casino's ranking, over the ranking page.</summary>
public sealed class UILimitGambleHelp : Behaviour
{
    public const string TemplateName = "UILimitGambleHelp";

    public required Button closeBtn { get; init; }

    protected override void OnCreate() => closeBtn.Clicked += () =>
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        ServiceUpManage.Instance.AudioPlay(isOpen: false);
        Owner.Destroy();
    };
}
