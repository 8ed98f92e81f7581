namespace Bathhouse.Game.Hub;

/// <summary>
/// The terms or the privacy notice. Each is a page of the packaged content that the system's browser opens; where no browser
/// takes it, the text shows here.
/// </summary>
public sealed class SettingTextPage : Behaviour
{
    public const string TemplateName = "SettingTextPage";
    public const string Terms = "UserTermURL";
    public const string Privacy = "PrivateURL";

    public required Button closeBtn { get; init; }

    /// <summary>The terms' text, shown for <see cref="Terms"/>.</summary>
    public required SceneObject termsText { get; init; }

    /// <summary>The privacy notice's text, shown for <see cref="Privacy"/>.</summary>
    public required SceneObject privacyText { get; init; }

    public required Label title { get; init; }

    /// <summary>Opens the page in the browser, or shows its text when no browser takes it.</summary>
    public void Show(string which)
    {
        if (Application.OpenPage(LocalizationManager.Text(which)))
        {
            Owner.Destroy();
            return;
        }

        termsText.SetActive(which == Terms);
        privacyText.SetActive(which == Privacy);
        title.Text = LocalizationManager.Text(which == Terms ? "termsTitle" : "privacyTitle");
    }

    protected override void OnStart() => closeBtn.Clicked += () =>
    {
        ServiceUpManage.Instance.AudioPlay(isOpen: false);
        Owner.Destroy();
    };
}
