using Bathhouse.Dev.Play;
using Bathhouse.Game.Core;
using Bathhouse.Game.Guidance;
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Formulas;
using Manager;
using Tutorial;

namespace Bathhouse.Dev.Soak;

/// <summary>
/// Plays as a new player would, only through the pointer and the pages: it follows the guide while one runs, claims the tasks
/// that are done, goes where the task line points when it can pay for the task, and otherwise buys the cheapest thing that
/// helps. It watches no videos and uses no cheats.
/// </summary>
internal sealed class PacePlayer(Playthrough game)
{
    /// <summary>Seconds of play between two looks at the screen.</summary>
    public const int BeatsToThink = 2;

    /// <summary>Seconds that a player waits for a page or a reply.</summary>
    private const float Patience = 8;

    /// <summary>The script step that does what the guide shows, and how a missing step is refused.</summary>
    private const string GuideStep = "follow", NoSuchStep = "There is no such step";

    /// <summary>Seconds in which a player takes in a page that has just opened.</summary>
    private const float Glance = 0.5f;

    private const string TaskLine = "TaskDescribeRt";
    private const string ClaimButton = "MainTaskMessage/Panel/Buttons/GetButton";
    private const string GoButton = "MainTaskMessage/Panel/Buttons/LeaveForButton";
    private const string TaskClose = "MainTaskMessage/Panel/CloseButton";
    private const string BuildPage = "BuildingAreaPage";
    private const string FacilitiesPage = "FacilitiesManagement";
    private const string BuildButton = "ButtonAndHint/BuildButton";
    private const string UpButton = "UpButton";

    /// <summary>Declines the video or the diamonds that a prompt asks for.</summary>
    private const string GiveUpButton = "PromptDialogBox/SelectDialogBoxPage/More/LeftButton";

    /// <summary>The area page's tab of facilities, which a producing area does not open on.</summary>
    private const string FacilitiesTab = "PageLayout/serviceItem";

    /// <summary>Windows that offer a gift for a video or a daily claim; the player closes them.</summary>
    private static readonly string[] Offered = ["NewComerGiftBag", "DailyLogIn"];

    /// <summary>Seconds for which an offer that was pressed and not paid is put aside.</summary>
    private const int SecondsPutAside = 120;

    /// <summary>Offers that were pressed and not paid, and when they may be tried again.</summary>
    private readonly Dictionary<Offer, int> putAside = [];

    /// <summary>Whether the guide can still be followed; without its step the player plays as the game lets it.</summary>
    private bool hasGuide = true;

    /// <summary>Whether a page said that oxygen is short, until the power area is raised.</summary>
    private bool isShortOfOxygen;

    public Pace Pace { get; } = new();

    public bool IsDone => GlobalDataManater.Instance.GetCurMapData().StarNum >= MapFormulas.StarsPerMap;

    /// <summary>Seconds since the account was made.</summary>
    public int Now => (int)(game.Now - game.Options.StartTime).TotalSeconds;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>Does one thing, if there is anything to do.</summary>
    public void Act()
    {
        Pace.Look(Now);
        try
        {
            if (TutorialManager.IsTutorial && hasGuide)
                FollowGuide();
            if (Hub.IsNullPage)
                TakeTurn();
        }
        catch (PlayFailure failure)
        {
            Pace.Missed(failure.Message);
        }

        LeaveAnyPage();
    }

    private void TakeTurn()
    {
        var offers = Shop.Offers().Where(offer => putAside.GetValueOrDefault(offer) <= Now).ToList();
        var task = TTaskManager.Instance.GetCurrentShowTask().FirstOrDefault();
        var cheapest = Cheapest(offers);
        if (task is { IsComplete: true })
            Claim();
        else if (task is not null && Shop.ForTask(task, offers) is { HasCash: true, HasOxygen: true } asked)
            Buy(asked, GoToTask);
        else if (cheapest is { Kind: OfferKind.Hire })
            Pay(cheapest, () => HireFor(cheapest));
        else if (cheapest is not null)
            Buy(cheapest, () => new ScriptLine(0, ["tap-area", cheapest.Area]).Run(game));
    }

    /// <summary>Presses where the guide's finger points, until its chain ends.</summary>
    private void FollowGuide()
    {
        try
        {
            new ScriptLine(0, [GuideStep]).Run(game);
        }
        catch (PlayFailure failure) when (failure.Message.StartsWith(NoSuchStep, StringComparison.Ordinal))
        {
            hasGuide = false;
        }
    }

    /// <summary>The cheapest of all that the player can pay for; the power area only while oxygen holds something back.</summary>
    private Offer? Cheapest(List<Offer> offers)
    {
        var needsPower = isShortOfOxygen || offers.Exists(offer => !offer.IsPower && offer.HasCash && !offer.HasOxygen);
        return offers.Where(offer => offer.HasCash && offer.HasOxygen && (!offer.IsPower || needsPower))
            .MinBy(offer => offer.Price);
    }

    private void Claim()
    {
        game.Tap(TaskLine);
        game.WaitUntil(() => Sight.Find(ClaimButton) != null, "the task can be claimed", Patience);
        var claims = TTaskManager.Instance.Tasks.Count;
        game.Tap(ClaimButton);
        if (game.TryWaitUntil(() => TTaskManager.Instance.Tasks.Count < claims, Patience))
            Pace.Claimed(Now);
    }

    /// <summary>Hires on the staff tab of the facilities page, at the area's counter.</summary>
    private void HireFor(Offer offer)
    {
        game.Tap("FacilitiesButton");
        game.Tap("EmployeePageButton");
        game.Wait(Glance);
        PressIn(Row("employeeinformationitem", offer.Area), "OpenButton");
        game.Wait(Glance);
        game.Tap("HireButton");
    }

    /// <summary>
    /// Does what buys the offer, and counts it once the purchase is there. The cash is no sign: the way to the page may
    /// collect an area's takings worth more than the price.
    /// </summary>
    private void Pay(Offer offer, Action buy)
    {
        buy();
        if (game.TryWaitUntil(() => Shop.IsBought(offer), Patience))
        {
            Pace.Bought(Now, offer.Kind == OfferKind.Hire);
            isShortOfOxygen &= !offer.IsPower;
        }
        else
        {
            putAside[offer] = Now + SecondsPutAside;
            Pace.Missed($"Nothing was paid for {offer}.");
        }
    }

    private void PressIn(SceneObject row, string button) =>
        game.Tap(row.GetAllInChildren<Button>().First(each => each.Owner.Name == button).Owner);

    /// <summary>The row of a list on the facilities page whose title names the area, or the group of numbered areas.</summary>
    private static SceneObject Row(string name, string area)
    {
        var title = ExcelDataHelper.Instance.Tables.GetRow("SceneArea", "area_id", area)?.Text("des") ?? area;
        return Sight.ActiveObjects().FirstOrDefault(node => node.Name.StartsWith(name, StringComparison.Ordinal)
            && node.GetAllInChildren<Label>().Any(label => label.Owner.Name == "Title" && label.Text.Length > 0
                && title.EndsWith(label.Text, StringComparison.Ordinal))) is { IsDestroyed: false } row
            ? row
            : throw new PlayFailure($"The facilities page has no row for {area}.");
    }

    private void GoToTask()
    {
        game.Tap(TaskLine);
        game.Tap(GoButton);
    }

    /// <summary>Opens the page by the given way, and presses what buys the offer there.</summary>
    private void Buy(Offer offer, Action open) => Pay(offer, () =>
    {
        open();
        game.WaitUntil(() => Hub.goodsProperty != null || Sight.Find(BuildPage) != null || Sight.Find(FacilitiesPage) != null,
            $"a page opens for {offer}", Patience);
        game.Wait(Glance);
        if (!offer.IsBuild)
            Raise(offer);
        else if (Sight.Find(BuildPage) == null)
            BuildFromList(offer);
        else
            game.Tap(BuildButton);
    });

    private void Raise(Offer offer)
    {
        var page = Hub.goodsProperty is { IsDestroyed: false } open
            ? open
            : throw new PlayFailure($"The area page closed before {offer}.");
        if (Sight.Find(UpButton) == null && Sight.Find(FacilitiesTab) != null)
        {
            game.Tap(FacilitiesTab);
            game.Wait(Glance);
        }

        if (page.Selected.goodsUpData.facilitiesId != offer.FacilityId)
        {
            var slot = page.Slots.FirstOrDefault(each => each.goodsUpData.facilitiesId == offer.FacilityId) is { IsDestroyed: false } listed
                ? listed
                : throw new PlayFailure($"The page of {offer.Area} does not list {offer}.");
            game.Tap(slot.Owner);
            game.WaitUntil(() => page.Selected == slot, $"{offer} is selected", Patience);
        }

        isShortOfOxygen |= page.Card.OxygenDeficiency.IsActive;
        if (page.Card.IsAffordable && !page.Card.OxygenDeficiency.IsActive)
            game.Tap(UpButton);
    }

    /// <summary>Presses the build button of the area's row on the facilities page, and the build page's if it opens.</summary>
    private void BuildFromList(Offer offer)
    {
        PressIn(Row("singleFacilityItem", offer.Area), "BuildButton");
        if (game.TryWaitUntil(() => Sight.Find(BuildButton) != null, Patience))
        {
            game.Wait(Glance);
            game.Tap(BuildButton);
        }
    }

    /// <summary>Closes whatever page is open, as its own buttons do; one that does not close is left for the next look.</summary>
    private void LeaveAnyPage()
    {
        try
        {
            LeavePage();
        }
        catch (PlayFailure)
        {
            // It may have been closing already; the next look tries again.
        }
    }

    private void LeavePage()
    {
        foreach (var window in Offered.Select(Sight.Find).OfType<SceneObject>())
        {
            if (window.Subtree(includeInactive: false).FirstOrDefault(node => node.Name == "CloseButton") is { IsDestroyed: false } close)
                game.Tap(close);
        }

        if (Hub.IsNullPage && Sight.Find("MainTaskMessage") == null)
            return;

        foreach (var close in new[] { GiveUpButton, "NextButton", "DataItem/CloseButton", TaskClose, $"{FacilitiesPage}/Panel/CloseButton" })
        {
            if ((!Hub.IsNullPage || close == TaskClose) && Sight.Find(close) != null)
                game.Tap(close);
        }

        game.TryWaitUntil(() => Hub.IsNullPage && Sight.Find("MainTaskMessage") == null, Patience);
    }
}
