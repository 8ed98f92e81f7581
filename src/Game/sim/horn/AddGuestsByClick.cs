using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Store;
using Bathhouse.Game.World;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

/// <summary>
/// The horn on the main screen. Taps fill the horn; a full horn asks the server for a guest, who comes at the sponsor's car.
/// A second gauge shows the calls left, refills over time and reports each call that comes back; a bought boost speeds it up.
/// </summary>
public sealed class AddGuestsByClick : Behaviour
{
    public const string TemplateName = "AddGuestsByClick";

    private const string TapsRow = "3301";
    private const string LimitTip = "今日喇叭广告已达到上限";

    private const float TapShowSeconds = 3;
    private const float FadeInSpeed = 5;
    private const float RestingAlpha = 0.5f;
    private const float HornFillSpeed = 8;
    private const float GuestCloseUpSize = 15;

    private float _clickHornTime = 2;
    private int _hornCount;
    private float _multiple = 1;
    private float _waitTime;
    private float _nowNeedTIme = 999;
    private bool _isOpenOtherUI;
    private SceneObject? functionInterface;

    public required OpacityGroup _uiCanvasGroup { get; init; }

    public required SceneObject _timeBG { get; init; }

    public required Label TimeText { get; init; }

    public required SceneObject TimeEffect { get; init; }

    public required Slider _hornSlider { get; init; }

    public required Slider _addGuestsSlider { get; init; }

    public required Button HornButton { get; init; }

    /// <summary>The seconds in which one guest call comes back.</summary>
    public static int NowAddGuestsNeedTime => HornFormulas.SecondsPerCall(Tables.Tables, boosted: false);

    /// <summary>The seconds of boost left, as hours, minutes and seconds.</summary>
    public static string BoostTimeText(int seconds) => TimeSpan.FromSeconds(Math.Max(0, seconds)).ToString(@"hh\:mm\:ss");

    /// <summary>A tap on the horn.</summary>
    public void ClickHornButton()
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        _clickHornTime = TapShowSeconds;
        if (!Preferences.Has(PreferenceKeys.FirstHornKing))
        {
            var guide = TutorialManager.Instance;
            if (guide != null)
                guide.HideFinger();
            Preferences.SetString(PreferenceKeys.FirstHornKing, "true");
        }

        if (HornRecords.Instance.HornClickCount >= Cost(CostRows.HornCalls))
            OfferBoost(Owner.Parent);
        else if (_hornCount >= _hornSlider.Max)
            SocketManager.Instance.Send(new HornRequest(HornPress.Call));
        else
            _hornCount++;
    }

    protected override void OnCreate()
    {
        _hornSlider.Interactable = _addGuestsSlider.Interactable = false;
        _hornSlider.Max = Cost(TapsRow);
        _hornSlider.Value = _hornCount;
        _addGuestsSlider.Max = Cost(CostRows.HornCalls) * NowAddGuestsNeedTime;
        _addGuestsSlider.Value = _addGuestsSlider.Max - (HornRecords.Instance.HornClickCount * NowAddGuestsNeedTime);
        Msg.AddGuestsByClick.Hear(this, answer => Answered(answer.ToInt()));
        Msg.AdDoneCallback.Hear(this, video =>
        {
            if (video == AdEventId.Reward_HornKing)
                BoostWatched();
        });
        HornButton.ClearListeners();
        HornButton.Clicked += ClickHornButton;
        functionInterface = Scene.Find(ModelConfig.PageContainerPath);
    }

    protected override void OnDestroy() => Messages.UnSubscribe(this);

    protected override void OnFrame()
    {
        var delta = Clock.Delta;
        Fade(delta);
        FillHorn(delta);
        FollowBoost();

        if (_addGuestsSlider.Value < _addGuestsSlider.Max)
            _addGuestsSlider.Value += delta * _multiple;
        if (_clickHornTime > 0)
            _clickHornTime -= delta;
        CountTowardsRefill(delta);
        HideEffectUnderPages();
    }

    private static int Cost(string row) => Tables.Tables.Cost(row);

    private static int Now => Player.GetCurServerTimeStamp();

    private void Answered(int answer)
    {
        if (answer is > 0 and < HornFormulas.LeastTime)
        {
            HornRecords.Instance.HornClickCount = answer;
            _addGuestsSlider.Value = _addGuestsSlider.Max - (answer * NowAddGuestsNeedTime);
            _hornCount = 0;
            // A page opened since the call keeps the camera still.
            if (NPCManager.CreateHornGuest() is { IsDestroyed: false } guest && !CameraController.IsPageOpen)
                CameraController.Instance.SetTargetPos(guest.Owner.Position, size: GuestCloseUpSize);
        }
        else if (answer > HornFormulas.LeastTime)
        {
            // The server has given every call back with the boost; without this the horn would go on offering boosts.
            (HornRecords.Instance.HornADTime, HornRecords.Instance.HornClickCount) = (answer, 0);
            _addGuestsSlider.Value = _addGuestsSlider.Max;
            _hornCount = 0;
            RewardHornPrompt();
            AdManager.Instance.AdButtonShowTrack(AdEventId.Reward_HornKing);
        }
    }

    private static void BoostWatched()
    {
        SocketManager.Instance.Send(new HornRequest(HornPress.Boost));
        HornRecords.Instance.HornClickCount = 0;
    }

    /// <summary>
    /// The registered prompt runs its reward step, which closes it; only the horn's own prompt, since another kind's prompt
    /// was not paid by this answer.
    /// </summary>
    private static void RewardHornPrompt()
    {
        var events = EventManager.Current;
        if (events == null)
            return;

        var prompt = events.promptDialogBoxScr;
        if (prompt != null && prompt.curType == RandomEventType.HornKing)
            prompt.WatchingTheGainEarnings();
    }

    /// <summary>With no call left, a boost is offered through the event prompt while the day has one left.</summary>
    private static void OfferBoost(SceneObject? parent)
    {
        if (TodayRecords.Instance.HornKingTimes >= Cost(CostRows.HornBoostsPerDay))
        {
            Msg.Tips.Fire(LimitTip);
            return;
        }

        var events = EventManager.Current;
        if (events == null || parent == null)
        {
            Log.Warning("The horn's boost has no event manager to offer it.");
            return;
        }

        // One prompt at a time: another one's answer comes first.
        if (events.promptDialogBox != null)
            return;

        // The horn reports nothing back to the scheduler: its reward comes with the server's answer.
        events.OpenPrompt(RandomEventType.HornKing, parent).adOnClickBack = null;
    }

    private void Fade(float delta)
    {
        if (_uiCanvasGroup.Alpha < 1 && _clickHornTime > 0)
            _uiCanvasGroup.Alpha = Math.Min(1, _uiCanvasGroup.Alpha + (delta * FadeInSpeed));
        if (_uiCanvasGroup.Alpha > RestingAlpha && _clickHornTime < 0)
            _uiCanvasGroup.Alpha = Math.Max(RestingAlpha, _uiCanvasGroup.Alpha - delta);
    }

    private void FillHorn(float delta)
    {
        if (_hornSlider.Value < _hornCount)
            _hornSlider.Value = Math.Min(_hornCount, _hornSlider.Value + (delta * HornFillSpeed));
        else if (_hornSlider.Value > _hornCount)
            _hornSlider.Value = _hornCount;
    }

    private void FollowBoost()
    {
        var left = Cost(CostRows.HornBoostSeconds) + HornRecords.Instance.HornADTime - Now;
        var boosted = HornFormulas.IsBoosted(Tables.Tables, HornRecords.Instance.HornADTime, Now);
        _timeBG.SetActive(boosted);
        _nowNeedTIme = HornFormulas.SecondsPerCall(Tables.Tables, boosted);
        if (boosted)
        {
            TimeText.Text = BoostTimeText(left);
            _multiple = NowAddGuestsNeedTime / Math.Max(1, _nowNeedTIme);
        }
        else
        {
            _multiple = 1;
        }
    }

    /// <summary>
    /// Counted by the calls that the server holds used, not by the gauge: the gauge may fill a moment early, and the last call
    /// would never be reported.
    /// </summary>
    private void CountTowardsRefill(float delta)
    {
        if (HornRecords.Instance.HornClickCount <= 0)
        {
            _waitTime = 0;
            return;
        }

        _waitTime += delta;
        if (_waitTime < _nowNeedTIme)
            return;

        SocketManager.Instance.Send(new HornRequest(HornPress.Refill));
        _waitTime = 0;
    }

    private void HideEffectUnderPages()
    {
        if (functionInterface != null && functionInterface.Children.Count > 0)
        {
            TimeEffect.SetActive(false);
            _isOpenOtherUI = true;
        }
        else if (_isOpenOtherUI)
        {
            TimeEffect.SetActive(true);
            _isOpenOtherUI = false;
        }
    }
}
