using Bathhouse.Game.Store;

namespace Bathhouse.Game.Boot;

/// <summary>Where the start of an outdated game ends. Only a host that can update the game offers more than leaving.</summary>
public sealed class UpdateVersionWindow : Behaviour
{
    public const string TemplateName = "UpdateVersionWindow";

    protected override void OnStart()
    {
        var canUpdate = AdManager.Instance.ChannelName == AdManager.SelfUpdatingChannel;
        Offer(Owner.Child<Button>("Image/Button_ok"), canUpdate, AdManager.Instance.UpdateVersion);
        Offer(Owner.Child<Button>("Image/Button_cancle"), canUpdate, Application.Quit);
        Offer(Owner.Child<Button>("Image/Button_quit"), !canUpdate, Application.Quit);
    }

    private static void Offer(Button button, bool isShown, Action action)
    {
        button.Owner.SetActive(isShown);
        button.Clicked += action;
    }
}
