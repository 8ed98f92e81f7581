/*
 * Covers the layout's way from editor to game: its text form, its reading into map details, and
 * its saving from placed models. The loading tests change the shared Layout before LoadMap, since
 * the map is built from it there. The saving tests point the file system's root at a temporary
 * folder and read the written files back.
 */
using System.Text;
using Bathhouse.Game.Core;
using Bathhouse.Game.World;
using Bathhouse.Game.World.Models;

namespace Bathhouse.Tests.Game.World;

public sealed class LayoutTests : SmallMapTest
{
    [Fact]
    public void ALayoutFileIsOneLineOfUtf16WithEveryKeyInOrder()
    {
        var point = new ItemInfo { ModelType = 900030, StartPosition = "1,0,2|3,0,4" };
        var region = new RegionSaveInfo { RegionName = "bar", AreaMeshData = [new(1, 0, 2, "a")], MovePointData = [point] };

        var file = LayoutFile.ToBytes(new MapInfo { SaveRegionInfo = [region] });

        // FF FE is the byte order mark of little-endian UTF-16, and the text is decoded from the
        // third byte on.
        Assert.Equal([0xFF, 0xFE], file[..2]);
        // The literal is broken only for reading, and its line ends are removed before comparing.
        // Unset members are written as null or their default instead of being left out.
        Assert.Equal(
            """
            {"SaveRegionInfo":[{"RegionName":"bar","RegionLevel":0,"AreaMeshData":[{"x":1,"y":0,"z":2,"name":"a"}],
            "MapItemData":[],"MovePointData":[{"ModelType":900030,"ItemID":0,"ModelKeyID":0,"ModelLevel":0,
            "StartPosition":"1,0,2|3,0,4","StartRotation":null,"StartScale":null,"RelationID":null,"RegionName":null}],
            "NpcPointData":[],"Look":false,"BeFullOf":false,"ShowLevel":0}],"MapMeshLength":null,"MapMeshWidth":null}
            """.ReplaceLineEndings(""),
            Encoding.Unicode.GetString(file[2..]));
    }

    [Fact]
    public void NumberTextsHaveTheirFixedForms()
    {
        // Positions keep two decimals with ties going to the even digit: 2.125 becomes 2.12 and
        // 2.375 becomes 2.38. A tiny negative becomes 0 without a minus sign.
        Assert.Equal("2.12,2.38,0", LayoutText.Position(new Vector3(2.125f, 2.375f, -0.001f)));
        Assert.Equal("1E-07,0.7071068,0,-1", LayoutText.Rotation(new Quaternion(1e-7f, MathF.Sqrt(0.5f), 0, -1)));
        // Each part is cut towards zero, so 12.7 gives 12 and -3.2 gives -3, and they are joined
        // without a separator.
        Assert.Equal("120-3", LayoutText.RelationKey(new Vector3(12.7f, 0, -3.2f)));
    }

    [Fact]
    public void FacilitiesOfEqualRankKeepTheLayoutsOrder()
    {
        var lounge = Layout.SaveRegionInfo[0];
        // Forty entries of two alternating kinds at one level, enough for an unstable sort to mix
        // up equals. The x coordinate records each entry's place in the layout.
        lounge.MapItemData = [.. Enumerable.Range(0, 40).Select(i => Entry(i % 2 + 1, level: 0, new Vector3(i, 0, 0), "lounge"))];

        LoadMap();

        // False sorts before true, so the odd positions, which hold kind 2, come first: 1, 3 up to
        // 39, then 0, 2 up to 38.
        var expected = Enumerable.Range(0, 40).OrderBy(i => i % 2 == 0).Select(i => (float)i);
        Assert.Equal(expected, Store.MapDetails.MapItemDetails["lounge"].Select(model => model.StartPosition[0].X));
    }

    [Fact]
    public void MovePointsAreReadIntoThePlayFrameAndLinkedModelsAreDropped()
    {
        var point = Entry(0, level: 0, default, "lounge");
        (point.ModelType, point.StartPosition) = (900055, "-25,5,2|3,0,4");
        var chair = Entry(1, level: 1, new Vector3(11, 0, 6), "lounge");
        // 1206 is the sofa's key, so the chair counts as linked to it.
        chair.RelationID = "1206";
        Layout.SaveRegionInfo[0].MovePointData.Add(point);
        Layout.SaveRegionInfo[0].MapItemData.Add(chair);

        LoadMap();

        var read = Store.MapDetails.MovePointDetails["lounge"][0];
        Assert.Equal(55, read.ModelType);
        // Reading adds 125 to x and 144 to z: -25,5,2 becomes 100,5,146. The type likewise loses
        // its 900000.
        Assert.Equal([new Vector3(100, 5, 146), new Vector3(128, 0, 148)], read.StartPosition);
        Assert.Equal([1, 2], read.ZoneAndFloor);
        // The chair stays in the details, ahead of the sofa although it was added later, but gets
        // no model of its own.
        Assert.Equal([201, 101], Store.MapDetails.MapItemDetails["lounge"].Select(model => model.ItemID));
        Assert.Equal(["sofa01"], ModelNames());
    }

    /// <summary>
    /// The cases are a coordinate that is no number, a rotation with three parts, a region name
    /// used twice, a null list, and text with a value and its brace cut off.
    /// </summary>
    [Theory]
    [InlineData("12.7,0,6", "12.7,zero,6")]
    [InlineData("0,0,0,1", "0,0,0")]
    [InlineData("\"pool\"", "\"bar\"")]
    [InlineData("\"MapItemData\":[]", "\"MapItemData\":null")]
    [InlineData("null}", "")]
    public void ADamagedLayoutIsReportedAndTheMapIsNeverAnnounced(string sound, string damaged)
    {
        LoadMap(Encoding.UTF8.GetBytes(LayoutFile.ToJson(Layout).Replace(sound, damaged)));
        RunSeconds(1);

        Assert.StartsWith("load map 1 error: ", Assert.Single(Errors));
        Assert.Empty(Heard(Msg.LoadingMapFinish));
    }

    [Fact]
    public void ASaveLinksChairsAndSaysSoWhenItCannotFinish()
    {
        using var folder = new TempFolder();
        var files = FileSystemManager.GetInstance();
        files.Root = folder.Path;
        var path = Path.Combine(folder.Path, "Assets/Resources/Stage/Map1.json");
        Sheet("Model", "id,index,model,type", "31,11,table01,4", "41,12,chair01,5");
        var painted =
            new SaveMeshData { meshDataList = [new() { saveName = "bar", levelId = "1", areaMeshData = [new(12, 0, -3)] }] };
        var parent = SceneObject.Create("models");
        Place(parent, 41, itemId: 201, new Vector3(14, 0, -3));

        // The chair has no table to link to yet, so the save reports failure and must leave no
        // file behind.
        Assert.False(Store.SaveMapItemData(parent, "1", painted, ("9", "9")));
        Assert.Contains("Save Failed", Assert.Single(Errors));
        Assert.False(File.Exists(path));

        Place(parent, 31, itemId: 102, new Vector3(12.7f, 0, -3.2f)).Add<BoxCollider>();
        Assert.True(Store.SaveMapItemData(parent, "1", painted, ("9", "9")));

        var regions = LayoutFile.Parse<MapInfo>(File.ReadAllText(path)).SaveRegionInfo;
        var (table, chair) = (Assert.Single(regions[0].MapItemData), Assert.Single(regions[1].MapItemData));
        // The bar's only painted tile is at 12,0,-3. The chair at x 14 lies outside it and is
        // saved under "other".
        Assert.Equal((true, "other"), (regions[0].Look, regions[1].RegionName));
        Assert.Equal((31, 2, "12.7,0,-3.2"), (table.ModelType, table.ModelLevel, table.StartPosition));
        // The link is the table's key, made from 12.7,0,-3.2.
        Assert.Equal((21, 0, "120-3"), (chair.ModelType, chair.ModelLevel, chair.RelationID));
    }

    [Fact]
    public void PaintedRegionsSurviveTheXmlAndTheBinaryForm()
    {
        using var folder = new TempFolder();
        var files = FileSystemManager.GetInstance();
        files.Root = folder.Path;
        var painted = new SaveMeshData { meshDataList = [new() { saveName = "酒吧", areaMeshData = [new(1, 2, 3, "a")] }] };

        files.SaveConfig(painted, FileSystemManager.FileType.FILE_XML, "a");
        files.SaveConfig(painted, FileSystemManager.FileType.FILE_BINARY, "a");

        var config = Path.Combine(folder.Path, "Assets/Resources/Config");
        // Reading back gives new objects, so they are compared by their members. The name in
        // Chinese characters shows that the text encoding holds.
        Assert.Equivalent(painted, files.DeserializeXMLToObject($"{config}/XMLData/a.xml"));
        Assert.Equivalent(painted, files.DeserializeBinaryToObject<SaveMeshData>($"{config}/BinaryData/a.dat"));
    }

    private static SceneObject Place(SceneObject parent, int modelId, int itemId, Vector3 position)
    {
        var placed = SceneObject.Create("model", parent);
        placed.LocalPosition = position;
        placed.Add(new Model { ModelType = modelId, ItemID = itemId });
        return placed;
    }
}
