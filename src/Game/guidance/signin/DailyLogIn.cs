/*
 * Shows the sign-in days, lets today's gift be taken plainly or doubled, and animates the page out
 * of and back into its event bar icon. OnEnable subscribes to the finished video and to the
 * sign-in result; OnStart then finds the icon, starts the growth and draws the tiles. Both gift
 * buttons lead to a SignInRequest, the doubled one possibly by way of a video. Progress changes
 * only in Taken, when NewDailyLogIn is heard, which also closes the page and removes the icon.
 */
using Bathhouse.Game.Hub;
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Guidance;

/// <summary>
/// The seven-day sign-in: the seven day tiles, the days taken and today's, and today's gift taken plainly or doubled after a
/// video. It grows out of its icon in the event bar and shrinks back into it, and removes the icon once the gift is taken.
/// </summary>
public sealed class DailyLogIn : Behaviour
{
    public const string TemplateName = "DailyLogIn";
    public const string DayEffect = "EFF_qiandao_putong";
    public const string LastDayEffect = "EFF_qiandao_gaoji";

    private const float MoveSeconds = 0.3f;
    private static readonly Colour TodayOutline = Colour.FromBytes(188, 110, 25, 155);
    private static readonly Colour OtherOutline = Colour.FromBytes(14, 119, 169, 155);

    private SceneObject? evetnTf;
    private TriggerEvent? qiandaoEvent;
    private Vector3 restPosition;
    /// <summary>
    /// Set once closing starts, so that a second call cannot start the animation and its sound
    /// again.
    /// </summary>
    private bool isClosing;

    public required Button closeBtn { get; init; }

    public required Button getBtn { get; init; }

    public required Button doubleGetBtn { get; init; }

    /// <summary>The day tiles, in day order.</summary>
    public required SceneObject signIn_Content { get; init; }

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private SceneObject Bg => Owner.Child("Bg");

    public void DailyLogIn_Data()
    {
        // SignIn_JinDu counts the days taken, and tiles count from 0. With 3 taken and today's
        // open, today is index 3, "Day 4"; once taken the count is 4, and subtracting 1 keeps the
        // same tile marked.
        var today = TodayRecords.Instance.SignIn_current ? Player.SignIn_JinDu - 1 : Player.SignIn_JinDu;
        var tiles = signIn_Content.Children;
        var hub = ServiceUpManage.Instance;
        for (var i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            var isToday = i == today;
            var outline = isToday ? TodayOutline : OtherOutline;
            tile.Child("current").SetActive(isToday);
            SetText(tile.Child<Label>("day"), $"Day {i + 1}", outline);

            // Rewards are looked up by day number from 1; a day without one shows 0 with the
            // non-diamond picture.
            var (amount, diamonds) = SignInFormulas.DayReward(ExcelDataHelper.Instance.Tables, i + 1) ?? (0, false);
            var isLast = i == tiles.Count - 1;
            // The last tile takes its pictures from a separate atlas, which may be absent; the
            // tile then keeps the picture it has.
            var sprite = (isLast, diamonds) switch
            {
                (true, true) => hub.CurSpAtlas_Spy?.GetSprite("qolv_syts_icon_024_zuanshi"),
                (true, false) => hub.CurSpAtlas_Spy?.GetSprite("qolv_qrqd_icon_025_meichao"),
                (false, true) => hub.GetCurSprite("qolv_common_icon_001_zuanshi"),
                _ => hub.GetCurSprite("qolv_common_icon_001_meichao"),
            };
            if (sprite is not null)
                tile.Child<Image>("Icon").Sprite = sprite;
            SetText(tile.Child<Label>("reward"), $"{amount}", outline);

            // The glow marks a gift still waiting, so it goes out once today's is taken, though
            // the tile stays marked as current.
            tile.Child(isLast ? LastDayEffect : DayEffect).SetActive(isToday && !TodayRecords.Instance.SignIn_current);
            // Tiles below the count are the days already taken: a count of 3 ticks and greys
            // indices 0 to 2.
            tile.Child("State").SetActive(i < Player.SignIn_JinDu);
            tile.Require<Image>().Grey = i < Player.SignIn_JinDu;
        }
    }

    public void GetTheRewards() => Send(SignInWay.Plain);

    /// <summary>The doubled reward plays a video first, unless the advertising manager has a free advert left today.</summary>
    public void Double_GetTheRewards()
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        if (TodayRecords.Instance.HasFreeAdvert)
            Send(SignInWay.Doubled);
        else
            AdManager.Instance.AdButtonClick(AdEventId.Daily_LogIn);
    }

    /// <summary>Shrinks back into the icon, and goes.</summary>
    public void CloseUI()
    {
        if (isClosing)
            return;

        isClosing = true;
        ServiceUpManage.Instance.AudioPlay(isOpen: false);
        // The page object is destroyed only when the shrinking ends.
        Bg.ScaleTo(0, MoveSeconds).Ease(Easing.InQuad).OnComplete(Owner.Destroy);
        Bg.MoveTo(IconPosition(), MoveSeconds).Ease(Easing.InQuad);
    }

    protected override void OnEnable()
    {
        // Starts at nothing, so the page is not seen at full size before OnStart makes it grow.
        Bg.LocalScale = Vector3.Zero;
        Msg.AdDoneCallback.Hear(this, video =>
        {
            // Other adverts raise the same message, so only the sign-in's own video claims the
            // doubled gift.
            if (video == AdEventId.Daily_LogIn)
                Send(SignInWay.Doubled);
        });
        Msg.NewDailyLogIn.Hear(this, _ => Taken());
    }

    protected override void OnStart()
    {
        // The resting place must be read before Bg is moved to the icon, as it is both the target
        // of the opening and the fallback of IconPosition.
        restPosition = Bg.Position;
        FindIcon();
        Bg.Position = IconPosition();
        Bg.ScaleTo(1, MoveSeconds).Ease(Easing.InQuad);
        Bg.MoveTo(restPosition, MoveSeconds).Ease(Easing.InQuad);
        closeBtn.Clicked += CloseUI;
        getBtn.Clicked += GetTheRewards;
        doubleGetBtn.Clicked += Double_GetTheRewards;
        // With today's gift already taken, the page can still be viewed, but neither button
        // responds.
        getBtn.Interactable = doubleGetBtn.Interactable = !TodayRecords.Instance.SignIn_current;
        DailyLogIn_Data();
    }

    protected override void OnDestroy() => MsgDispatcher.GetInstance().UnSubscribe(this);

    private static void SetText(Label label, string text, Colour outline) => (label.Text, label.OutlineColour) = (text, outline);

    private static void Send(SignInWay way) => Boot.Net.SocketManager.Instance.Send(new SignInRequest(way));

    /// <summary>Without an icon in the bar, the page grows from and shrinks into its own place.</summary>
    private Vector3 IconPosition() => evetnTf != null ? evetnTf.Position : restPosition;

    private void FindIcon()
    {
        var bar = ServiceUpManage.Instance.Seam<IEventBar>().eventManager;
        // An icon already on its way out is passed over; without a bar or a match there is no icon
        // to move to or remove.
        qiandaoEvent = bar != null
            ? bar.Icons().FirstOrDefault(icon => icon is { type: RandomEventType.SignIn, IsLeaving: false })
            : null;
        evetnTf = qiandaoEvent != null ? qiandaoEvent.Owner : null;
    }

    private void Taken()
    {
        Player.SignIn_JinDu++;
        TodayRecords.Instance.SignIn_current = true;
        // Closing comes before the icon's removal because CloseUI reads the icon's position as the
        // place to shrink to.
        CloseUI();
        if (qiandaoEvent != null)
            qiandaoEvent.DelEvent();
    }
}
