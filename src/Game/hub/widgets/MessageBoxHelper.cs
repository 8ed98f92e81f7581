/*
 * Show builds the box when there is none and passes the message on to it, while Hide only reaches
 * a box that already exists.
 */
namespace Bathhouse.Game.Hub;

/// <summary>Shows and hides the one message box, which is built on first use in each scene.</summary>
public sealed class MessageBoxHelper : Singleton<MessageBoxHelper>
{
    private MessageBox? m_messageBox;

    public void Show(string message, string title, Action? ok, Action? cancel)
    {
        if (m_messageBox == null)
            m_messageBox = Build();
        if (m_messageBox != null)
            m_messageBox.Show(message, title, ok, cancel);
    }

    public void Hide()
    {
        Log.Info("Hide");
        if (m_messageBox != null)
            m_messageBox.Hide();
    }

    private static MessageBox? Build()
    {
        // Without a live Canvas or the template there is no box: the message is dropped, and the
        // next Show tries to build again.
        if (Scene.Find("Canvas") is not { IsDestroyed: false } canvas
            || AssetManager.Instance.LoadAsset<Template>(GameConfigs.GetUIPath("MessageBox")) is not { } template)
            return null;

        var box = template.Instantiate(canvas).Require<MessageBox>();
        // Connects the buttons before Show is first called on the box.
        box.Init();
        return box;
    }
}
