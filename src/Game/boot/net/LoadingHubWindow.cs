namespace Bathhouse.Game.Boot.Net;

/// <summary>Shows and hides the indicator that blocks the screen while the game waits.</summary>
public sealed class LoadingHubWindow : Singleton<LoadingHubWindow>
{
    public const string TemplateName = "LoadingWindow";

    private SceneObject? m_panel;

    public bool IsShowing => m_panel != null && m_panel.ActiveSelf;

    public void Show()
    {
        if (m_panel != null)
            m_panel.SetActive(true);
        else if (Scene.Find("Canvas") is { IsDestroyed: false } canvas)
            m_panel = AssetManager.Instance.LoadAsset<Template>(GameConfigs.GetUIPath(TemplateName))?.Root.Instantiate(canvas);

        // Pages made since the last time lie above it, and would not be blocked.
        if (m_panel != null)
            m_panel.MoveToLast();
    }

    public void Hide()
    {
        if (m_panel != null)
            m_panel.SetActive(false);
    }
}
