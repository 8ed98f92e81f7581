/*
 * Checks what comes back from disk: bundles of assets and the player's preferences. The bundle
 * tests encode assets, open or decode them again and compare the result, or damage the bytes and
 * expect null with one error. The preferences tests open the same folder twice, so the second
 * opening has to read what the first one stored. Files go into a temporary folder that is disposed
 * of after each test.
 */
namespace Bathhouse.Tests.Engine;

public sealed class StorageTests : EngineTest
{
    private readonly TempFolder folder = new();

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ABundleKeepsATemplateWithItsReferencesAndAssets()
    {
        var root = new SceneObject("Root");
        var child = new SceneObject("child") { LocalPosition = Vector3.One };
        child.SetParent(root);
        var material = new Material { Tint = Colour.Hex(0x123456), Values = { ["depth"] = 2 } };
        // The holder on the root refers to a renderer on the child, and the renderer names one
        // material twice. Both links must survive as links, not turn into separate copies.
        root.Add(new Holder { Drawn = child.Add(new Renderer { Materials = [material, material] }), Limit = 3 });
        File.WriteAllBytes(folder["bundle"], Bundle.Encode([Template.Of(root)]));

        // Asked for in capitals though stored as "Root", so the lookup must ignore case.
        var copy = Bundle.Open(folder["bundle"])!.Load<Template>("ROOT")!.Instantiate();

        var holder = copy.Require<Holder>();
        Assert.Same(copy.Child<Renderer>("child"), holder.Drawn);
        Assert.Same(holder.Drawn.Materials[0], holder.Drawn.Materials[1]);
        Assert.Equal((material.Tint, 2f), (holder.Drawn.Materials[0].Tint, holder.Drawn.Materials[0].Values["depth"]));
        Assert.Equal((Vector3.One, 3), (holder.Drawn.Owner.Position, holder.Limit));
    }

    [Fact]
    public void ABundleKeepsATexturesPixelsPackedAsTheyWereWhenStored()
    {
        const int Side = 256;
        var pixels = new byte[Side * Side * 4];
        var texture = new Texture { Name = "page", Width = Side, Height = Side, Pixels = pixels };
        // The four bytes of a pixel hold its column, 0 to 255, so the rows are alike and pack
        // well. The limit below is a twentieth of 262,144 bytes, about 13,100.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)(i / 4 % Side);

        var bytes = Bundle.Encode([texture]);
        var stored = Assert.IsType<Texture>(Assert.Single(Bundle.Decode(bytes)));
        using var stream = stored.OpenPixels();
        var streamed = new byte[pixels.Length];
        stream.ReadExactly(streamed);

        Assert.True(bytes.Length < pixels.Length / 20, $"{bytes.Length} bytes");
        Assert.Equal((Side, Side), (stored.Width, stored.Height));
        Assert.Equal(pixels, streamed);
        Assert.Equal(pixels, stored.Pixels);
        // The stream must end exactly after the last pixel.
        Assert.Equal(-1, stream.ReadByte());
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut")]
    [InlineData("altered")]
    public void ABadBundleGivesNullAndAnErrorThatNamesIt(string name)
    {
        var bytes = Bundle.Encode([new DataAsset { Bytes = [1, 2, 3] }]);
        File.WriteAllBytes(folder["cut"], bytes[..20]);
        // Flips one bit near the end, after the cut file was written from the intact bytes.
        // Nothing is written for "missing".
        bytes[^2] ^= 1;
        File.WriteAllBytes(folder["altered"], bytes);

        Assert.Null(Bundle.Open(folder[name]));
        Assert.Contains(folder[name], Assert.Single(Errors));
    }

    [Fact]
    public void PreferencesAreSavedAtTheFramesEndForTheirOwnerOnly()
    {
        var file = folder[Preferences.FileName];
        // A leftover file that saving must cope with, and that must not affect the permissions of
        // the final one.
        File.WriteAllText($"{file}.new", "left by a crash");
        Preferences.Open(folder.Path);
        Preferences.SetFloat("volume", 0.5f);
        // The value is written when the frame ends, so without this the second opening would find
        // nothing.
        RunFrames();
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        Preferences.Open(folder.Path);
        Assert.Equal(0.5f, Preferences.GetFloat("volume"));
    }

    [Fact]
    public void DamagedPreferencesAreSetAsideAndPreciousValuesSurvive()
    {
        Preferences.Open(folder.Path);
        Preferences.SetPrecious("account", "key");
        // Replaces the file with JSON that breaks off, before a frame has run. The precious value
        // must come back all the same, while the ordinary one falls to its default of 7.
        File.WriteAllText(folder[Preferences.FileName], "{\"volume\":");
        Preferences.Open(folder.Path);

        Assert.Equal((7, "key"), (Preferences.GetInt("volume", 7), Preferences.GetString("account")));
        Assert.Equal("{\"volume\":", File.ReadAllText(folder[Preferences.FileName + ".damaged"]));
    }

    private sealed class Holder : Behaviour
    {
        public required Renderer Drawn { get; init; }

        public int? Limit { get; init; }
    }
}
