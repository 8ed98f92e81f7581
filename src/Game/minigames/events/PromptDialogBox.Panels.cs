/*
 * Fills the event prompt with what its kind offers. ShowPanelOf picks the panel and title, and
 * FillKind writes the texts known locally, from the tables, the day's records and the
 * EventManager. Amounts that the server decides arrive later through the public setters, which
 * EventsFeature calls and which may also lock or reveal buttons. A dancer's prompt has a second
 * page, shown by ShowCollectPage, for the diamonds or the consolation. Sponsor cash and the
 * make-up count are also written to the EventManager, so they outlast the prompt.
 */
using System.Globalization;

namespace Bathhouse.Game.MiniGames;

// The parts of the prompt that show what each kind of event offers.
public sealed partial class PromptDialogBox
{
    /// <summary>
    /// The pattern of the customer-first label, kept because filling the label overwrites it.
    /// </summary>
    private string formatStr = "";

    public required SceneObject selectDialogBoxPageRt { get; init; }

    public required Label titleText { get; init; }

    /// <summary>The title of each kind.</summary>
    public required string[] titles { get; init; }

    /// <summary>The close buttons of both pages, which decline like the left button.</summary>
    public required Button[] closeButtons { get; init; }

    public required SceneObject dancingGirlGetPageRt { get; init; }

    /// <summary>Child i is the panel of kind i.</summary>
    public required SceneObject promptParent { get; init; }

    public required Label investmentText { get; init; }

    public required Label vipTimeText { get; init; }

    public required Label busGetOffSumText { get; init; }

    /// <summary>
    /// Its initial text is a format pattern, which FillKind replaces with the finished sentence.
    /// </summary>
    public required Label busTouristsText { get; init; }

    public required Label exchangeTiemText { get; init; }

    /// <summary>
    /// Also the source of the amount on the collect page, so it must be filled before that page is
    /// shown for diamonds.
    /// </summary>
    public required Label wunvIncomeText { get; init; }

    public required Label dancingGirlCountTex { get; init; }

    public required Label addSpeedTimeTex { get; init; }

    public required Label speedUpMinutesText { get; init; }

    public required Label differenceSumText { get; init; }

    public required Label differenceCountTex { get; init; }

    public required Label customerFirstCountTex { get; init; }

    public required Label hornTitleTex { get; init; }

    /// <summary>
    /// Shared by both outcomes of a show: the consolation from the server, or the income copied
    /// from wunvIncomeText.
    /// </summary>
    public required Label greenBackText { get; init; }

    public required Image dataBoxIcon { get; init; }

    public required Label collectTitle { get; init; }

    public required Label collectText { get; init; }

    public required Label rightText { get; init; }

    public required Label leftText { get; init; }

    public required Label adPriceText { get; init; }

    /// <summary>The video mark on the right button.</summary>
    public required SceneObject adImg { get; init; }

    public required Button leftButton { get; init; }

    public required Button rightButton { get; init; }

    /// <summary>
    /// Pays with diamonds instead of watching the video; SetWunvIncome decides whether it shows for
    /// a dancer.
    /// </summary>
    public required Button consumeButton { get; init; }

    public required Button getButton { get; init; }

    public int GetSponsorVal => Events != null ? Events.SponsorVal : 0;

    public int GetCurType => curType;

    /// <summary>The sponsor's offer, from the server.</summary>
    public void SetSponsorVal(int value)
    {
        // The reply may come after the bar has been destroyed with its map; then only the label
        // changes.
        if (Events is { IsDestroyed: false } events)
            events.SponsorVal = value;
        // Groups thousands the same way in every locale: 12500 becomes 12,500.
        investmentText.Text = string.Format(CultureInfo.InvariantCulture, "{0:0,0.#}", value);
    }

    /// <summary>The diamonds of the show, with its bonus; diamonds may take its video's place only if it brings more.</summary>
    public void SetWunvIncome(int value, int bonus)
    {
        // The value already contains the bonus, so it is split for display: 120 with a bonus of 20
        // reads 100+20, and without a bonus just 120.
        wunvIncomeText.Text = bonus > 0 ? $"{value - bonus}+{bonus}" : $"{value}";
        // Strictly more than the price: a show that brings exactly what it costs does not offer
        // the button, nor does a free one or one no longer waiting for its reward.
        consumeButton.Owner.SetActive(!isFreeToReceive && IsAwaitingReward && value > Price);
    }

    /// <summary>The consolation for a refused show.</summary>
    public void SetWunvGreenBackText(int value) => greenBackText.Text = $"{value}";

    public void SetShowsLeft(int left) => dancingGirlCountTex.Text = $"今日剩余：{left}";

    /// <summary>Today's make-ups and the cash that is missing.</summary>
    public void MakeUpDifferenceUpdate(int count, string missing)
    {
        // Stored before CheckMakeUpLimit runs, which compares this field with the day's maximum.
        makeUpDifferenceCount = count;
        if (Events is { IsDestroyed: false } events)
            events.MakeUpDifferenceCount.Value = count;
        differenceSumText.Text = string.Format(CultureInfo.InvariantCulture, "{0:0,0.#}", missing.ToFloat());
        CheckMakeUpLimit();
    }

    /// <summary>
    /// EventManager calls this right after asking for the quote, so the prompt starts from the
    /// count already known; MakeUpDifferenceUpdate replaces it when the reply comes.
    /// </summary>
    public void SetMakeUpDifferenceMaxSum(int max)
    {
        (makeUpDifferenceMaxSum, makeUpDifferenceCount) = (max, Events != null ? Events.MakeUpDifferenceCount.Value : 0);
        CheckMakeUpLimit();
    }

    private void ShowPanelOf(int kind)
    {
        // The panels are matched by position, so reordering the children or the event kinds shows
        // the wrong panel. A kind beyond the last child hides them all, and titles needs an entry
        // for each kind as well.
        for (var i = 0; i < promptParent.Children.Count; i++)
            promptParent.Children[i].SetActive(i == kind);
        titleText.Text = titles[kind];
        selectDialogBoxPageRt.SetActive(true);
        dancingGirlGetPageRt.SetActive(false);
    }

    private void FillKind(int kind, float exchangeTimeLength)
    {
        // The default wording, which VIP and cleaning prompts keep; the other cases below replace
        // it.
        rightText.Text = Hub.GetLanguageContent(isFreeToReceive ? "receive" : "videoText");
        switch (kind)
        {
            case RandomEventType.Sponsor:
                // A sponsor's button reads as a plain receipt whether or not the prompt is free.
                // The amount itself comes later, through SetSponsorVal.
                rightText.Text = Hub.GetLanguageContent("receive");
                break;
            case RandomEventType.Vip:
                // Whole minutes, rounded down: 150 seconds show as 2.
                vipTimeText.Text = $"{EventFormulas.BuffSeconds(Sheets.Tables, BuffRows.DoubleIncome) / 60}分钟";
                break;
            case RandomEventType.Bus:
                // The server pays nothing for a bus: its tourists pay for what they use, as every guest does.
                busGetOffSumText.Text = $"+{busGetOffSum}";
                // The label's own text serves as the pattern and is then overwritten, so a second
                // fill would find no placeholder and keep the first number.
                busTouristsText.Text = string.Format(CultureInfo.InvariantCulture, busTouristsText.Text, busGetOffSum);
                rightText.Text = Hub.GetLanguageContent(isFreeToReceive ? "receive" : "receptionText");
                break;
            case RandomEventType.Clean:
                exchangeTiemText.Text = $"{exchangeTimeLength}{Hub.GetLanguageContent("secondText")}";
                break;
            case RandomEventType.Dancer:
                leftText.Text = "委婉拒绝";
                rightText.Text = isFreeToReceive ? "立即表演" : "看视频表演";
                // Shows left are the day's maximum less those already counted: with 5 allowed and
                // 2 seen, 3 remain. SetShowsLeft can refresh the label later.
                SetShowsLeft(Events != null ? Events.WunvMaxCount - Events.WunvComeCount : 0);
                if (Player.WeakTutorialIndex == WeakTutorialType.BuyDiamondItem)
                    Msg.TutorialWeak.Fire(WeakTutorialType.BuyDiamondItem, "600");
                break;
            case RandomEventType.NoBarriers:
                // The server pays nothing for a speed-up: the prompt shows how long it lasts and how fast the services run.
                speedUpMinutesText.Text =
                    string.Format(CultureInfo.InvariantCulture, speedUpMinutesText.Text, Sim.Define.SpeedUpCircleTime);
                addSpeedTimeTex.Text = $"{(Events != null ? Events.AddSpeedDurationTime : 0) / 60}分钟";
                rightText.Text = isFreeToReceive ? "立即加速" : "看视频加速";
                break;
            case RandomEventType.MakeUpDifference:
                rightText.Text = "获得资金";
                leftText.Text = "取消";
                break;
            case RandomEventType.CustomerFirst:
                formatStr = customerFirstCountTex.Text;
                customerFirstCountTex.Text = string.Format(CultureInfo.InvariantCulture, formatStr,
                    Sheets.GetRow(SheetNames.SceneNumber, Player.m_mapId)?.Int("response_number") ?? 0);
                rightText.Text = "使用";
                break;
            case RandomEventType.HornKing:
                // The price depends on how often the boost was used today, so it is worked out
                // anew at each fill. Having exactly the price is enough to enable the button.
                var price = HornFormulas.BoostPrice(Sheets.Tables, TodayRecords.Instance.HornKingTimes);
                rightText.Text = $"💎 {price}";
                rightButton.Interactable = Hub.CurDiamondSum >= price;
                break;
        }
    }

    private void ShowCollectPage(bool diamonds)
    {
        selectDialogBoxPageRt.SetActive(false);
        dancingGirlGetPageRt.SetActive(true);
        dataBoxIcon.Sprite = Hub.GetCurSprite(diamonds ? "qolv_common_icon_001_zuanshi" : "qolv_common_icon_001_meichao");
        // The income text is copied as it stands, bonus part included. For the consolation only
        // title and text change here, because its amount is set by SetWunvGreenBackText when the
        // server replies.
        if (diamonds)
            greenBackText.Text = wunvIncomeText.Text;
        else
            (collectTitle.Text, collectText.Text) = ("婉拒表演", "舞女有些失落，客人们还是留下了小费");
    }

    private void CheckMakeUpLimit()
    {
        // A count equal to the maximum still leaves the buttons usable. With a maximum of 5, count
        // 5 shows 1 left and count 6 shows 0 and locks both buttons, so the label reaches 0 just
        // when they lock. Nothing here unlocks them again.
        if (makeUpDifferenceMaxSum < makeUpDifferenceCount)
        {
            rightButton.Interactable = false;
            consumeButton.Interactable = false;
        }

        differenceCountTex.Text = $"今日剩余：{makeUpDifferenceMaxSum - makeUpDifferenceCount + 1}";
    }
}
