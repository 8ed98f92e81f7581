using System.Globalization;
using Bathhouse.Dev.Play;
using Bathhouse.Game.Core;
using Bathhouse.Game.Economy;
using Bathhouse.Game.Guidance;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Staff;
using Bathhouse.Game.World;
using Bathhouse.Rules.Formulas;
using Manager;
using Tutorial;

namespace Bathhouse.Dev.Soak;

/// <summary>
/// Plays as a new player would, only through the pointer and the pages: it follows the guide while one runs, claims the tasks
/// that are done, goes where the task line points when it can pay for the task, and otherwise buys the cheapest thing that
/// helps. At five stars it goes on to the next map that can be played, through the map page. It watches no videos and uses
/// no cheats.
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
    private const string MapButton = "SelectMapButton";
    private const string MapPage = "selectmapproperty";
    private const string MapClose = $"{MapPage}/Panel/CloseButton";

    /// <summary>Seconds that a player waits for another map to download and load.</summary>
    private const float LoadPatience = 60;

    /// <summary>Declines the video or the diamonds that a prompt asks for.</summary>
    private const string GiveUpButton = "PromptDialogBox/SelectDialogBoxPage/More/LeftButton";

    /// <summary>The area page's tab of facilities, which a producing area does not open on.</summary>
    private const string FacilitiesTab = "PageLayout/serviceItem";

    /// <summary>Windows that offer a gift for a video or a daily claim; the player closes them.</summary>
    private static readonly string[] Offered = ["NewComerGiftBag", "DailyLogIn"];

    /// <summary>The hub's layer of pages; the last that shows is the one on top.</summary>
    private const string Pages = "FunctionInterface";

    /// <summary>Tells who has left for want of wages; a press anywhere closes it.</summary>
    private const string Notice = "onlineDepartureInterface";

    /// <summary>The host's request for a rating, over everything; the player puts it off.</summary>
    private const string RateLater = "RatingPrompt/Panel/Buttons/LaterButton";

    /// <summary>Seconds for which an offer that was pressed and not paid is put aside.</summary>
    private const int SecondsPutAside = 120;

    /// <summary>Offers that were pressed and not paid, and when they may be tried again.</summary>
    private readonly Dictionary<Offer, int> putAside = [];

    /// <summary>Whether the guide can still be followed; without its step the player plays as the game lets it.</summary>
    private bool hasGuide = true;

    /// <summary>Whether a page said that oxygen is short, until the power area is raised.</summary>
    private bool isShortOfOxygen;

    /// <summary>The pace in each map that the player has played, in the order of arrival.</summary>
    private readonly List<Pace> maps = [];

    /// <summary>
    /// The pace in the map played now; the first is known once the game is up. A new one starts whenever the map changes,
    /// even where the map page's press was not seen to land, so that each map counts only its own stars and balances.
    /// </summary>
    public Pace Pace
    {
        get
        {
            if (maps.Count == 0 || maps[^1].MapId != GlobalDataManater.Instance.m_mapId)
                Arrive(GlobalDataManater.Instance.m_mapId);
            return maps[^1];
        }
    }

    public bool IsDone => HasAllStars && NextMap is null;

    private static bool HasAllStars => GlobalDataManater.Instance.GetCurMapData().StarNum >= MapFormulas.StarsPerMap;

    /// <summary>The map after the one played, if it can be played.</summary>
    private static int? NextMap => int.Parse(GlobalDataManater.Instance.m_mapId, CultureInfo.InvariantCulture) + 1 is var next
        && next < MapFormulas.FirstActivityMap && ExcelDataHelper.Instance.Tables.IsPlayableMap(next)
            ? next
            : null;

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
            if (Hub.IsNullPage && HasAllStars && NextMap is { } next)
                Travel(next);
            else if (Hub.IsNullPage)
                TakeTurn();
        }
        catch (PlayFailure failure)
        {
            Pace.Missed(failure.Message);
        }

        LeaveAnyPage();
    }

    /// <summary>The maps on which the player could neither buy nor claim for too long.</summary>
    public IEnumerable<string> Stuck(int now)
    {
        Pace.Look(now);
        return maps.Where(map => map.IsStuck)
            .Select(map => $"the player was stuck for {map.LongestIdle} s on map {map.MapId}");
    }

    /// <summary>The pace of every map played, for the report.</summary>
    public object[] Report(int now)
    {
        Pace.Look(now);
        return [.. maps.Select(map => map.Report())];
    }

    /// <summary>Presses the next map's card on the map page, and plays on there once it is up.</summary>
    private void Travel(int mapId)
    {
        game.Tap(MapButton);
        game.WaitUntil(() => Sight.Find(MapPage) != null, "the map page opens", Patience);
        game.Wait(Glance);
        game.Tap($"SelectMapItem[{mapId - 1}]/UnlockButton");
        game.WaitUntil(
            () => Scene.Name == $"Level{mapId}" && ModelManager.Current != null && ModelManager.Current.IsMapReady,
            $"map {mapId} is up",
            LoadPatience);
    }

    /// <summary>Starts counting a map afresh, with its own guide and nothing put aside.</summary>
    private void Arrive(string mapId)
    {
        maps.Add(new Pace(mapId, Now));
        hasGuide = true;
        isShortOfOxygen = false;
        putAside.Clear();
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
        PressIn(Row<EmployeeInformationItem>(offer.Area, row => row.Group.Name), "OpenButton");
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
        game.Tap(row.GetAllInChildren<Button>()
                .FirstOrDefault(each => each.Owner.Name == button) is { IsDestroyed: false } pressed
            ? pressed.Owner
            : throw new PlayFailure($"{row.Name} has no {button}."));

    /// <summary>
    /// The row of a list on the facilities page that stands for the area, or for the group of numbered areas that it is one
    /// of. Titles cannot tell the rows apart: copies of an area share a group's title, and two groups may end alike.
    /// </summary>
    private static SceneObject Row<T>(string area, Func<T, string> group)
        where T : Behaviour
    {
        var name = ServiceUpManage.AreaBaseName(area);
        return Sight.ActiveObjects()
                .FirstOrDefault(node => node.Get<T>() is { IsDestroyed: false } row && group(row) == name)
                is { IsDestroyed: false } found
            ? found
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
        game.WaitUntil(() => Hub.AreaPage.Page != null || Sight.Find(BuildPage) != null || Sight.Find(FacilitiesPage) != null,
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
        var page = Hub.AreaPage.Page is { IsDestroyed: false } open
            ? open
            : throw new PlayFailure($"The area page closed before {offer}.");
        if (Sight.Find(UpButton) == null && Sight.Find(FacilitiesTab) != null)
        {
            game.Tap(FacilitiesTab);
            game.Wait(Glance);
        }

        if (page.Selected.goodsUpData.facilitiesId != offer.FacilityId)
        {
            var slot = page.Slots
                .FirstOrDefault(each => each.goodsUpData.facilitiesId == offer.FacilityId) is { IsDestroyed: false } listed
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
        PressIn(Row<SingleFacilityItem>(offer.Area, row => row.curName), "BuildButton");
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
            if (window.Subtree(includeInactive: false)
                .FirstOrDefault(node => node.Name == "CloseButton") is { IsDestroyed: false } close)
                game.Tap(close);
        }

        if (Sight.Find(Notice) is { IsDestroyed: false } notice)
            game.Tap(notice);
        if (Sight.Find(RateLater) is { IsDestroyed: false } later)
            game.Tap(later);
        if (IsClear())
            return;

        foreach (var close in new[] { GiveUpButton, "NextButton", "DataItem/CloseButton", $"{FacilitiesPage}/Panel/CloseButton" })
        {
            if (!Hub.IsNullPage && Sight.Find(close) != null)
                game.Tap(close);
        }

        // Any other page, such as the card pages that a hint leads to, closes by its own close button once the guide is done.
        if (!Hub.IsNullPage && !TutorialManager.IsTutorial && TopPageClose() is { IsDestroyed: false } pageClose)
            game.Tap(pageClose);

        // The task's box and the map page stand over the map without being one of the hub's pages.
        foreach (var close in new[] { TaskClose, MapClose }.Where(close => Sight.Find(close) != null))
            game.Tap(close);
        game.TryWaitUntil(IsClear, Patience);
    }

    /// <summary>The close button of the page on top of the hub's pages, if it has one.</summary>
    private static SceneObject? TopPageClose() =>
        Sight.Find(Pages) is { IsDestroyed: false } pages
        && pages.Children.LastOrDefault(page => page.IsActive) is { IsDestroyed: false } top
            ? top.Subtree(includeInactive: false).FirstOrDefault(node => node.Name == "CloseButton")
            : null;

    private static bool IsClear() => Hub.IsNullPage && Sight.Find("MainTaskMessage") == null && Sight.Find(MapPage) == null;
}
