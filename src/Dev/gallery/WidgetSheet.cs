/*
 * Shows the widgets one after another and takes three pictures, the last with the waiting
 * indicator and the tip together.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Dev.Gallery;

/// <summary>The message box, the cost confirmation, the waiting indicator and the tip.</summary>
internal sealed class WidgetSheet : ISheet
{
    public void Shoot(Studio studio)
    {
        studio.ShowPage("MessageBox").Require<MessageBox>()
            .Show("与服务器的连接已断开，请重新登录。", "连接中断", null, null);
        studio.Shot("widget-message");

        var dialog = studio.ShowPage(CostConfirmationPage.TemplateName).Require<CostConfirmationPage>();
        dialog.SetDiamondSumText("12", "确定花费", "加速生产{0}吗？", "香皂");
        studio.Shot("widget-cost");

        var waiting = studio.ShowPage("LoadingWindow");
        waiting.Rect.AnchoredPosition = new Vector2(0, -200);
        SceneObject.Create("Tips").Add<TextTips>().Show("今天的喇叭已经用完了");
        // The earlier pictures rely on the single frame that Shot runs; here about 60 frames pass
        // first.
        studio.Run(1);
        studio.Shot("widget-waiting");
    }
}
