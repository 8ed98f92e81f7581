using Bathhouse.Game.Boot.Net;
using Tutorial;

namespace Bathhouse.Game.Tools.Debug;

/// <summary>
/// The testers' window that sends a typed command, such as "AddCash||100000", to the server as a debug request. Only a
/// game started in debug mode has it: its open button, or F12, opens it once the guided start is over. The server honours
/// the commands only in debug mode too.
/// </summary>
public sealed class MODController : Behaviour
{
    public const ConsoleKey OpenKey = ConsoleKey.F12;

    /// <summary>How far the open button moves up from where the HUD puts it.</summary>
    public const float OpenButtonRise = 100;

    /// <summary>What an empty input is filled with when the window opens.</summary>
    public const string FirstCommand = "AddCash||100000";

    /// <summary>Shows the window; shown only in debug mode, once the guided start is over.</summary>
    public Button openBtn { get; set; } = null!;

    public SceneObject modWindow { get; set; } = null!;

    public TextField inputField { get; set; } = null!;

    public Button okBtn { get; set; } = null!;

    public Button cancelBtn { get; set; } = null!;

    /// <summary>The window's own close button, which hides it as well.</summary>
    public Button closeBtn { get; set; } = null!;

    /// <summary>What the server answered to the last command.</summary>
    public Label replyText { get; set; } = null!;

    public bool IsOpen => modWindow.IsActive;

    /// <summary>Whether the window of the HUD's controller is open; a prompt that would stand over it waits.</summary>
    public static bool IsWindowOpen => shown != null && shown.IsOpen;

    private static MODController? shown;

    private bool CanOpen => openBtn.Owner.IsActive;

    /// <summary>The guided start is over in a debug game, so the open button may show.</summary>
    private bool isAvailable;

    /// <summary>The open button hides with the HUD's lower groups, as the other buttons do while a page is open.</summary>
    private static bool IsHudShown
    {
        get
        {
            var hub = Hub.ServiceUpManage.instance;
            var hud = hub != null ? hub.uiMainInterface : null;
            return hud == null || hud.IsBottomUiActive;
        }
    }

    /// <summary>Shows the window; an empty input gets the first command.</summary>
    public void OpenBtnCallback()
    {
        modWindow.SetActive(true);
        if (inputField.Text.Length == 0)
            inputField.Text = FirstCommand;
        inputField.Focus();
    }

    /// <summary>
    /// Sends what the input holds. The window stays open and keeps the keyboard, so that commands can follow one another
    /// and no key meant for the next one reaches the map.
    /// </summary>
    public void OkBtnCallback()
    {
        inputField.Focus();
        var command = inputField.Text.Trim();
        if (command.Length == 0)
            return;

        replyText.Text = $"已发送：{command}";
        var sent = SocketManager.Instance.Send(
            new CommandRequest(command),
            this,
            replied: () => replyText.Text = $"已执行：{command}",
            refused: word => replyText.Text = $"服务器拒绝了 {command}：{word}");
        if (sent is null)
            replyText.Text = $"没有连接，{command} 没有发出";
    }

    public void CancelBtnCallback() => modWindow.SetActive(false);

    protected override void OnStart()
    {
        shown = this;
        modWindow.SetActive(false);
        openBtn.Owner.SetActive(false);
        if (!Application.IsDebug)
            return;

        openBtn.Clicked += OpenBtnCallback;
        openBtn.Rect.AnchoredPosition += new Vector2(0, OpenButtonRise);
        okBtn.Clicked += OkBtnCallback;
        cancelBtn.Clicked += CancelBtnCallback;
        closeBtn.Clicked += CancelBtnCallback;
        inputField.Submitted += _ => OkBtnCallback();
        if (TutorialManager.IsTutorial)
            Msg.TutorialFinish.Hear(this, OnMsgHandler);
        else
            isAvailable = true;
    }

    protected override void OnFrame()
    {
        var isShown = isAvailable && (IsOpen || IsHudShown);
        if (openBtn.Owner.ActiveSelf != isShown)
            openBtn.Owner.SetActive(isShown);

        if (CanOpen && !IsOpen && Input.WasPressed(OpenKey))
            OpenBtnCallback();
    }

    protected override void OnDestroy()
    {
        if (shown == this)
            shown = null;
        MsgDispatcher.GetInstance().UnSubscribe(this);
    }

    private void OnMsgHandler() => isAvailable = true;
}
