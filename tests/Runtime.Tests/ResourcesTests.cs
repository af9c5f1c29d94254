/*
 * Checks how ResourcesComponent finds, loads, counts and unloads bundles, with small bundles whose
 * only asset is a note naming its origin. Tests first write files with Add, damaging or deleting
 * some, and only then call StartResources, which reads the manifest. Many run twice, once with
 * blocking calls and once with asynchronous ones, because both ways must end in the same state.
 * DebugString, which lists the loaded bundles with their reference counts, serves as the main
 * witness.
 */
namespace CatnapInn.Runtime.Tests;

public sealed class ResourcesTests : RuntimeTest
{
    /// <summary>
    /// The manifest is a bundle itself, so it has its own line and one reference in the listings.
    /// </summary>
    private const string Manifest = "StreamingAssets";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bundle_loads_after_its_dependencies_and_is_found_in_any_case(bool inBackground)
    {
        Add("A", "B", "C");
        Add("B", "C");
        Add("C");
        var resources = StartResources();

        Load("A", inBackground);

        Assert.Equal(["c", "b", "a"], resources.GetSortedDependencies("A"));
        // C is needed by both A and B but counted once, as a single load takes one reference on
        // each bundle in its sorted list.
        Assert.Equal("StreamingAssets:1\nc:1\nb:1\na:1\n", resources.DebugString());
        Assert.Equal("packaged C", Text("c", "NOTE"));
    }

    [Fact]
    public void A_dependency_cycle_is_refused()
    {
        Add("A", "B");
        Add("B", "A");

        var refusal = Assert.Throws<InvalidOperationException>(() => StartResources().LoadBundle("A"));

        // The refusal names the bundles in the cycle, in lower case.
        Assert.Equal("包有循环依赖，请重新标记: b a", refusal.Message);
    }

    [Fact]
    public void Overlapping_loads_share_one_copy_and_count_every_reference()
    {
        Add("A", "Shared");
        Add("B", "Shared");
        Add("Shared");
        var resources = StartResources();

        var loads = CTaskHelper.WaitAll([.. new[] { "A", "a", "B" }.Select(resources.LoadBundleAsync)]);
        // This blocking load cuts in while the three asynchronous ones are still under way. They
        // must adopt its copy when they finish, or the note taken here would differ from the one
        // found later.
        resources.LoadBundle("Shared");
        var note = resources.GetAsset("Shared", "Note");
        Complete(loads);

        Assert.Same(note, resources.GetAsset("Shared", "Note"));
        // The loads of "A" and "a" are two references to one bundle and bring two to the shared
        // one. "B" and the direct call add one each, which makes 4.
        Assert.Equal(
            [(Manifest, 1), ("shared", 4), ("a", 2), ("b", 1)],
            resources.GetAllChild<ABInfo>().Select(record => (record.Name, record.RefCount)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bundle_is_unloaded_with_its_last_reference(bool inBackground)
    {
        Add("A", "Shared");
        Add("Shared");
        var resources = StartResources();
        resources.LoadBundle("A");
        resources.PreparedBundle("A");
        // This second reference, besides the one taken through A, is what keeps the shared bundle
        // loaded below.
        resources.LoadBundle("Shared");
        var note = resources.GetAsset("A", "Note")!;

        if (inBackground) Complete(resources.UnloadBundleAsync("A"));
        else resources.UnloadBundle("A");

        Assert.Equal("StreamingAssets:1\nshared:1\n", resources.DebugString());
        // Unloading destroys the assets already handed out, so a reference kept by a caller is
        // dead afterwards.
        Assert.True(note.IsDestroyed);
        Assert.Null(resources.GetAsset("A", "Note"));
    }

    [Theory]
    [InlineData(false, false, "updated")]
    [InlineData(true, false, "updated")]
    [InlineData(false, true, "packaged A")]
    [InlineData(true, true, "packaged A")]
    public void An_updated_file_is_preferred_unless_it_is_damaged(bool inBackground, bool damaged, string expected)
    {
        Add("A");
        // Bundle files are named in lower case, so the update must be called "a" to stand in for
        // bundle "A".
        var update = PathHelper.AppHotfixResPath + "a";
        File.WriteAllBytes(update, BundleWriter.ToBytes([("Note.txt", "updated")]));
        if (damaged) Damage(update);
        StartResources();

        Load("A", inBackground);

        Assert.Equal(expected, Text("A", "Note"));
        // The log names the updated file exactly when it was damaged and the packaged one had to
        // step in.
        Assert.Equal(damaged, Host.LogLines.Any(line => line.Contains(update, StringComparison.Ordinal)));
        // A damaged update is no obstacle to starting, because the packaged bundle behind it is
        // still usable.
        Assert.Null(ResourcesComponent.FindUnusableBundle());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_bundle_that_cannot_be_read_is_skipped_by_the_loads(bool inBackground, bool damaged)
    {
        Spoil(Add("A"), damaged);
        var resources = StartResources();

        Load("A", inBackground);

        Assert.False(resources.Contains("A"));
        Assert.Null(resources.GetAsset("A", "Note"));
        // Loading and GetAsset pass over the unreadable bundle quietly, but asking for everything
        // in it throws.
        Assert.Equal("not found asset: A", Assert.Throws<KeyNotFoundException>(() => resources.GetBundleAll("A")).Message);
    }

    [Theory]
    [InlineData("b", false)]
    [InlineData("b", true)]
    [InlineData(Manifest, false)]
    [InlineData(Manifest, true)]
    public void The_start_up_check_names_a_packaged_file_that_is_missing_or_damaged(string file, bool damaged)
    {
        Add("A");
        Add("B");
        var path = PathHelper.GetPackagedPath(file);

        Spoil(path, damaged);

        // The check runs before the resources are started and looks at the files alone.
        Assert.Equal($"The game file {path} is {(damaged ? "damaged" : "missing")}.", ResourcesComponent.FindUnusableBundle());
        StartResources();
        // Only an unusable manifest stops the component from coming up; a missing or damaged
        // ordinary bundle does not.
        Assert.Equal(file == Manifest, ResourcesComponent.Instance is null);
    }

    [Fact]
    public void An_update_that_has_only_brought_its_manifest_does_not_keep_the_game_from_starting()
    {
        Add("A");
        // The updated manifest lists "tocome", which has no file in either place. The check must
        // not report it, since such an update is merely incomplete.
        var manifest = BundleManifest.Encode(new Dictionary<string, string[]> { ["a"] = [], ["tocome"] = [] });
        File.WriteAllBytes(PathHelper.AppHotfixResPath + Manifest, BundleWriter.ToBytes([manifest]));

        Assert.Null(ResourcesComponent.FindUnusableBundle());
    }

    [Fact]
    public void With_file_loading_off_nothing_is_read()
    {
        Add("A");
        Define.Async = false;
        var resources = StartResources();

        // The load reports success although it reads nothing, so callers carry on as usual.
        Assert.True(resources.LoadOneBundle("A"));
        Complete(resources.LoadBundleAsync("A"));

        // Even the manifest is absent from the listing.
        Assert.Equal("", resources.DebugString());
    }

    [Fact]
    public void A_texture_is_served_as_a_sprite_over_all_of_it_and_other_assets_are_not()
    {
        var resources = StartResources();
        resources.AddResource("Art", "Paw", new Texture(8, 4));
        resources.AddResource("Art", "Note", new TextAsset("Note", ""));

        // The sprite is made on demand from the 8 by 4 texture: it covers the whole of it, has its
        // pivot in the middle and counts 100 pixels to a unit. The names match in any case.
        Assert.True(resources.GetSprite("art", "paw") is { Rect: { Width: 8, Height: 4 }, Pivot.X: 0.5f, PixelsPerUnit: 100 });
        // The note exists but is no texture, so the call throws instead of returning null.
        Assert.Throws<KeyNotFoundException>(() => resources.GetSprite("Art", "Note"));
    }

    private static string? Text(string bundle, string asset) =>
        (ResourcesComponent.Instance.GetAsset(bundle, asset) as TextAsset)?.Text;

    /// <summary>
    /// Cuts the last 30 bytes off, so the file has to be at least that long; the slice would throw
    /// otherwise.
    /// </summary>
    private static void Damage(string path) => File.WriteAllBytes(path, File.ReadAllBytes(path)[..^30]);

    private static void Spoil(string path, bool damaged)
    {
        if (damaged) Damage(path);
        else File.Delete(path);
    }

    /// <summary>
    /// The note carries the bundle's name and the word "packaged", so a test can tell which bundle,
    /// and which of two versions, an asset came from. The returned path lets a test spoil the file.
    /// </summary>
    private string Add(string name, params string[] dependencies) =>
        Host.AddBundle(name, [("Note.txt", $"packaged {name}")], dependencies);

    private void Load(string name, bool inBackground)
    {
        if (inBackground) Complete(ResourcesComponent.Instance.LoadBundleAsync(name));
        else ResourcesComponent.Instance.LoadBundle(name);
    }
}
