/*
 * Plays a delayed order's story line by line, lets the player pick a reward at the line the table
 * marks for it, and then shows the reward panel. TheOrderInit loads lines and rewards;
 * TheOrderDialogue moves currentIndex through them and, past the end, sends the acceptance with
 * _orderID and _rewardID. The window stays open after that, and DelayedOrderFeature turns it to
 * the reward panel through TheOrderRewardShow when the server reports the order pending or ready.
 * CloseUI then goes by orderState.
 */
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>
/// The delayed-order window: the customer's story and the choice of a reward, then the reward as pending or complete. Closing a
/// pending one lets the customer go; closing a complete one collects it.
/// </summary>
public sealed class DelayTheOrder : Behaviour
{
    public const string TemplateName = "DelayTheOrder";

    private const string ChoiceLine = "1";
    private const int Pending = 0;
    private const int Complete = 1;

    private readonly List<string> dialogueStr = [];
    private readonly List<string> optionStr = [];
    private string[] selectStr = [];
    private int currentIndex;
    /// <summary>
    /// Position in dialogueStr of the line with the choice, or -1 while none has been found; if
    /// several lines are marked, the last one counts.
    /// </summary>
    private int selectIndex = -1;
    private int orderState = -1;

    public required Image ModeShow { get; init; }

    public required SceneObject dialogue { get; init; }

    public required SceneObject TheOrderReward { get; init; }

    public required Label dialogueTitle { get; init; }

    public required Label dialogueText { get; init; }

    public required Button skipBtn { get; init; }

    public required Button nextBtn { get; init; }

    public required Button[] selects { get; init; }

    public required Label rewardTitle { get; init; }

    public required Label rewardExplain { get; init; }

    public required Label rewardGreenback { get; init; }

    public required Label rewardDiamond { get; init; }

    public required SceneObject rewardState { get; init; }

    public required Button oKBtn { get; init; }

    public int _orderID { get; private set; }

    public int _rewardID { get; private set; }

    private static ExcelDataHelper Tables => ExcelDataHelper.Instance;

    public void TheOrderInit(int orderID)
    {
        TheOrderReward.SetActive(false);
        dialogueStr.Clear();
        optionStr.Clear();
        _orderID = orderID;
        var row = Tables.GetRow(SheetNames.DelayOrder, $"{orderID}");
        var rewards = row?.Text("rewardids") ?? "";
        // Splitting an empty text gives one empty entry, so two or more entries mean there was a
        // '#': "12#15" offers a choice of two, while "12" is taken as the reward at once and
        // offers none.
        selectStr = rewards.Split('#');
        if (!rewards.Contains('#'))
            _rewardID = rewards.ToInt();

        currentIndex = 0;
        foreach (var line in Tables.GetRowList("DelayOrderDialogue", "dialogue", row?.Text("dialogue")))
        {
            dialogueStr.Add(line.Text("string"));
            if (line.Text("option") == ChoiceLine)
                selectIndex = dialogueStr.Count - 1;
        }

        if (selectStr.Length >= 2)
            optionStr.AddRange(selectStr.Select(id => Message(Tables.GetValue(SheetNames.DelayOrderReward, id, "string"), "")));

        ModeShow.Sprite = ServiceUpManage.Instance.GetCurSprite(row?.Text("profile") ?? "");
        dialogueTitle.Text = Message(row?.Text("string") ?? "", "");
        dialogueText.Text = dialogueStr.ElementAtOrDefault(0) ?? "";
        if (currentIndex == selectIndex)
            ShowOptions();
        dialogue.SetActive(true);
        ModeShow.Owner.SetActive(true);
    }

    /// <summary>
    /// May be called on a window whose story was never loaded, as when a ready order opens a new
    /// one, so it sets the order id itself and hides the story's objects.
    /// </summary>
    public void TheOrderRewardShow(int orderID, bool isComplete, int waitTimeGet, int greenback, int diamond)
    {
        (_orderID, orderState) = (orderID, isComplete ? Complete : Pending);
        dialogue.SetActive(false);
        ModeShow.Owner.SetActive(false);
        var title = Tables.GetValue(SheetNames.DelayOrder, $"{orderID}", "string");
        (rewardTitle.Text, rewardExplain.Text) = (Message(title, ""), Message(title, "desc_"));
        ShowAmount(rewardGreenback, greenback);
        ShowAmount(rewardDiamond, diamond);
        rewardState.Child("wait").SetActive(!isComplete);
        rewardState.Child("complete").SetActive(isComplete);
        rewardState.Child<Label>("Text").Text = isComplete ? "准时完成" : TimeStringFormat(waitTimeGet) + "后领取";
        TheOrderReward.SetActive(true);
    }

    /// <summary>Moves on a line, or to the choice when skipping; past the last line the order is accepted.</summary>
    public void TheOrderDialogue(bool isSkip)
    {
        foreach (var option in selects)
            option.Owner.SetActive(false);

        // With four lines and the choice at index 2, skipping jumps to 2, a pick moves on to 3,
        // and the next press sends the acceptance. Without a choice, skipping falls through to the
        // request at once.
        if (isSkip && selectIndex >= 0)
        {
            currentIndex = selectIndex;
            dialogueText.Text = dialogueStr[currentIndex];
            ShowOptions();
            return;
        }

        if (!isSkip && currentIndex + 1 < dialogueStr.Count)
        {
            dialogueText.Text = dialogueStr[++currentIndex];
            if (currentIndex == selectIndex)
                ShowOptions();
            return;
        }

        var delay = new DelayedOrderAcceptRequest(_orderID, _rewardID);
        SocketManager.Instance.Send(delay);
    }

    public void select_Rewar(int index)
    {
        // Set before the dialogue moves on, because with the choice on the last line that call
        // sends _rewardID straight away.
        _rewardID = selectStr.ElementAtOrDefault(index).ToInt();
        nextBtn.Owner.SetActive(true);
        TheOrderDialogue(false);
    }

    public void CloseUI()
    {
        Owner.Destroy();
        DelayedOrderRecords.Instance.isOpenDelayTheOrder = false;
        if (orderState != Pending)
            SocketManager.Instance.Send(new DelayedOrderRequest(DelayedOrderAsk.Collect, _orderID));
        else
            Msg.OrderCustomLeave.Fire();
    }

    /// <summary>Hours of the day, minutes and seconds of two digits; whole days are counted into the hours.</summary>
    public static string TimeStringFormat(int time)
    {
        // Negative times count as 0 and give "00秒". 90061 seconds give "25小时01分钟01秒", since
        // TotalHours, unlike Hours, keeps the whole day.
        var span = TimeSpan.FromSeconds(Math.Max(0, time));
        var hours = (int)span.TotalHours;
        return hours > 0 ? $"{hours:00}小时{span.Minutes:00}分钟{span.Seconds:00}秒"
            : span.Minutes > 0 ? $"{span.Minutes:00}分钟{span.Seconds:00}秒"
            : $"{span.Seconds:00}秒";
    }

    protected override void OnStart()
    {
        oKBtn.Clicked += CloseUI;
        for (var i = 0; i < selects.Length; i++)
        {
            // Each handler needs its own copy: the loop variable is shared, so all of them would
            // otherwise pass its final value, selects.Length.
            var index = i;
            selects[i].Clicked += () => select_Rewar(index);
        }

        skipBtn.Clicked += () => TheOrderDialogue(true);
        nextBtn.Clicked += () => TheOrderDialogue(false);
    }

    /// <summary>A text of the message sheet; the window reads it in Chinese whatever the language.</summary>
    private static string Message(string name, string prefix) =>
        Tables.GetRow(LocalizationManager.MessageSheet, "name", name)?.Text(prefix + "Chinese") ?? "";

    private static void ShowAmount(Label text, int amount)
    {
        text.Text = $"{amount}";
        if (text.Owner.Parent != null)
            text.Owner.Parent.SetActive(amount > 0);
    }

    /// <summary>
    /// Button i shows option i, which was built from selectStr[i]; select_Rewar relies on this
    /// order to turn a button's index into a reward id.
    /// </summary>
    private void ShowOptions()
    {
        for (var i = 0; i < optionStr.Count && i < selects.Length; i++)
        {
            selects[i].Owner.SetActive(true);
            selects[i].Owner.Child<Label>("Text").Text = optionStr[i];
        }

        // Skip and next are hidden only when there is something to pick; without options they
        // stay, or the player could not go on.
        if (optionStr.Count == 0)
            return;

        skipBtn.Owner.SetActive(false);
        nextBtn.Owner.SetActive(false);
    }
}
