using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.MiniGames;

/// <summary>The offer of a mini-game: have it done by others for the consolation, or play it.</summary>
public sealed class SmallGameWindow : Behaviour
{
    public const string TemplateName = "smallgamewindow";

    private const float Offset = 1500;
    private const float InSeconds = 0.5f;
    private const float OutSeconds = 0.3f;
    private const float FingerDelay = 0.5f;

    private static readonly Dictionary<int, (string Text, string Aid, string Self, string Picture)> Games = new()
    {
        [MiniGameType.Pipes] = ("该死的老鼠破坏了我们的水管，需要紧急维修。", "请外援", "自己来", "qolv_xylp_icon_017_xiushuiguan03"),
        [MiniGameType.Spy] = ("天呀!员工发现了商业间谍，赶紧抓住他!", "报警", "抓起来", "qolv_zjd_icon_021_zhuojiandie"),
        [MiniGameType.Escort] = ("包租婆又来查岗了，得赶紧护送这位包租公离开，不然后果很严重。", "为他指路", "贴身护送", "qolv_zjd_icon_022_chouzhentubiao02"),
    };

    private bool isLeaving;

    public required Button ForeignAidButton { get; init; }

    public required Button DoItYourselfButton { get; init; }

    /// <summary>The doubled reward of a game won, which only a game that can be played here pays.</summary>
    public required SceneObject RewardRow { get; init; }

    public required Label RewardText { get; init; }

    public required Label DoubleRewardText { get; init; }

    public required Label Tital { get; init; }

    public required Label Description { get; init; }

    public required Label waiyuanButton { get; init; }

    public required Label zijilaiButton { get; init; }

    public required Image Picture { get; init; }

    /// <summary>What having it done pays, shown on its button before the choice.</summary>
    public required Label ForeignAidPays { get; init; }

    /// <summary>What playing it and winning pays, shown on its button before the choice.</summary>
    public required Label DoItYourselfPays { get; init; }

    public int GameType { get; private set; } = MiniGameType.Pipes;

    public int Level { get; private set; }

    public int Reward { get; private set; }

    /// <summary>The spy game, once this window has made it.</summary>
    public SeizeSpyGame? seizeSpyGame { get; private set; }

    private SceneObject Panel => Owner.Children[1];

    /// <param name="game">The game's id.</param>
    /// <param name="level">The level of the offer.</param>
    /// <param name="reward">Unread: the reward comes from the level's row.</param>
    public void Init(int game, int level, int reward)
    {
        (GameType, Level) = (game, level);
        var row = MiniGameType.LevelRow(game, level);
        Reward = row?.Int("money") ?? 0;
        (RewardText.Text, DoubleRewardText.Text) = ($"+{Reward}", "x2");
        (ForeignAidPays.Text, DoItYourselfPays.Text) =
            (MiniGameType.RewardText(row, won: false), MiniGameType.RewardText(row, won: true));
        var count = Preferences.GetInt(PreferenceKeys.MiniGameOffersOpened) + 1;
        Preferences.SetInt(PreferenceKeys.MiniGameOffersOpened, count);
        if (Games.TryGetValue(game, out var texts))
        {
            (Tital.Text, Description.Text) = (MiniGameType.TitleOf(game)!, texts.Text);
            (waiyuanButton.Text, zijilaiButton.Text) = (texts.Aid, texts.Self);
            if (ServiceUpManage.Instance.GetCurSprite(texts.Picture) is { } picture)
                Picture.Sprite = picture;
        }

        // A game that cannot be played here is done by helpers.
        DoItYourselfButton.Owner.SetActive(IsPlayable(game));
        RewardRow.SetActive(IsPlayable(game));
        Track(("click_ui", $"{count}"));
        if (DoItYourselfButton.Owner.ActiveSelf && PreferenceKeys.MarkOnce(PreferenceKeys.SmallGame))
            After(FingerDelay, PointAtDoItYourself);
    }

    public void ForeignAid()
    {
        if (isLeaving)
            return;

        ServiceUpManage.Instance.AudioButtonPlay();
        Leave(() => ServiceUpManage.Instance.Create<FinishRepairPipesGame>(FinishRepairPipesGame.HelpedTemplate)
            .Init(GameType, Level));
        Track(("click_secondui", "直接完成"));
    }

    public void DoItYourself()
    {
        if (isLeaving || !IsPlayable(GameType))
            return;

        ServiceUpManage.Instance.AudioButtonPlay();
        Leave(OpenGame);
        Track(("click_secondui", "自己玩"));
    }

    private static bool IsPlayable(int game) => game is MiniGameType.Pipes or MiniGameType.Spy or MiniGameType.Escort;

    private void OpenGame()
    {
        var hub = ServiceUpManage.Instance;
        if (GameType == MiniGameType.Pipes)
            hub.Create<RepairPipesGameWindow>(RepairPipesGameWindow.TemplateName).Init(Level);
        else if (GameType == MiniGameType.Escort)
            hub.Create<DreamHouseWindow>(DreamHouseWindow.TemplateName).Init(GameType, Level);
        else if (seizeSpyGame == null)
        {
            seizeSpyGame = hub.Create<SeizeSpyGame>(SeizeSpyGame.TemplateName);
            seizeSpyGame.Owner.Name = SeizeSpyGame.TemplateName;
            seizeSpyGame.GetSeizeSpyGameData(GameType, Level);
        }
    }

    protected override void OnStart()
    {
        var rest = Panel.LocalPosition;
        Panel.LocalPosition = rest with { Y = rest.Y - Offset };
        Panel.MoveLocalTo(rest, InSeconds).Ease(Easing.OutCubic);
        ForeignAidButton.Clicked += ForeignAid;
        DoItYourselfButton.Clicked += DoItYourself;
    }

    /// <summary>The first offer that can be played points at playing it; the next press hides the finger.</summary>
    private void PointAtDoItYourself()
    {
        if (!isLeaving)
            ButtonFinger.Show(DoItYourselfButton, parent: null, autoHide: true);
    }

    private void Track((string, string) property)
    {
        if (MiniGameType.TitleOf(GameType) is { } title)
            AdManager.Instance.TrackEvent("use_specialevent", ("specialevent_name", title), property);
        else
            AdManager.Instance.TrackEvent("use_specialevent", property);
    }

    private void Leave(Action next)
    {
        isLeaving = true;
        Panel.MoveLocalToY(Panel.LocalPosition.Y + Offset, OutSeconds).OnComplete(() =>
        {
            Owner.Destroy();
            next();
        });
    }
}
