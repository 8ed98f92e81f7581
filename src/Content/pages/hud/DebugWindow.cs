using Bathhouse.Game.Tools.Debug;

namespace Bathhouse.Content.Pages;

/// <summary>The testers' command window of the HUD, hidden until F12 opens it in debug mode.</summary>
public static class DebugWindow
{
    private const int CommandLength = 200;

    public static Node Holder()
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
        return Kit.Group("MOD", window).With(new MODController
        {
            modWindow = windowObject,
            inputField = input,
            okBtn = ok,
            cancelBtn = cancel,
            closeBtn = frame.Close,
            replyText = reply,
        });
    }
}
