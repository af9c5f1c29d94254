/*
 * Gives each test its own temporary folder, with sources under "content" and results under "out".
 * A test changes sources with Write, then runs a build, a check or the binding generator; all
 * three go through Run, which hands them a new problem list and returns what they put in it. The
 * results are then read back from the output folder.
 */
namespace CatnapInn.ContentBuild.Tests;

/// <summary>A small, sound content folder for a test to change and build. Its files may use ' for ".</summary>
internal sealed class Workshop : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("catnap-content-");

    /// <summary>
    /// These files must build without a problem, since Pack asserts just that and other tests
    /// expect only the fault they add.
    /// </summary>
    public Workshop()
    {
        Write("version.json", "{ 'major': 1, 'minor': 2, 'patch': 3, 'storeLogin': false }");
        Write("ui/Inn/package.json", "{ 'id': 'inn00000' }");
        Write("ui/Inn/Bell.json", "{ 'kind': 'button', 'item': '铃', 'size': [10, 10] }");
        Write("art/Inn/walls/wall.svg", Drawing("<rect width='20' height='20' fill='red'/>"));
        Write("tables/LanguageConfig.json", "{ 'configs': [{ 'ID': 1, 'ChineseSimplified': '猫' }] }");
        Write("audio/instruments.json", "{ 'sine': { 'partials': { '1': 1 }, 'attack': 0.01, 'decay': 1, 'release': 0.1 } }");
        // One bar of 0.1 s and the sine's release of 0.1 s make 200 ms, a length that the sound
        // table tests count on.
        Write("audio/Purr.json", """
            { 'barSeconds': 0.1, 'voices': { 'a': { 'instrument': 'sine', 'volume': 1, 'bars': ['A4'] } } }
            """);
    }

    public string Output => Path.Combine(_root.FullName, "out");

    private string Sources => Path.Combine(_root.FullName, "content");

    public static string Drawing(string body, string attributes = "") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='20' height='20' {attributes}>{body}</svg>";

    /// <summary>
    /// The keys go in right before 'children', so a non-empty text has to end with a comma.
    /// </summary>
    public static string Layout(string children, string keys = "") => $"{{ 'size': [10, 10], {keys} 'children': [{children}] }}";

    public string PathOf(string source) => Path.GetFullPath(Path.Combine(Sources, source));

    /// <summary>
    /// Creates missing folders and replaces an existing file. Every apostrophe becomes a double
    /// quote, so no source text can contain a real one.
    /// </summary>
    public void Write(string source, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(source))!);
        File.WriteAllText(PathOf(source), text.Replace('\'', '"'));
    }

    /// <summary>Without the checks of the game's rules, which a fixture is too small to meet.</summary>
    public IReadOnlyList<Problem> TryPack() => Run(new Packer([LayoutCheck.Run, AudioTableCheck.Run]).Run);

    public void Pack() => Assert.Empty(TryPack());

    /// <summary>
    /// Runs a single check on the loaded sources. Problems from loading land in the same list as
    /// those of the check.
    /// </summary>
    public IReadOnlyList<Problem> TryCheck(Action<ContentSet> check) =>
        Run((sources, _, problems) => check(new ContentSet(new SourceFolder(sources, problems))));

    public IReadOnlyList<Problem> TryBind() => Run(BindingGenerator.Run);

    public string Streamed(string file) => Path.Combine(Output, ContentLayout.StreamingAssets, file);

    /// <summary>
    /// Fails when the bundle or the asset is missing, and also for a subclass of T, because IsType
    /// wants the exact type.
    /// </summary>
    public T Asset<T>(string bundle, string name, string folder = ContentLayout.StreamingAssets) where T : EngineObject =>
        Assert.IsType<T>(AssetBundle.Load(Path.Combine(Output, folder, bundle))?.Find<T>(name));

    /// <summary>The names of the output files that an action writes.</summary>
    public IEnumerable<string> FilesWrittenBy(Action build)
    {
        // The old date serves as a mark: after the build, a file with any other date was rewritten
        // or is new. The output folder must already exist, so a build has to come first.
        foreach (var file in OutputFiles()) file.LastWriteTimeUtc = DateTime.UnixEpoch;
        build();
        return OutputFiles().Where(file => file.LastWriteTimeUtc != DateTime.UnixEpoch).Select(file => file.Name).Order();
    }

    public void Dispose()
    {
        _root.Delete(recursive: true);
        ProcessState.Reset();
    }

    private FileInfo[] OutputFiles() => new DirectoryInfo(Output).GetFiles("*", SearchOption.AllDirectories);

    private IReadOnlyList<Problem> Run(Action<string, string, Problems> command)
    {
        var problems = new Problems();
        command(Sources, Output, problems);
        return problems.All;
    }
}
