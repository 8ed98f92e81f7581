using Bathhouse.Game.Hub;

namespace Bathhouse.Game.MiniGames;

// The event bar: icons stacked downwards, closing their gaps as they leave.
public sealed partial class EventManager
{
    public const string IconTemplate = "triggerEvent";
    public const string PromptTemplate = "promptDialogBox";

    private const float Gap = 10;
    private const float RepackSeconds = 0.3f;

    private int curIndex;
    private float heightOffSet;
    private Vector2 initialPoint;
    private readonly List<TriggerEvent> curList = [];
    private bool isHaveInit;
    private bool isRefresh;

    /// <summary>An icon that left by itself asks for the whole bar to be packed again.</summary>
    public bool IsRefresh { set => isRefresh = true; }

    /// <summary>The kind whose icon last received the first-time finger, -1 before any.</summary>
    public int eventEnterId { get; set; } = -1;

    /// <summary>The number of icons that the bar counts.</summary>
    public int IconCount => curIndex;

    /// <summary>Starts the bar afresh; the hub calls it once the HUD stands.</summary>
    public void SetDataInit() => curIndex = 0;

    /// <summary>Adds one icon of this kind to the bar.</summary>
    public void CreatTriggerEvent(int kind)
    {
        var row = curIndex = Icons().Count(each => !each.IsLeaving);
        var icon = AssetManager.Instance.Create(IconTemplate, Owner).Require<TriggerEvent>();
        icon.SetDataInit(kind, Owner.Parent!, row, this);
        icon.destroyEvent = DestroyEvent;
        if (kind is RandomEventType.Sponsor or RandomEventType.Vip)
            curList.Add(icon);

        var rect = icon.CurRectTf;
        if (heightOffSet < 1)
            (heightOffSet, initialPoint) = (rect.Size.Y + Gap, rect.AnchoredPosition);
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = initialPoint.Y - heightOffSet * row };
        icon.SlideIn();

        isHaveInit = true;
        curIndex++;
        if (kind == RandomEventType.Clean)
            IsHaveClean = true;
        else if (kind == RandomEventType.SkipNight)
            MoonCameOutState = 1;
    }

    /// <summary>Raises an offer at once for the hints, and marks it as out so that its timer does not raise it again.</summary>
    public void TutorialCreatTriggerEvent(int kind)
    {
        CreatTriggerEvent(kind);
        switch (kind)
        {
            case RandomEventType.Bus: isHaveBus = true; break;
            case RandomEventType.Dancer: isPerformanceInit = true; break;
            case RandomEventType.NoBarriers: isNoBarriersInit = true; break;
            case RandomEventType.CustomerFirst: isCustomerFirst = true; break;
        }
    }

    /// <summary>Presses the first sponsor or VIP icon of this kind, as the player tapped its figure in the scene.</summary>
    public void FindToGetEvent(int kind)
    {
        if (curList.Find(icon => icon.type == kind) is { IsDestroyed: false } icon)
            icon.TriggerOnClick();
    }

    public void DelKeyModelEvent(int kind)
    {
        if (curList.Find(icon => icon.type == kind) is { IsDestroyed: false } icon)
            curList.Remove(icon);
    }

    /// <summary>Closes the gap that the icon of this row leaves, which is still a child at this moment.</summary>
    public void DestroyEvent(int row)
    {
        Hub.AudioButtonPlay();
        foreach (var icon in Icons().Where(icon => icon.curIndex > row && !icon.IsLeaving))
        {
            icon.curIndex--;
            icon.Owner.MoveLocalToY(RowY(icon.curIndex), RepackSeconds);
        }

        curIndex = Icons().Count(icon => !icon.IsLeaving);
        if (!isRefresh)
            return;

        isRefresh = false;
        After(RepackSeconds, () =>
        {
            Repack();
            curIndex = Icons().Count(icon => !icon.IsLeaving);
        });
    }

    /// <summary>Opens an event's prompt under the given parent and slides it in.</summary>
    public PromptDialogBox OpenPrompt(int kind, SceneObject parent, string name = "")
    {
        var prompt = AssetManager.Instance.Create(PromptTemplate, parent).Require<PromptDialogBox>();
        prompt.SetDataInit(kind, name, SpeedUpMaxTime, SpeedUpEffect, ExchangeTime, GetBusPersonGetOffSum());
        prompt.adOnClickBack = AdOnClickBack;
        prompt.SlideIn();
        (promptDialogBox, promptDialogBoxScr) = (prompt, prompt);
        return prompt;
    }

    /// <summary>The prompt has gone.</summary>
    public void PromptClosed(PromptDialogBox prompt)
    {
        if (promptDialogBox == prompt)
            promptDialogBox = null;
    }

    /// <summary>The HUD's bus button: calls a bus through its prompt.</summary>
    public void VehicleInit()
    {
        if (!IsNullPage || promptDialogBox != null)
            return;

        OpenPrompt(RandomEventType.Bus, Owner.Parent!);
        (initTime, isHaveBus) = (0, true);
    }

    /// <summary>Offers to make up the cash that a build or an upgrade lacks.</summary>
    /// <param name="parent">Where the prompt opens: over the page that asked.</param>
    /// <param name="makeUpDifferenceType">"1" to build an area (item "0"), "2" to upgrade a facility.</param>
    /// <param name="areaId">The area.</param>
    /// <param name="itemId">The facility.</param>
    public void PriceSpreadPageInit(SceneObject parent, MakeUpKind makeUpDifferenceType, string areaId, string itemId)
    {
        if (promptDialogBox != null)
            return;

        var prompt = OpenPrompt(RandomEventType.MakeUpDifference, parent);
        var quote = new MakeUpRequest(EventStep.Quote, makeUpDifferenceType, areaId.ToInt(), itemId.ToInt());
        Hub.SendReward(quote, this);
        prompt.SetMakeUpDifferenceMaxSum(makeUpDifferenceMaxSum);
    }

    /// <summary>The icons in the bar, those on their way out included.</summary>
    public IEnumerable<TriggerEvent> Icons() => Owner.Children.Select(child => child.Get<TriggerEvent>()).OfType<TriggerEvent>();

    private float RowY(int row) => initialPoint.Y - heightOffSet * row;

    private void Repack()
    {
        var row = 0;
        foreach (var icon in Icons().Where(icon => !icon.IsLeaving))
        {
            icon.curIndex = row;
            icon.Owner.MoveLocalToY(RowY(row++), RepackSeconds);
        }
    }

    private void CheckBarCount()
    {
        if (!isHaveInit)
            return;

        isHaveInit = false;
        var count = Icons().Count(icon => !icon.IsLeaving);
        if (count == curIndex)
            return;

        Log.Info($"event bar: {count} icons, {curIndex} counted");
        Repack();
    }
}
