/*
 * Settles a mini-game: Init fills the window from the game and level, and a press on the button
 * sends one result to the server. The window then stays open until the answer: a payment reaches
 * it through Current, where SmallGamePaid calls Close, and a refusal comes back to ResultRefused.
 * Init must run before the press, since the report carries the game and level stored there.
 */
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.World;

namespace Bathhouse.Game.MiniGames;

/// <summary>The end of every way through a mini-game: it shows the outcome and reports the result for the reward.</summary>
public sealed class FinishRepairPipesGame : Behaviour
{
    public const string HelpedTemplate = "PleaseForeignAidWindow";

    private const float Offset = 1500;
    private const float InSeconds = 0.5f;
    private const float OutSeconds = 0.3f;

    private static readonly Dictionary<(int, FinishMiniGameType), (string Picture, string Message)> Outcomes = new()
    {
        [(MiniGameType.Pipes, FinishMiniGameType.doityourself)] =
            ("qolv_xylp_icon_017_xiushuiguan01", "辛苦了，这里已经修复，可以重新投入运营。"),
        [(MiniGameType.Pipes, FinishMiniGameType.Pleaseforeignaid)] =
            ("qolv_xylp_icon_017_xiushuiguan02", "您预约了维修服务，结果需要耗费更长的维修时间，造成了短时间的经济损失。"),
        [(MiniGameType.Spy, FinishMiniGameType.doityourself)] =
            ("qolv_zjd_icon_021_zhuojiandie01", "间谍已经成功逃离，但他的计划没有得逞，你挽回了部分损失。"),
        [(MiniGameType.Spy, FinishMiniGameType.Pleaseforeignaid)] =
            ("qolv_zjd_icon_021_zhuojiandie01", "间谍已经成功逃离，但他的计划没有得逞，你挽回了部分损失。"),
        [(MiniGameType.Escort, FinishMiniGameType.doityourself)] =
            ("qolv_zjd_icon_022_chouzhentubiao01", "由于你的贴心护送，包租公非常感动并给了你一大笔大额的资金。"),
        [(MiniGameType.Escort, FinishMiniGameType.Pleaseforeignaid)] =
            ("qolv_zjd_icon_022_chouzhentubiao", "包租公很感谢你的指路，但他是个路痴，中途迷路了然后被抓了。"),
    };

    private bool isSent;
    private bool isClosing;

    public required FinishMiniGameType Type { get; init; }

    public required Label Reward { get; init; }

    public required Image Picture { get; init; }

    public required Label Tital { get; init; }

    public required Label Text { get; init; }

    public required Button Button { get; init; }

    public int Level { get; private set; }

    public int GameType { get; private set; } = MiniGameType.Pipes;

    /// <summary>The settlement that is open, if any.</summary>
    public static FinishRepairPipesGame? Current { get; private set; }

    private SceneObject Panel => Owner.Children[1];

    public void Init(int game, int level)
    {
        (GameType, Level) = (game, level);
        // A pair of game and Type without an entry keeps the template's title, text and picture,
        // while the reward below is still set.
        if (Outcomes.TryGetValue((game, Type), out var outcome))
        {
            // Not null here: the table holds only games 1 to 3, and TitleOf names each of them.
            Tital.Text = MiniGameType.TitleOf(game)!;
            Text.Text = outcome.Message;
            if (ServiceUpManage.Instance.GetCurSprite(outcome.Picture) is { } picture)
                Picture.Sprite = picture;
        }

        var row = MiniGameType.LevelRow(game, level);
        Reward.Text = MiniGameType.RewardText(row, won: Type != FinishMiniGameType.Pleaseforeignaid);
    }

    /// <summary>Reports the result; the window closes when the server has paid it, or has refused it.</summary>
    public void Click()
    {
        // The flag is not cleared, so further presses while the answer is awaited send nothing.
        if (isSent)
            return;

        isSent = true;
        ServiceUpManage.Instance.AudioButtonPlay();
        var result = Type == FinishMiniGameType.Pleaseforeignaid ? MiniGameResult.GaveUp : MiniGameResult.Won;
        var report = new MiniGameResultRequest(result, GameType, Level);
        SocketManager.Instance.Send(report, this, refused: _ => ResultRefused());
    }

    /// <summary>A result that the server does not take ends the game all the same, without its reward.</summary>
    public void ResultRefused()
    {
        // Close only starts the slide out, so the two calls below run at once while the panel is
        // still moving.
        Close();
        GlobalDataManater.Instance.IsOpenSmallGame = false;
        ModelManager.Instance.SmallGameFinish();
    }

    public void Close()
    {
        // A call on a window that already slides out would start a second tween and destroy the
        // owner twice.
        if (isClosing)
            return;

        isClosing = true;
        Panel.MoveLocalToY(Panel.LocalPosition.Y + Offset, OutSeconds).Ease(Easing.OutCubic).OnComplete(Owner.Destroy);
    }

    protected override void OnStart()
    {
        Current = this;
        var rest = Panel.LocalPosition;
        // With a rest height of 0 the panel starts at -1500 and rises to 0; Close later sends it
        // on upwards to 1500.
        Panel.LocalPosition = rest with { Y = rest.Y - Offset };
        Panel.MoveLocalTo(rest, InSeconds).Ease(Easing.OutCubic);
        Button.Clicked += Click;
    }

    protected override void OnDestroy()
    {
        // A later window may have taken Current over, and the end of this one must not clear it.
        if (Current == this)
            Current = null;
    }
}
