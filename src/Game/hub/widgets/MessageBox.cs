/*
 * Wires its two buttons once in Init and lets each Show replace the texts and callbacks behind
 * them, so that one box can serve message after message.
 */
namespace Bathhouse.Game.Hub;

/// <summary>The modal box that offers to log in again. <see cref="MessageBoxHelper"/> owns it.</summary>
public sealed class MessageBox : Behaviour
{
    private Action? m_okCallback;
    private Action? m_cancleCallback;

    public required Label m_msgText { get; init; }

    public required Label m_titleText { get; init; }

    /// <summary>
    /// Runs once per box: a second call would add the handlers again, and one click would then call
    /// back twice.
    /// </summary>
    public void Init()
    {
        SetUp("Button_ok", "logInAgain", OkCallback);
        SetUp("Button_cancle", "noText", CancleCallback);
    }

    public void Show(string message, string title, Action? ok, Action? cancel)
    {
        Owner.SetActive(true);
        (m_msgText.Text, m_titleText.Text) = (message, title);
        (m_okCallback, m_cancleCallback) = (ok, cancel);
    }

    public void Hide()
    {
        Owner.SetActive(false);
        // The cancel callback stays set, because CancleCallback still reads it after hiding.
        m_okCallback = null;
    }

    /// <summary>The box stays open: the callback decides when it goes.</summary>
    public void OkCallback() => m_okCallback?.Invoke();

    public void CancleCallback()
    {
        // Hiding comes first, so that a callback which shows the box again does not have it closed
        // at once.
        Hide();
        m_cancleCallback?.Invoke();
    }

    private void SetUp(string button, string textName, Action clicked)
    {
        Owner.Child<Label>($"{button}/Text").Text = LocalizationManager.Text(textName);
        Owner.Child<Button>(button).Clicked += clicked;
    }
}
