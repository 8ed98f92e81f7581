using Bathhouse.Game.Tools.Debug;

namespace Bathhouse.Content.Pages;

/// <summary>The testers' command window of the HUD, and the button that opens it in debug mode.</summary>
public static class DebugWindow
{
    private const int CommandLength = 200;

    /// <param name="openAt">Where the open button's lower right corner stands, from the screen's lower right corner.</param>
    public static Node Holder(Vector2 openAt)
    {
        var window = Kit.Dialog(
                "ModWindow",
                "调试命令",
                out var frame,
                Kit.Paragraph("Hint", "命令和参数用“||”隔开，例如 AddCash||100000", TextStyle.Note),
                Kit.TextField("InputField", "命令", maxLength: CommandLength).Bind(out TextField input),
                Kit.Paragraph("Reply", "", TextStyle.Note).Bind(out Label reply),
                Kit.Row(
                    "Buttons",
                    Kit.Button("CancelBtn", "取消", Tone.Cream).Bind(out Button cancel),
                    Kit.Button("OkBtn", "发送").Bind(out Button ok)).Gap(40))
            .With(new Canvas { SortingOrder = 60 })
            .Inactive()
            .As(out var windowObject);
        var open = Kit.IconButton("OpenBtn", "🛠️", "调试")
            .At(Align.BottomRight, openAt.X, openAt.Y - MODController.OpenButtonRise)
            .Bind(out Button openButton);
        return Kit.Group("MOD", open, window).With(new MODController
        {
            openBtn = openButton,
            modWindow = windowObject,
            inputField = input,
            okBtn = ok,
            cancelBtn = cancel,
            closeBtn = frame.Close,
            replyText = reply,
        });
    }
}
