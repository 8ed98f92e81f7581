using System.Text.Json.Nodes;
using Bathhouse.Rules.Tables;
using static Bathhouse.Tests.Server.SmallMap;

namespace Bathhouse.Tests.Server;

/// <summary>
/// Wages of a desk that earns nothing by itself: two changes of shift a day, ten a worker, two short ones cost a worker.
/// </summary>
public sealed class PayrollTests() : ServerTest(WithWages)
{
    private static readonly GameTables WithWages = With(
        ("Cost", "id,numValue\n1,50\n201,7200\n301,120\n302,2\n3112,2"),
        ("SceneArea", """
            id,scene_id,area_id,area_type,staff_type,staff_check,payTime
            101,1,front_desk,1,clerk,1,8_0|20_0
            102,1,power_area,1,,0,
            103,1,bubble_pool,1,,0,
            104,1,bar,1,,0,
            201,2,front_desk,1,clerk,0,
            """),
        ("SceneAreaNumber", """
            id,open_type,start_staff,start_vacancy,staff_max,price,limit_star,consume,build_time,staff_id,staff_expense_cd
            101,0,1,1,3,0,0,1,0,1,359
            102,0,0,0,0,0,0,0,0,,-1
            103,1,0,0,0,300,0,2,360,,-1
            104,1,0,0,0,100,1,3,0,,-1
            201,0,1,0,1,0,0,0,0,,-1
            """),
        ("SceneAreaStaffSpecies", "id,settlement_price,employ_price\n1,10,0"));

    [Fact]
    public void An_absence_pays_its_shifts_from_the_cash_and_tells_of_who_left_with_the_areas_staff_set_right()
    {
        var client = Connect();
        var account = client.LogIn()[5];
        client.Ask("7022", Desk, Vase);
        client.Ask("7023", 0, Desk);
        client.Ask("0000", "SetCash||30");
        client.Dispose();

        // The first shift of two is paid in full, the next two go short and the newest leaves; the last one stays.
        Pass(3600);
        var lines = Connect().Ask("7000", account);
        var report = Assert.Single(lines, line => line.StartsWith("a028 "));
        var left = JsonNode.Parse(report.Split(' ')[2])![0]!["d"]!.AsArray();
        Assert.Equal("""[{"ai":101,"dn":1,"nn":1}]""", left.ToJsonString());
        Assert.Equal((0, 1, 1), (Saved.Map.Cash, Saved.Map.FindArea(Desk)!.Staff.Count, Saved.Map.FindArea(Desk)!.Vacancies));
        Assert.Equal(report, lines[^2]);
        Assert.StartsWith($"a024 0 1 {Desk} 0 1 1 1 ", lines[^1]);
    }
}
