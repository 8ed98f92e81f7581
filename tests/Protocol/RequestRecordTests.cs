using System.Reflection;
using Bathhouse.Rules.Protocol;
using Bathhouse.Server.Requests;
using Microsoft.CodeAnalysis;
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

    /// <summary>The files that send again a whole line that went out before, which a record wrote.</summary>
    private static readonly HashSet<string> Resenders = ["hub/core/ResendSendSave.cs", "hub/core/ServiceUpManage.Routing.cs"];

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
    public void ARecordWritesTheLineThatTheServerReadsBackIntoTheSameRecord(ClientRequest request, string line)
    {
        string[] fields = request.IsNumbered
            ? [request.Code, NumberPlace, .. request.Fields()]
            : [request.Code, .. request.Fields()];
        Assert.Equal(line, string.Join(' ', fields));

        var shape = RequestShape.Of(request.GetType());
        var written = request.Fields();
        var read = shape.Parameters.Select((parameter, at) => Fields.ReaderFor(parameter.ParameterType)(null!, written[at]));
        Assert.Equal(request, shape.Make([.. read]));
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
        var unreadable = from shape in shapes
                         from parameter in shape.Parameters
                         where !ServerReads(parameter.ParameterType)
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
    /// No file of the game writes a request's fields by hand: no factory of fields on <c>Request</c> (<c>Plain</c>,
    /// <c>Numbered</c>), no raw line through <c>SendMsg</c>, no record of a request outside Rules, and a line sent again
    /// only where a kept reward is.
    /// </summary>
    [Fact]
    public void NoFileOfTheGameWritesARequestsFieldsByHand()
    {
        var game = Folder("Game");
        var found = (from file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
                     let name = Path.GetRelativePath(game, file).Replace(Path.DirectorySeparatorChar, '/')
                     where name != "boot/net/Request.cs"
                     from fault in FieldsByHand(name, CSharpSyntaxTree.ParseText(File.ReadAllText(file)).GetRoot())
                     select $"{name}: {fault}").ToList();
        Assert.True(found.Count == 0, $"Send a record of Rules:\n{string.Join('\n', found)}");
    }

    private static IEnumerable<string> FieldsByHand(string file, SyntaxNode root)
    {
        foreach (var access in root.DescendantNodes().OfType<MemberAccessExpressionSyntax>())
        {
            var (member, owner) = (access.Name.Identifier.Text, LastName(access.Expression));
            if (member is "Plain" or "Numbered" && owner == "Request")
                yield return $"Request.{member}";
            else if (member == "Again" && owner == "Request" && !Resenders.Contains(file))
                yield return "Request.Again";
            else if (member == "SendMsg")
                yield return "SendMsg";
        }

        foreach (var record in root.DescendantNodes().OfType<TypeDeclarationSyntax>().Where(IsRequest))
            yield return $"{record.Identifier.Text} is a request outside Rules";
    }

    private static bool ServerReads(Type type)
    {
        try
        {
            Fields.ReaderFor(type);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static bool IsRequest(TypeDeclarationSyntax type) =>
        type.BaseList?.Types.Any(baseType => LastName(baseType.Type) == nameof(ClientRequest)) == true;

    private static string LastName(ExpressionSyntax expression) => expression switch
    {
        MemberAccessExpressionSyntax access => access.Name.Identifier.Text,
        QualifiedNameSyntax qualified => qualified.Right.Identifier.Text,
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
