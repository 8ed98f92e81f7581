/*
 * Checks how the map editor names, reads and writes its files, and how a save through DataManager
 * ends up on disk. The constructor points the shared FileSystemManager at a temporary folder, so
 * the paths that EditorFiles hands out can be used without touching real data. Broken files are
 * written by hand and must come back as an InvalidDataException with a message fit for a designer.
 * Good layouts go through LayoutFile or SaveMapItemData and are read back with ReadLayout, so
 * writer and reader are tested against one another.
 */
using System.Text;
using Bathhouse.Game.Tools.Editor;
using Bathhouse.Game.World;

namespace Bathhouse.Tests.Game.Tools;

public sealed class EditorFileTests : GameTest
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// xUnit makes a new instance for every test case, so each InlineData row starts with a folder
    /// of its own. Root is shared state and has to be set before a test asks EditorFiles for a
    /// path.
    /// </summary>
    public EditorFileTests() => FileSystemManager.GetInstance().Root = folder.Path;

    /// <summary>
    /// Builds a new object at every read, so a test that changes the layout must keep it in a local
    /// first. The region from Other() stands last, which is why tests reach it with
    /// SaveRegionInfo[^1].
    /// </summary>
    private static MapInfo Layout => new()
    {
        SaveRegionInfo =
        [
            new RegionSaveInfo
            {
                RegionName = "bar",
                AreaMeshData = [new(1, 0, 2, "bar")],
                MapItemData =
                [
                    new ItemInfo { ModelType = 1, StartPosition = "1,0,2", StartRotation = "0,0,0,1", StartScale = "1,1,1" },
                ],
            },
            RegionSaveInfo.Other(),
        ],
    };

    public override void Dispose()
    {
        // The singleton outlives this instance, so it must stop pointing at the folder before the
        // folder is disposed.
        FileSystemManager.GetInstance().Root = "";
        folder.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Letters, digits, underscore, hyphen and Chinese characters pass. Both kinds of slash, the
    /// colon, the dot and the space are refused, so "1.json" fails on its dot although it names no
    /// other folder.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("town_2-b", true)]
    [InlineData("澡堂", true)]
    [InlineData("", false)]
    [InlineData("../1", false)]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    [InlineData("C:", false)]
    [InlineData("1.json", false)]
    [InlineData("a b", false)]
    public void ATypedNameCannotLeaveItsFolder(string name, bool isSafe) => Assert.Equal(isSafe, EditorFiles.IsSafeName(name));

    /// <summary>
    /// Rows without a second argument leave word empty, and since every string contains the empty
    /// string they test just the refusal, the file name and the language. They include a region
    /// file, a region whose MapItemData is null, and a list without the "other" region. The later
    /// rows also demand the reason: unreadable text, a blank name, or a name used twice.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    [InlineData("""{"mapId":"1","parentVec":"(0,0,0)","meshDataList":[]}""")]
    [InlineData("""{"SaveRegionInfo":[{"RegionName":"bar","MapItemData":null},{"RegionName":"other"}]}""")]
    [InlineData("""{"SaveRegionInfo":[{"RegionName":"bar"}]}""")]
    [InlineData("{\"SaveRegionInfo\":[1,", "读不出来")]
    [InlineData("""{"SaveRegionInfo":[{"RegionName":""},{"RegionName":"other"}]}""", "没有名字")]
    [InlineData("""{"SaveRegionInfo":[{"RegionName":" "},{"RegionName":"other"}]}""", "没有名字")]
    [InlineData("""{"SaveRegionInfo":[{"RegionName":"bar"},{"RegionName":"bar"},{"RegionName":"other"}]}""", "都叫“bar”")]
    public void ADamagedOrForeignFileIsNoLayout(string text, string word = "")
    {
        var path = folder["Map9.json"];
        // Encoding.Unicode is UTF-16 with a byte order mark, so the refusal is provoked by the
        // content and not by a foreign encoding.
        File.WriteAllText(path, text, Encoding.Unicode);

        var problem = Assert.Throws<InvalidDataException>(() => EditorFiles.ReadLayout(path));
        Assert.Contains("Map9.json", problem.Message);
        Assert.Contains(word, problem.Message);

        // The designer reads Chinese: no English word of a parser may come through.
        var said = problem.Message.Replace("Map9.json", "");
        // The expected word is taken out first because 都叫“bar” itself holds three Latin letters in
        // a row, which the pattern would match. The empty case needs its own branch, as
        // string.Replace throws when asked to replace an empty string.
        Assert.DoesNotMatch("[A-Za-z]{3,}", word == "" ? said : said.Replace(word, ""));
    }

    /// <summary>
    /// The first folder and the file name stay, and folders are kept from the end backwards while
    /// there is room. The rows fix that room: the third result has 36 characters, while putting
    /// "/Assets" back into the second would make 37 and is not done. The last result has 48,
    /// because neither the first folder nor the file name is ever cut there.
    /// </summary>
    [Theory]
    [InlineData("/tmp/Map1.json", "/tmp/Map1.json")]
    [InlineData("/a/very/long/data/folder/of/some/kind/Assets/Resources/Stage/Map1.json", "/a/…/Resources/Stage/Map1.json")]
    [InlineData("/a/b/c/d/e/f/g/h/i/j/k/l/m/n/o/p/q/r/s/t/u/v/w/x/Map1.json", "/a/…/n/o/p/q/r/s/t/u/v/w/x/Map1.json")]
    [InlineData(
        "/an-extraordinarily-long-folder-name/and-another-one/Map1.json", "/an-extraordinarily-long-folder-name/…/Map1.json")]
    public void AShownPathKeepsItsFileNameWholeAndLeavesOutFoldersBetween(string path, string shown) =>
        Assert.Equal(shown, EditorFiles.Shown(path));

    [Fact]
    public void AFullDiskOrALockedFolderIsSaidInTheDesignersWords()
    {
        // The second argument becomes the exception's HResult, and 28 is the Unix error number for
        // a full disk. Both exceptions carry English messages, so passing their text through would
        // fail here.
        Assert.Equal("磁盘空间不够", FileProblems.Describe(new IOException("No space left on device", 28)));
        Assert.Equal(
            "没有读写这个文件夹的权限",
            FileProblems.Describe(new UnauthorizedAccessException("Access to the path is denied")));
    }

    /// <summary>
    /// A null list and a list holding null are both refused as not being a region file, before
    /// names matter. In the last row the two "bar" entries have "bath" between them, so comparing
    /// neighbours would not be enough to find the duplicate.
    /// </summary>
    [Theory]
    [InlineData("""{"mapId":"1","meshDataList":null}""", "不是区域文件")]
    [InlineData("""{"mapId":"1","meshDataList":[null]}""", "不是区域文件")]
    [InlineData("""{"mapId":"1","meshDataList":[{"saveName":"","areaMeshData":[]}]}""", "没有名字")]
    [InlineData(
        """{"mapId":"1","meshDataList":[{"saveName":"bar"},{"saveName":"bath"},{"saveName":"bar"}]}""", "都叫“bar”")]
    public void ARegionFileWithoutARegionListOrWithBadNamesIsRefused(string text, string word)
    {
        var path = folder["9.json"];
        File.WriteAllText(path, text, Encoding.Unicode);

        var problem = Assert.Throws<InvalidDataException>(() => EditorFiles.ReadRegions(path));
        Assert.Contains("9.json", problem.Message);
        Assert.Contains(word, problem.Message);
    }

    [Fact]
    public void ARegionWithoutANameIsNeverSaved()
    {
        // A name of one space counts as no name. The mesh entry carries the same blank name, so
        // there is painted ground that a save would otherwise have to write.
        var painted = new SaveMeshData { meshDataList = [new MeshData { saveName = " ", areaMeshData = [new(1, 0, 1, " ")] }] };

        // The save reports failure through its return value and leaves the reason in SaveProblem,
        // instead of throwing as the EditorFiles readers do. The missing layout file shows that
        // the check comes before anything is put in place.
        Assert.False(DataManager.Instance.SaveMapItemData(SceneObject.Create("models"), "1", painted, ("8", "8")));

        Assert.Contains("没有名字", DataManager.Instance.SaveProblem);
        Assert.False(File.Exists(EditorFiles.LayoutPath("1")));
    }

    [Fact]
    public void ALayoutWithABadNumberIsRefusedAndAGoodOneIsRead()
    {
        // The untouched layout must read first. This proves that the refusal below comes from the
        // one changed number and not from the rest of the file.
        var path = folder["Map1.json"];
        File.WriteAllBytes(path, LayoutFile.ToBytes(Layout));
        Assert.Equal("bar", EditorFiles.ReadLayout(path).SaveRegionInfo[0].RegionName);
        Assert.Equal("1", EditorFiles.MapOfLayout(path));

        // Inside StartPosition, "1,zero,2" is still a well-formed JSON string, so a reader that
        // checked the JSON alone would accept it. The numbers packed into the string have to be
        // parsed as well.
        File.WriteAllText(path, LayoutFile.ToJson(Layout).Replace("1,0,2", "1,zero,2"), Encoding.Unicode);
        Assert.Contains("坏的数字", Assert.Throws<InvalidDataException>(() => EditorFiles.ReadLayout(path)).Message);
    }

    [Fact]
    public void ARegionFileReadsBackAndNeverTakesThePlaceOfALayout()
    {
        var regions = new SaveMeshData
        {
            mapId = "1",
            meshDataList = [new MeshData { saveName = "bar", levelId = "3", areaMeshData = [new(4, 0, 5, "bar")] }],
        };
        EditorFiles.WriteRegions(regions);
        // Skips the two bytes of the UTF-16 byte order mark, which GetString would otherwise keep
        // as a character in front of the text.
        var text = Encoding.Unicode.GetString(File.ReadAllBytes(EditorFiles.RegionPath("1"))[2..]);
        // Pins the order of the fields and the defaults: parentVec and isRule are not set above,
        // yet must be written.
        Assert.StartsWith(
            """{"mapId":"1","parentVec":"(0,0,0)","meshDataList":[{"saveName":"bar","levelId":"3","isRule":true,""", text);
        Assert.Equivalent(regions, EditorFiles.ReadRegions(EditorFiles.RegionPath("1")));

        // File.WriteAllBytes creates no folders, so the stage folder has to exist before the
        // layout is put there.
        Directory.CreateDirectory(EditorFiles.StageFolder);
        var layout = LayoutFile.ToBytes(Layout);
        File.WriteAllBytes(EditorFiles.LayoutPath("1"), layout);
        // With this mapId the region file would bear the name of map 1's layout. The write must be
        // refused with the layout's bytes unchanged, and reading that layout as a region file must
        // fail too.
        regions.mapId = "Map1";
        Assert.Throws<InvalidDataException>(() => EditorFiles.WriteRegions(regions));
        Assert.Equal(layout, File.ReadAllBytes(EditorFiles.LayoutPath("1")));
        Assert.Throws<InvalidDataException>(() => EditorFiles.ReadRegions(EditorFiles.LayoutPath("1")));

        // The mapId becomes part of a path, so it is held to the same rule as a typed name.
        regions.mapId = "../1";
        Assert.Throws<InvalidDataException>(() => EditorFiles.WriteRegions(regions));
    }

    [Fact]
    public void AnUnbuiltFacilityShowsItsTopLevelAndIsSavedUnbuiltAgain()
    {
        // List 1 has three levels, with items 101 to 103 and models 11 to 13. A ModelLevel of 0
        // means unbuilt, so LookOf passes over the entry's own (11, 101) and answers with level 3,
        // which is (13, 103).
        Sheet("SceneAreaItemLvModel", "id,list_id,lv,item_id,model_id", "101,1,1,101,11", "102,1,2,102,12", "103,1,3,103,13");
        Sheet("Model", "id,index,model,type", "11,1,a01,1", "12,2,a02,1", "13,3,a03,1");
        ItemInfo Entry(int type, int item, int level) =>
            new()
            {
                ModelType = type,
                ItemID = item,
                ModelKeyID = 1,
                ModelLevel = level,
                StartPosition = "1,0,2",
                StartRotation = "0,0,0,1",
                StartScale = "1,1,1",
                RegionName = "other",
            };
        var (unbuilt, built) = (Entry(11, 101, 0), Entry(12, 102, 2));
        Assert.Equal((13, 103), EditorModels.LookOf(unbuilt));

        var models = SceneObject.Create("models");
        var editor = new EditorModels();
        editor.PlaceModel(unbuilt, models);
        editor.PlaceModel(built, models);
        Assert.True(DataManager.Instance.SaveMapItemData(models, "1", new SaveMeshData(), ("8", "8")));

        var saved = EditorFiles.ReadLayout(EditorFiles.LayoutPath("1")).SaveRegionInfo[^1].MapItemData;
        // The unbuilt facility was shown as model 13 but is saved as model 11 at level 0, with the
        // item id 103 of the level shown. The built one comes back as it went in, so the
        // replacement touches unbuilt entries alone.
        Assert.Equal([(11, 103, 0), (12, 102, 2)], saved.Select(entry => (entry.ModelType, entry.ItemID, entry.ModelLevel)));
    }

    [Fact]
    public void AMovePointKeepsItsPlacesAndTheFacilityItServes()
    {
        var layout = Layout;
        var point = new ItemInfo
        {
            ModelType = 900055,
            StartPosition = "2,0,3|3,0,3.5",
            StartRotation = "0,0,0,1",
            StartScale = "1,1,1",
            RelationID = "120-3",
        };
        layout.SaveRegionInfo[^1].MovePointData.Add(point);
        var models = SceneObject.Create("models");
        var marker = new EditorModels().PlacePoint(point, models);
        marker.LocalPosition += new Vector3(1, 0, 0);

        Assert.True(DataManager.Instance.SaveMapItemData(models, "1", new SaveMeshData(), ("8", "8")));

        var saved = Assert.Single(EditorFiles.ReadLayout(EditorFiles.LayoutPath("1")).SaveRegionInfo[^1].MovePointData);
        Assert.Equal(("3,0,3|4,0,3.5", "120-3", 900055), (saved.StartPosition, saved.RelationID, saved.ModelType));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenSaysSoAndLeavesTheOldFile()
    {
        Directory.CreateDirectory(EditorFiles.StageFolder);
        var path = EditorFiles.LayoutPath("1");
        File.WriteAllBytes(path, LayoutFile.ToBytes(Layout));
        var before = File.ReadAllBytes(path);
        // A folder of this name makes the save fail, since a file cannot be opened for writing
        // where a folder stands. The old layout must then keep its bytes, the reason must be in
        // SaveProblem, and a single error must be logged.
        Directory.CreateDirectory(path + ".tmp");

        var models = SceneObject.Create("models");
        Assert.False(DataManager.Instance.SaveMapItemData(models, "1", new SaveMeshData(), ("8", "8")));

        Assert.NotNull(DataManager.Instance.SaveProblem);
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Contains("Save Failed", Assert.Single(Errors));
    }
}
