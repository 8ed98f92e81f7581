using Bathhouse.Content.Tables;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Tests.Server;

/// <summary>
/// Tables for two tiny maps. The first starts with a desk, whose staff its tables limit, and a power area, and has a pool and a
/// bar to build.
/// </summary>
internal static class SmallMap
{
    public const int Desk = 101, Power = 102, Pool = 103, Bar = 104;
    public const int Counter = 10100, Vase = 10101, Boiler = 10200;

    private static readonly (string Name, string Csv)[] Sheets =
    [
        ("Cost", "id,numValue\n1,50\n301,120\n302,2\n7002,30"),
        ("Scene", "id,scene_order\n1,0\n2,1\n3,2"),
        ("SceneNumber", "id,start_cash,pre_scene_star,time_limit\n1,1000,0,100\n2,70,2,100\n3,0,0,100"),
        ("SceneStar", "id,star_id,lv,need_prosperity\n1,1,0,0\n2,1,1,20\n3,1,2,40"),
        ("StaffList", "id,staff_type,attributes_ids\n7,clerk,1#2"),
        ("StaffAttributes", "id,type,number\n1,4,15\n2,7,1"),
        ("SceneArea", """
            id,scene_id,area_id,area_type,staff_type,staff_check
            101,1,front_desk,1,clerk,1
            102,1,power_area,1,,0
            103,1,bubble_pool,1,,0
            104,1,bar,1,,0
            201,2,front_desk,1,clerk,0
            """),
        ("SceneAreaNumber", """
            id,open_type,start_staff,start_vacancy,staff_max,price,limit_star,consume,build_time
            101,0,1,1,3,0,0,1,0
            102,0,0,0,0,0,0,0,0
            103,1,0,0,0,300,0,2,360
            104,1,0,0,0,100,1,3,0
            201,0,1,0,1,0,0,0,0
            """),
        ("SceneAreaFacility", "id,regionId,index,itemId,start_lv\n10100,101,0,11,1\n10101,101,1,21,0\n10200,102,0,31,1"),
        ("SceneAreaItem", "id,list_id,level_value,profit_type\n11,1,1,1\n21,2,2,1\n31,3,3,2"),
        ("SceneAreaItemLvModel",
            "id,item_id,list_id,lv,table_dec\n11,11,1,1,1\n12,12,1,2,1\n13,13,1,3,1\n21,21,2,1,1\n31,31,3,1,0\n32,32,3,2,0"),
        ("SceneAreaItemLvCost",
            "id,item_id,price,price_type\n11,11,0,1\n12,12,110,1\n13,13,200,1\n21,21,20,2\n31,31,0,1\n32,32,50,1"),
        ("SceneAreaItemLvNum", """
            id,group,lv,profit,consume_total,prosperity_total
            11,1,1,5,1,10
            12,1,2,6,2,20
            13,1,3,7,5,30
            21,2,1,1,0,10
            31,3,1,5,0,0
            32,3,2,20,0,0
            """),
    ];

    public static GameTables Tables { get; } = With();

    /// <summary>The same tables, with the rows of these sheets added to those of the same names.</summary>
    public static GameTables Plus(params (string Name, string Csv)[] sheets)
    {
        var tables = new TableCollector();
        foreach (var (name, csv) in Sheets.Concat(sheets))
            CsvSheets.Read(tables.Sheet(name), csv, name);
        return tables.Build();
    }

    /// <summary>The same tables, with these sheets in place of those of the same names.</summary>
    public static GameTables With(params (string Name, string Csv)[] sheets)
    {
        var tables = new TableCollector();
        foreach (var (name, csv) in Sheets.Where(sheet => !sheets.Any(other => other.Name == sheet.Name)).Concat(sheets))
            CsvSheets.Read(tables.Sheet(name), csv, name);
        return tables.Build();
    }
}
