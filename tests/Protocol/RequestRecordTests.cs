using System.Reflection;
using Bathhouse.Rules.Protocol;
using Bathhouse.Server.Requests;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Bathhouse.Tests.Protocol;

/// <summary>
/// A request's fields are written once, by its record in Rules: the client sends the record, the server's handler takes it,
/// and the line on the connection stays what it was.
/// </summary>
public sealed class RequestRecordTests
{
    private const string NumberPlace = "#";

    /// <summary>The game's files that still write a request's fields by hand; a file that no longer does fails too.</summary>
    private static readonly HashSet<string> NotYetRecords =
    [
        "activity/CasinoFeature.cs",
        "boot/maps/ChangeScene.cs",
        "boot/maps/UpdateMapManager.cs",
        "boot/net/SocketManager.Connection.cs",
        "core/state/GlobalDataManater.Updates.cs",
        "core/state/RegionData.Time.cs",
        "economy/area/AreaPageFeature.cs",
        "economy/earnings/EventProgressBar.cs",
        "economy/earnings/OfflineEarnings.cs",
        "economy/orders/DelayTheOrder.cs",
        "economy/orders/DelayedOrderFeature.cs",
        "economy/stars/StarLevelItem.cs",
        "guidance/signin/DailyLogIn.cs",
        "guidance/signin/NewComerGiftBag.cs",
        "guidance/tasks/TTaskManager.cs",
        "guidance/tutorial/TutorialManager.cs",
        "hub/hud/ActivityEntrance.cs",
        "hub/mail/UIMail.cs",
        "hub/mail/UIMailContent.cs",
        "hub/maps/SelectMapItem.cs",
        "hub/settings/SettingsFeature.cs",
        "hub/settings/UISelectHead.cs",
        "minigames/escort/DreamHouseWindow.cs",
        "minigames/events/EventManager.Bar.cs",
        "minigames/events/PromptDialogBox.cs",
        "minigames/events/TriggerEvent.cs",
        "minigames/offers/FinishRepairPipesGame.cs",
        "minigames/pipes/RepairPipesGameWindow.cs",
        "minigames/roulette/RouletteController.Lines.cs",
        "minigames/roulette/RouletteController.cs",
        "minigames/roulette/history/RouletteHistoryPage.cs",
        "minigames/roulette/ranks/RouletteRanksPage.cs",
        "minigames/speedup/SpecialClickEvent.cs",
        "minigames/spy/SeizeSpyGame.cs",
        "sim/horn/AddGuestsByClick.cs",
        "staff/area/NewEmployeePageManagement.Requests.cs",
        "staff/counter/EmployeePage.cs",
        "staff/market/TalentMarketPage.cs",
        "store/AdManager.Purchases.cs",
        "store/AdManager.cs",
        "tools/debug/MODController.cs",
        "world/camera/CameraController.Taps.cs",
        "world/manager/GameManager.Daylight.cs",
        "world/manager/GameManager.cs",
    ];

    /// <summary>Records and the lines that they make, with "#" for the running number.</summary>
    public static TheoryData<ClientRequest, string> Lines => new()
    {
        { new CardBoxRequest(CardBoxKind.Video), "7036 1 1" },
        { new CardBoxRequest(CardBoxKind.Diamonds), "7036 0 3" },
        { new CardLevelUpRequest(7), "7037 7" },
        { new DispatchRequest(1, 201, 3, 5, 6), "703B 0 1 201 3 2 5 6" },
        { new DispatchRecallRequest(201), "703A 0 201" },
        { AdvertReport.Watched(AdEventId.normalchest_click), "7052 0 8" },
        { AdvertReport.PaidWithDiamonds(AdEventId.Reward_clear), "7052 1 6" },
        { new RecipeStartRequest(12, ProductionMode.Wait), "7045 # 12 2" },
        { new ProductionCollectRequest(101), "7046 # 101 -1" },
        { new SceneTaskClaim(30, SceneTaskClaim.PlainClaim), "7026 # 30 1" },
        { new DailyChestClaim(), "7031 #" },
        { new VideoWatchRequest(VideoWatchRequest.DoubleIncome), "7071 2" },
        { new WheelSpinRequest(), "7072 0" },
        { new GoldReserveCollectRequest(), "7026 " },
        { new ActivityGoldRequest(ActivityGoldRequest.Exchange, 2), "7066 2 2" },
        { new OrderShipRequest(1, 0, 2, Tutorial: true), "704b # 1 0 2 1" },
        { new MarketBuyRequest(0, 2, 5), "703e # 0 2 5" },
        { new BuildHurryRequest(BuildHurry.Advert, 105), "7051 1 105" },
        { new ActivityHurryRequest(3, BuildHurry.Diamonds, 901), "7068 3 0 901" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void ARecordWritesTheLineThatTheServerReads(ClientRequest request, string line)
    {
        string[] fields = request.IsNumbered
            ? [request.Code, NumberPlace, .. request.Fields()]
            : [request.Code, .. request.Fields()];
        Assert.Equal(line, string.Join(' ', fields));
    }

    /// <summary>
    /// Every record has a code and fields of the kinds that the server reads, and a handler of the server whose code a record
    /// has at its number of fields takes the record, so that no handler reads the fields again by its own parameters.
    /// </summary>
    [Fact]
    public void EveryRecordIsReadByTheServerAsItIsWritten()
    {
        var records = typeof(ClientRequest).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ClientRequest))).ToList();
        var shapes = records.Select(RequestShape.Of).ToList();
        var readable = new[] { typeof(int), typeof(string), typeof(bool), typeof(float) };
        var unreadable = from shape in shapes
                         from parameter in shape.Parameters
                         where !parameter.ParameterType.IsEnum && !readable.Contains(parameter.ParameterType)
                         select $"{parameter.Member.DeclaringType!.Name}.{parameter.Name} is a {parameter.ParameterType.Name}";

        const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public;
        var byHand = from method in typeof(Feature).Assembly.GetTypes().SelectMany(type => type.GetMethods(AnyMethod))
                     from handles in method.GetCustomAttributes<HandlesAttribute>()
                     where handles.Code is not null
                     let fields = method.GetParameters().Length - 1
                     where shapes.Any(shape =>
                         shape.Code.Equals(handles.Code, StringComparison.OrdinalIgnoreCase) && shape.FieldCount == fields)
                     select $"{method.DeclaringType!.Name}.{method.Name} reads {handles.Code} by its own parameters";
        var found = unreadable.Concat(byHand).ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    /// <summary>
    /// No file of the game makes a request of fields by hand (<c>Request.Plain</c>, <c>Request.Numbered</c>): a request is a
    /// record of Rules.
    /// </summary>
    [Fact]
    public void NoFileOfTheGameWritesARequestsFieldsByHand()
    {
        var game = Folder("Game");
        var byHand = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(game, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(file => file != "boot/net/Request.cs" && WritesFields(Path.Combine(game, file)))
            .ToHashSet();
        var found = byHand.Except(NotYetRecords).Select(file => $"{file} writes a request's fields: send a record of Rules")
            .Concat(NotYetRecords.Except(byHand).Select(file => $"{file} sends records now: take it off the list"))
            .Order(StringComparer.Ordinal).ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    private static bool WritesFields(string file) => CSharpSyntaxTree.ParseText(File.ReadAllText(file)).GetRoot()
        .DescendantNodes().OfType<MemberAccessExpressionSyntax>()
        .Any(access => access.Name.Identifier.Text is "Plain" or "Numbered" && LastName(access.Expression) == "Request");

    private static string LastName(ExpressionSyntax expression) => expression switch
    {
        MemberAccessExpressionSyntax access => access.Name.Identifier.Text,
        IdentifierNameSyntax name => name.Identifier.Text,
        _ => "",
    };

    private static string Folder(string project)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !Directory.Exists(Path.Combine(folder.FullName, "src", "Rules")))
            folder = folder.Parent;
        return Path.Combine(folder?.FullName ?? throw new DirectoryNotFoundException("src/Rules"), "src", project);
    }
}
