/*
 * Checks packed content by loading it back. A test writes layouts, drawings, tables or templates
 * into its own Workshop, calls Pack, and then reads assets or looks at the streamed files. Sources
 * written after Pack have no effect until it runs again. The workshop brings some content of its
 * own, such as the Bell layout and the Purr sound, which therefore turns up in the expected lists.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using static CatnapInn.ContentBuild.Tests.Workshop;

namespace CatnapInn.ContentBuild.Tests;

public sealed class PackTests : IDisposable
{
    /// <summary>
    /// Ends inside an open gradient, so each case that uses it adds the stops and the closing tag.
    /// </summary>
    private const string Shaded = "<rect width='20' height='20' fill='url(#g)'/><linearGradient id='g'>";
    private const string LeftHalf = "<clipPath id='c'><rect width='10' height='20'/></clipPath>";

    private readonly Workshop _workshop = new();

    public void Dispose() => _workshop.Dispose();

    [Fact]
    public void Each_skin_gets_its_own_values_and_children()
    {
        _workshop.Write("ui/Inn/Room.json", """
            {
              'skins': { 'Day': { 'size': [4, 5], 'font': null }, 'Night': { 'size': [6, 7], 'font': 40 } },
              'size': '$size',
              'children': [{ 'kind': 'graph', 'only': ['Night'] }, { 'kind': 'text', 'text': '$', 'fontSize': '$font' }]
            }
            """);
        _workshop.Pack();

        var layouts = PackageLayout.Parse(_workshop.Asset<TextAsset>("inn", "package").Text).Components.ToDictionary(c => c.Name);

        Assert.Equal(["Bell", "Day", "Night"], layouts.Keys);
        Assert.Equal((new Vector2(4, 5), new Vector2(6, 7)), (layouts["Day"].Size, layouts["Night"].Size));
        // By day the graph is left out, the null font leaves the size as if it had not been given,
        // and a lone "$" stays plain text instead of naming a value.
        Assert.Equal(new ChildLayout { Kind = ChildKind.Text, Text = "$" }, Assert.Single(layouts["Day"].Children));
        Assert.Equal([ChildKind.Graph, ChildKind.Text], layouts["Night"].Children.Select(child => child.Kind));
        Assert.Equal(40, layouts["Night"].Children[1].FontSize);
    }

    /// <summary>
    /// The gradients are already blue three quarters of the way across. In the group, two black
    /// squares overlap, yet its opacity counts once: 0.2 of 255 is 51, or 33 in hexadecimal.
    /// Applied to each square, it would come out darker.
    /// </summary>
    [Theory]
    [InlineData(Shaded + "<stop stop-color='red'/><stop offset='.5' stop-color='blue'/></linearGradient>", "", "#ff0000ff")]
    [InlineData(Shaded + "<stop offset='.9' stop-color='blue'/><stop offset='1'/></linearGradient>", "", "#ff0000ff")]
    [InlineData(LeftHalf + "<rect width='20' height='20' clip-path='url(#c)'/>", "", "#00000000")]
    [InlineData("<g opacity='.2'><rect width='20' height='20'/><rect width='20' height='20'/></g>", "", "#33000000")]
    [InlineData("<rect id='r' width='10' height='20' fill='blue'/><use href='#r' x='10'/>", "", "#ff0000ff")]
    [InlineData("<rect x='1' width='1' height='2' fill='blue'/>", "viewBox='0 0 2 2'", "#ff0000ff")]
    public void A_packed_picture_draws_as_its_SVG_does(string body, string attributes, string rightHalf)
    {
        _workshop.Write("art/Inn/door.svg", Drawing(body, attributes));
        _workshop.Pack();

        using var bitmap = new SKBitmap(40, 40);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        _workshop.Asset<Picture>("inn", "door").Draw(canvas, SKRect.Create(40, 40));

        // The drawing is 20 wide and drawn at 40, so this pixel lies at about 15, well inside the
        // right half. Colours have alpha first, which makes #ff0000ff an opaque blue.
        Assert.Equal(SKColor.Parse(rightHalf), bitmap.GetPixel(30, 20));
    }

    [Fact]
    public void A_picture_keeps_its_size_and_slice()
    {
        _workshop.Write("art/Inn/door.svg", Drawing("", "data-slice='1 2 3 4.5'"));
        _workshop.Pack();

        var door = _workshop.Asset<Picture>("inn", "door");

        Assert.Equal((new Vector2(20, 20), new Insets(1, 2, 3, 4.5f)), (door.Size, door.Slice));
    }

    [Theory]
    [InlineData(SystemLanguage.Chinese, "9 猫 Katze, 4 狗 Hund")]
    [InlineData(SystemLanguage.English, "9 猫 Katze, 4 Dog Hund")]
    public void A_translation_replaces_texts_by_id_and_keeps_all_else(SystemLanguage language, string expected)
    {
        // Row 9 has no translation and keeps its text. Row 4 is translated, but its German, which
        // the translation lacks, has to survive, as does the order of the rows.
        _workshop.Write("tables/LanguageConfig.json", """
            { 'configs': [{ 'ID': 9, 'English': '猫', 'German': 'Katze' }, { 'ID': 4, 'English': '狗', 'German': 'Hund' }] }
            """);
        _workshop.Write("tables/en/LanguageConfig.json", "{ 'configs': [{ 'ID': 4, 'English': 'Dog' }] }");
        _workshop.Pack();

        // The language is set only after packing, so one bundle has to serve both languages and
        // the choice is made on reading.
        AssetBundle.ReaderLanguage = () => language;
        var rows = JsonNode.Parse(_workshop.Asset<TextAsset>("languageconfig", "LanguageConfig").Text)!["configs"]!.AsArray();

        Assert.Equal(expected, string.Join(", ", rows.Select(row => $"{row!["ID"]} {row["English"]} {row["German"]}")));
    }

    [Fact]
    public void A_package_depends_on_those_whose_items_it_uses()
    {
        _workshop.Write("art/Items/fish.svg", Drawing(""));
        _workshop.Write("ui/Inn/Room.json", Layout("{ 'kind': 'loader', 'source': 'Items/fish' }"));
        _workshop.Pack();

        var manifest = _workshop.Asset<BundleManifest>("StreamingAssets", "AssetBundleManifest");

        // The loader in Room shows a picture from Items, so the dependency runs one way only.
        Assert.Equal(["items"], manifest.AllDependencies("inn"));
        Assert.Empty(manifest.AllDependencies("items"));
    }

    [Fact]
    public void Templates_and_built_in_resources_are_found_by_where_they_lie()
    {
        _workshop.Write("templates/Lamp.template", "{}");
        _workshop.Write("templates/Sparks/Red.template", "{}");
        _workshop.Write("templates/Res/Deep/Start.template", "{}");
        _workshop.Write("art/icon.svg", Drawing(""));
        _workshop.Write("art/LauncherPkg/logo.svg", Drawing(""));
        _workshop.Pack();

        // A template directly in the folder gets a bundle of its own name, and one in a subfolder
        // goes into the bundle of that subfolder. Those under Res join the built-in resources and
        // keep their path in their name.
        _workshop.Asset<ObjectTemplate>("lamp", "Lamp");
        _workshop.Asset<ObjectTemplate>("sparks", "Red");
        _workshop.Asset<ObjectTemplate>("resources", "Res/Deep/Start", ContentLayout.BuiltIn);
        _workshop.Asset<Picture>("resources", "Res/Icon", ContentLayout.BuiltIn);
        _workshop.Asset<Picture>("launcherpkg", "logo", ContentLayout.BuiltIn);
        // The launcher's package is built in, so it must not be among the streamed bundles as
        // well.
        Assert.False(File.Exists(_workshop.Streamed("launcherpkg")));
    }

    [Fact]
    public void The_update_files_describe_the_bundles()
    {
        _workshop.Pack();

        var files = JsonNode.Parse(File.ReadAllText(_workshop.Streamed("MD5.txt")))!["fileInfo"]!.AsArray();
        var inn = File.ReadAllBytes(_workshop.Streamed("inn"));

        // Capitals sort before small letters, which puts "inn" at index 1, where the next check
        // expects it.
        Assert.Equal(["StreamingAssets", "inn", "languageconfig", "purr"], files.Select(file => $"{file!["fileName"]}"));
        Assert.Equal((Convert.ToHexStringLower(MD5.HashData(inn)), inn.Length), ($"{files[1]!["md5"]}", (int)files[1]!["size"]!));
        Assert.Equal("major=1\nminor=2\npatch=3\nignoreLogin=1\n", File.ReadAllText(_workshop.Streamed("versionInfo.txt")));
    }

    [Fact]
    public void Packing_again_rewrites_only_what_changed_and_drops_what_is_gone()
    {
        _workshop.Pack();
        // Equal sources have to give equal bytes, or this second run would write files again.
        Assert.Empty(_workshop.FilesWrittenBy(_workshop.Pack));

        _workshop.Write("art/Inn/door.svg", Drawing(""));
        // The new picture changes its own bundle and, through the hash and size, the list of
        // files. The manifest stays, since no dependency has changed.
        Assert.Equal(["inn", "MD5.txt"], _workshop.FilesWrittenBy(_workshop.Pack));

        File.Delete(_workshop.PathOf("audio/Purr.json"));
        _workshop.Pack();
        // Packing also has to delete the bundle whose source is gone, not merely stop writing it.
        Assert.False(File.Exists(_workshop.Streamed("purr")));
    }
}
