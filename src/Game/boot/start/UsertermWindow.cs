using Bathhouse.Game.Store;

namespace Bathhouse.Game.Boot;

/// <summary>
/// Asks the player, at the first launch, to accept the terms or leave. The whole text opens in the browser, or in the window
/// itself where the system has no browser.
/// </summary>
public sealed class UsertermWindow : Behaviour
{
    public const string TemplateName = "UsertermWindow";

    public required Button m_btnOpenUrl { get; init; }

    public required Button m_btnAgree { get; init; }

    public required Button m_btnDisagree { get; init; }

    /// <summary>The short terms with their answers.</summary>
    public required SceneObject m_panel { get; init; }

    /// <summary>The whole text of the terms, shown in place of the short ones.</summary>
    public required SceneObject m_fullText { get; init; }

    public required Button m_btnBack { get; init; }

    protected override void OnStart()
    {
        m_btnOpenUrl.Clicked += ReadTerms;
        m_btnAgree.Clicked += Agree;
        m_btnDisagree.Clicked += Application.Quit;
        m_btnBack.Clicked += () => ShowFullText(false);
    }

    private void ReadTerms()
    {
        if (!AdManager.OpenUserterm())
            ShowFullText(true);
    }

    private void ShowFullText(bool shown)
    {
        m_fullText.SetActive(shown);
        m_panel.SetActive(!shown);
    }

    private void Agree()
    {
        Msg.StartGame.Fire();
        Owner.Destroy();
    }
}
