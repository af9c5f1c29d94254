/*
 * Writes small bundles through a TestHost, loads them and examines the assets, then does the same
 * for manifests and built-in resources. xUnit makes a new instance for each test case, so each has
 * its own host and files. A direct load reports damage by an InvalidDataException that names the
 * file, while a load with a callback answers null and needs a step of the host before it answers
 * at all.
 */
namespace CatnapInn.Engine.Tests;

public sealed class BundleTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_extension_gives_its_kind_of_asset()
    {
        using var pixels = new Texture(3, 2).Bitmap;
        var bundle = AssetBundle.Load(_host.AddBundle("Mixed", [
            ("Cats.json", "\uFEFF[\"猫\"]"),
            ("Dot.png", pixels.Encode(SKEncodedImageFormat.Png, 100).ToArray()),
            ("Purr.wav", Wave.Encode([1, -2, 3, -4], sampleRate: 8000, channels: 2)),
            ("Res/Init.template", "{}"),
        ]))!;

        // Names lose their extension but keep their folder.
        Assert.Equal(["Cats", "Dot", "Purr", "Res/Init"], bundle.LoadAll().Select(asset => asset.Name));
        // The lookup ignores case, and the byte-order mark that was written in front of the text
        // is gone.
        Assert.Equal("[\"猫\"]", bundle.Find<TextAsset>("cats")!.Text);
        Assert.Equal(3, bundle.Find<Texture>("Dot")!.Width);
        Assert.Equal([1, -2, 3, -4], bundle.Find<SoundClip>("Purr")!.Samples.ToArray());
        // Length counts samples per channel: four values over two channels make 2.
        Assert.True(bundle.Find<SoundClip>("Purr") is { SampleRate: 8000, Channels: 2, Length: 2 });
        Assert.NotNull(bundle.Find<ObjectTemplate>("Res/Init"));
    }

    [Theory]
    [InlineData(SystemLanguage.Chinese, "猫")]
    [InlineData(SystemLanguage.ChineseSimplified, "猫")]
    [InlineData(SystemLanguage.ChineseTraditional, "猫")]
    [InlineData(SystemLanguage.English, "cat")]
    [InlineData(SystemLanguage.German, "cat")]
    public void The_reader_gets_the_entry_in_their_language(SystemLanguage language, string expected)
    {
        // Readers of Chinese get the plain entry and others the one under "en/", in both cases
        // named "Cats". "Days" has no English entry, so the plain one serves everybody.
        var path = _host.AddBundle("config", [("Cats.json", "猫"), ("en/Cats.json", "cat"), ("Days.json", "7")]);
        AssetBundle.ReaderLanguage = () => language;

        var assets = AssetBundle.Load(path)!.LoadAll().Cast<TextAsset>();

        Assert.Equal([("Cats", expected), ("Days", "7")], assets.Select(asset => (asset.Name, asset.Text)));
    }

    [Fact]
    public void Damage_anywhere_in_a_bundle_is_either_harmless_or_reported_with_the_file()
    {
        var path = _host.AddBundle("config", [("Cats.json", "[1, 2, 3, 1, 2, 3]"), ("Purr.wav", Wave.Encode([5, 6]))]);
        var whole = File.ReadAllBytes(path);
        var contents = Contents(AssetBundle.Load(path)!);
        Assert.True(AssetBundle.IsIntact(path));

        for (var at = 0; at < whole.Length; at++)
        {
            // Cuts the file to each length from nothing to one byte short. None of these may load.
            File.WriteAllBytes(path, whole[..at]);
            Assert.Contains(path, Assert.Throws<InvalidDataException>(() => AssetBundle.Load(path)).Message);

            // The first mask flips the lowest bit of a byte, the second all eight.
            foreach (var bits in (byte[])[0x01, 0xff])
            {
                File.WriteAllBytes(path, [.. whole[..at], (byte)(whole[at] ^ bits), .. whole[(at + 1)..]]);
                // Changed contents make the assertion throw as well, but with another type of
                // exception. The type check below therefore fails the test if damage was loaded
                // without complaint.
                var failure = Record.Exception(() => Assert.Equal(contents, Contents(AssetBundle.Load(path)!)));
                // Some changes may do no harm; then the contents have been found equal and nothing
                // more is asked.
                if (failure is null) continue;
                Assert.Contains(path, Assert.IsType<InvalidDataException>(failure).Message);
                Assert.False(AssetBundle.IsIntact(path));
            }
        }

        // A missing asset turns into blank text instead of throwing, so its loss shows as a
        // difference.
        static string Contents(AssetBundle bundle) =>
            $"{bundle.Find<TextAsset>("Cats")?.Text} {string.Join(',', bundle.Find<SoundClip>("Purr")?.Samples.ToArray() ?? [])}";
    }

    /// <summary>
    /// The bundle file is whole in these cases. What fails is reading the entry as the kind that
    /// its extension calls for, and ".doc" calls for none that is known.
    /// </summary>
    [Theory]
    [InlineData("Purr.wav", "RIFF")]
    [InlineData("Dot.png", "no image")]
    [InlineData("Cat.picture", "short")]
    [InlineData("Cat.picture", "long enough for a size and a slice, but no drawing")]
    [InlineData("Init.template", "{ \"behaviors\": [] }")]
    [InlineData("Notes.doc", "")]
    public void An_entry_that_is_not_what_its_name_says_counts_as_damage(string name, string text)
    {
        var path = _host.AddBundle("odd", [(name, text)]);

        Assert.Contains(path, Assert.Throws<InvalidDataException>(() => AssetBundle.Load(path)).Message);
    }

    [Fact]
    public void An_asynchronous_load_answers_a_frame_later_and_with_null_for_a_missing_or_damaged_file()
    {
        var (good, damaged) = (_host.AddBundle("good", [("A.txt", "a")]), _host.AddBundle("damaged", []));
        File.WriteAllText(damaged, "scratched");
        List<string?> answers = [];

        foreach (var path in (string[])[good, good + "-missing", damaged])
            AssetBundle.LoadAsync(path, bundle => answers.Add(bundle?.Name));
        // Nothing may be answered during the calls themselves, not even for the missing file.
        Assert.Empty(answers);
        _host.Step();

        Assert.Equal(["good", null, null], answers);
        // Both failures give null, but only the damaged file is worth a log line; a missing one
        // passes silently.
        Assert.Contains(damaged, Assert.Single(_host.LogLines));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Unloading_destroys_the_assets_only_when_asked(bool destroyAssets)
    {
        var bundle = AssetBundle.Load(_host.AddBundle("text", [("A.txt", "a")]))!;
        // The asset is fetched beforehand because the bundle lists nothing once it is unloaded.
        var asset = bundle.LoadAll()[0];

        bundle.Unload(destroyAssets);

        Assert.Equal(destroyAssets, asset.IsDestroyed);
        Assert.Empty(bundle.LoadAll());
    }

    [Fact]
    public void The_same_entries_in_any_order_give_the_same_bytes() => Assert.Equal(
        BundleWriter.ToBytes([("A.txt", "a"), ("B.txt", "b")]),
        BundleWriter.ToBytes([("B.txt", "b"), ("A.txt", "a")]));

    /// <summary>
    /// "a" reaches "c" both directly and through "b", yet lists it once. "x" and "y" need each
    /// other, and the walk from "x" ends without listing "x" itself.
    /// </summary>
    [Theory]
    [InlineData("a", "b c d")]
    [InlineData("d", "")]
    [InlineData("x", "y")]
    [InlineData("unknown", "")]
    public void The_manifest_lists_all_that_a_bundle_needs_once_even_in_a_cycle(string bundle, string expected)
    {
        var manifest = new BundleManifest("", """{ "a": ["b", "c"], "b": ["c", "d"], "c": ["d"], "x": ["y"], "y": ["x"] }""");

        Assert.Equal(expected, string.Join(' ', manifest.AllDependencies(bundle)));
    }

    [Fact]
    public void A_built_in_resource_is_found_by_path_and_type_unless_it_is_overridden()
    {
        _host.AddBuiltIn([("Res/Settings.json", "shipped")]);
        Assert.Equal("shipped", BuiltIn.Load<TextAsset>("Res/Settings")?.Text);
        // Asking for the wrong type gives null and does not throw.
        Assert.Null(BuiltIn.Load<Picture>("Res/Settings"));

        // The override is keyed by path without extension and takes the place of the shipped
        // entry, also for the load with a callback.
        BuiltIn.Override("Res/Settings", new TextAsset("Settings", "mine"));
        EngineObject? loaded = null;
        BuiltIn.LoadAsync("Res/Settings", asset => loaded = asset);
        Assert.Null(loaded);
        _host.Step();

        Assert.Equal("mine", Assert.IsType<TextAsset>(loaded).Text);
    }
}
