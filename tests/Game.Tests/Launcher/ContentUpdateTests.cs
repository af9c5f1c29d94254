/*
 * Runs the content update against a local server and checks what it requests, writes, logs and
 * answers. The update reads the version file, then the manifest in that version's folder, then the
 * files whose entries differ from the local manifest. The constructor serves version 2.0.0 and
 * prepares a host on an empty content folder. Publish adds files and their manifest, Update runs
 * the update to its end, and Downloads and HotFiles show what was fetched and what lies on disk.
 */
using System.Net;

namespace CatnapInn.Tests;

public sealed class ContentUpdateTests : ServiceTest
{
    private const string VersionPath = "/inn/Android/versionInfo.txt";
    private const string Folder = "/inn/Android/2.0.0/StreamingAssets/";
    /// <summary>
    /// The login line of 0 asks for the login, so Update answers false unless a test serves another
    /// version file.
    /// </summary>
    private const string Version = "a=2\nb=0\nc=0\nlogin=0\n";
    private const string Stalls = "(stalls)";
    private const string Drips = "(drips)";
    private const int CatsSize = 1 << 20;

    // Only one request of an update drips, and the others are quick, so a few deadlines are time enough for them all.
    private const int DeadlineKept = 4;

    // The server drips more often than the silence that the update puts up with, so only the deadline ends a request.
    private static readonly TimeSpan DripPause = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Silence = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan WholeTransfer = TimeSpan.FromSeconds(3);
    /// <summary>
    /// A stalled server sends nothing at all, so a short silence is enough to end the request.
    /// </summary>
    private static readonly TimeSpan Impatient = TimeSpan.FromMilliseconds(100);

    private readonly LoopbackServer _server = new();
    private readonly TemporaryFolder _noContent = new();

    public ContentUpdateTests()
    {
        (Settings.assetURL, Settings.fileName) = (_server.Url(""), "inn");
        _server.Serve(VersionPath, Version);
        Prepare(content: _noContent.Path);
    }

    private static string[] HotFiles => Directory.GetFiles(HotSyncContent.AppHotfixResPath, "*", SearchOption.AllDirectories);

    /// <summary>
    /// The version file and the manifest end in .txt and are left out. The rest keep the order in
    /// which they were requested.
    /// </summary>
    private IEnumerable<string> Downloads =>
        _server.Requests.Where(path => !path.EndsWith(".txt", StringComparison.Ordinal)).Select(path => path.Replace(Folder, ""));

    public override void Dispose()
    {
        // The base is disposed first, while the server and the folder still exist. Both are
        // released afterwards even if that throws.
        using (_server)
        using (_noContent)
            base.Dispose();
    }

    [Fact]
    public void Only_changed_and_new_files_are_fetched_and_only_once()
    {
        var packaged = Directory.CreateDirectory(Host.App.StreamingAssetsDirectory).FullName;
        // With no downloaded manifest yet, the packaged one is compared. The entry \"same\" is
        // skipped, and so is the one without a name. The hashes are compared with their case, so
        // \"BB\" against \"bb\" counts as a change.
        File.WriteAllText(Path.Combine(packaged, "MD5.txt"), Manifest(("same", "aa"), ("recased", "bb"), ("changed", "cc")));
        var manifest = Publish(("same", "aa"), ("", "00"), ("recased", "BB"), ("changed", "dd"), ("deep/new", "ee"));

        Assert.False(Update());
        // The second run finds the manifest saved by the first and fetches nothing.
        Assert.False(Update());

        Assert.Equal(["recased", "changed", "deep/new"], Downloads);
        Assert.Equal("deep/new ee", Read("deep/new"));
        Assert.Equal((manifest, Version), (Read("MD5.txt"), Read("versionInfo.txt")));
    }

    [Fact]
    public void The_log_tells_each_step_of_a_first_update_and_of_one_with_nothing_to_fetch()
    {
        var hot = "file://" + HotSyncContent.AppHotfixResPath;
        var (askedVersion, askedManifest) =
            ("远端versionInfo路径：" + _server.Url(VersionPath), "远端MD5路径：" + _server.Url(Folder + "MD5.txt"));
        string[] saved = ["保存md5到本地", "保存md5到本地完成", "保存versionInfo到本地", "保存versionInfo到本地完成"];
        Publish(("cats", "aa"));

        Update();
        Update();

        // The whole log is compared, order included. The folder is created once, and the second
        // run finds both local files, downloads nothing and still saves them again.
        Assert.Equal(
            [
                "创建目录：" + HotSyncContent.AppHotfixResPath,
                askedVersion, "本地versionInfo路径不存在", askedManifest, "本地MD5路径不存在", "开始下载：cats", .. saved,
                askedVersion, $"本地versionInfo路径：{hot}versionInfo.txt", askedManifest, $"本地MD5路径：{hot}MD5.txt", .. saved,
            ],
            Host.LogLines);
    }

    [Fact]
    public void The_servers_folder_is_spelt_as_the_version_file_has_it()
    {
        // The parts are used as text: 02 keeps its zero and gives 02.10.0.
        _server.Serve(VersionPath, "a=02\nb=10\nc=0\nlogin=0");

        Update();

        Assert.Equal([VersionPath, "/inn/Android/02.10.0/StreamingAssets/MD5.txt"], _server.Requests);
    }

    /// <summary>
    /// The server has 2.0.0. The cases agree with a version weighed as 100a + 10b + c: 1.9.9 gives
    /// 199 and 1.10.0 gives 200, neither above the server's 200, while 1.10.1 gives 201 and stops
    /// the update. A version that cannot be read does not stop it.
    /// </summary>
    [Theory]
    [InlineData("a=1\nb=9\nc=9\nlogin=1", true)]
    [InlineData("a=1\nb=10\nc=0\nlogin=1", true)]
    [InlineData("a=1\nb=10\nc=1\nlogin=1", false)]
    [InlineData("torn", true)]
    public void Only_a_greater_local_version_stops_the_update(string localVersion, bool updates)
    {
        Write("versionInfo.txt", localVersion);
        // A local manifest that cannot be parsed must not keep the files from being fetched.
        Write("MD5.txt", "{ torn");
        Publish(("cats", "aa"));

        Assert.False(Update());

        Assert.Equal(updates, Downloads.Any());
        Assert.Equal(!updates, Logged("本地版本更大，不需要更新"));
    }

    /// <summary>
    /// The flag ends at a second equals sign, so \"0=1\" still reads as 0. A carriage return stays
    /// part of it, so a version file with Windows line ends skips the login.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData("0=1", false)]
    [InlineData("0\r", true)]
    [InlineData("00", true)]
    public void Only_an_exact_zero_asks_for_the_login(string flag, bool ignoresLogin)
    {
        _server.Serve(VersionPath, $"a=2\nb=0\nc=0\nlogin={flag}\n");

        Assert.Equal(ignoresLogin, Update());
    }

    [Theory]
    [InlineData(VersionPath, "a=2\nb=0\nc=0", 200)]
    [InlineData(VersionPath, "a=two\nb=0\nc=0\nlogin=0", 200)]
    [InlineData(VersionPath, Version, 500)]
    [InlineData(VersionPath, Stalls, 200)]
    [InlineData(VersionPath, Drips, 200)]
    [InlineData(Folder + "MD5.txt", Drips, 200)]
    [InlineData(Folder + "MD5.txt", "<html>", 200)]
    [InlineData(Folder + "MD5.txt", "{}", 200)]
    [InlineData(Folder + "MD5.txt", """{ "fileInfo": [null] }""", 200)]
    [InlineData(Folder + "MD5.txt", """{ "fileInfo": [{ "fileName": null }] }""", 200)]
    [InlineData(Folder + "MD5.txt", """{ "fileInfo": [] }""", 404)]
    public void A_bad_stalled_or_dripping_answer_ends_the_update_with_nothing_written(string path, string answer, int status)
    {
        Publish(("cats", "aa"));
        _ = answer switch
        {
            Stalls => _server.Stall(path),
            Drips => _server.Drip(path, DripPause),
            _ => _server.Serve(path, answer, status),
        };

        var ignoresLogin = answer switch
        {
            Stalls => Update(Impatient),
            Drips => Update(Silence, WholeTransfer),
            _ => Update(),
        };

        // Without a usable version file there is no flag to ask for the login, so it is skipped.
        // When the manifest fails, the flag has been read already and its 0 still holds.
        Assert.Equal(path == VersionPath, ignoresLogin);

        // The last line has to give the reason, and nothing may be left on disk, not even the
        // version file.
        Assert.Matches("given up|HTTP|timed out", Host.LogLines[^1]);
        Assert.Empty(HotFiles);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_broken_download_leaves_the_old_file_and_is_tried_again_next_time(bool drips)
    {
        Write("cats", "old cats");
        Write("MD5.txt", Manifest(("cats", "old")));
        Publish(("cats", "aa"), ("guests", "bb"));
        // Both branches break off the same file: one drips until the deadline, the other promises
        // 1000 bytes and drops the line after 10.
        if (drips) _server.Drip(Folder + "cats", DripPause);
        else _server.Serve(Folder + "cats", async context =>
        {
            context.Response.ContentLength64 = 1000;
            await context.Response.OutputStream.WriteAsync(new byte[10]);
            throw new IOException("The line went dead.");
        });

        Update(Silence, WholeTransfer);
        Assert.True(Logged("cats下载失败！"));
        Assert.Equal(("old cats", "guests bb"), (Read("cats"), Read("guests")));
        // The failed file leaves no partial copy behind, and the manifest and the version are
        // saved all the same.
        Assert.Equal(
            ["MD5.txt", "cats", "guests", "versionInfo.txt"], HotFiles.Select(Path.GetFileName).Order(StringComparer.Ordinal));

        // Publishing again puts a whole answer in place of the broken one. Just cats is fetched
        // then, since guests arrived the first time.
        Publish(("cats", "aa"), ("guests", "bb"));
        Update();
        Assert.Equal("cats aa", Read("cats"));
        Assert.Equal(["cats", "guests", "cats"], Downloads);
    }

    /// <summary>
    /// One answer is far too short, 102,400 bytes of 1,048,576, and the other is one byte too long.
    /// </summary>
    [Theory]
    [InlineData(100 << 10)]
    [InlineData(CatsSize + 1)]
    public void A_download_of_another_size_than_listed_is_not_installed_and_is_fetched_again(int bytesSent)
    {
        var cats = Enumerable.Range(0, CatsSize).Select(i => (byte)i).ToArray();
        _server.Serve(Folder + "guests", "guests bb");
        _server.Serve(Folder + "MD5.txt", JsonHelper.ToJson(new AssetMD5Info(
        [
            new MD5FileInfo { fileName = "cats", md5 = "aa", size = CatsSize },
            new MD5FileInfo { fileName = "guests", md5 = "bb" },
        ])));

        // Without a length or chunks, a connection that ends early looks like a whole answer.
        _server.Serve(Folder + "cats", async context =>
        {
            context.Response.ProtocolVersion = HttpVersion.Version10;
            await context.Response.OutputStream.WriteAsync(Enumerable.Repeat((byte)7, bytesSent).ToArray());
        });
        Update();
        Assert.True(Logged("cats下载失败！"));
        Assert.False(File.Exists(HotSyncContent.AppHotfixResPath + "cats"));
        // The failed file is left out of the saved manifest. That is why the next update sees it
        // as new and fetches it again.
        Assert.Equal(["guests"], JsonHelper.FromJson<AssetMD5Info>(Read("MD5.txt"))!.fileInfo.Select(file => file.fileName));

        _server.Serve(Folder + "cats", cats);
        Update();
        Assert.Equal(cats, File.ReadAllBytes(HotSyncContent.AppHotfixResPath + "cats"));
        Assert.Equal(["cats", "guests", "cats"], Downloads);
    }

    /// <summary>
    /// In the first two pairs one name is the other with .new added, and the third adds it to the
    /// names of the update's own files. Both files must arrive with their own text, so neither may
    /// overwrite the other.
    /// </summary>
    [Theory]
    [InlineData("x.new", "x")]
    [InlineData("deep/x.new", "deep/x")]
    [InlineData("MD5.txt.new", "versionInfo.txt.new")]
    public void A_file_whose_name_looks_like_a_draft_is_kept(string first, string second)
    {
        Publish((first, "aa"), (second, "bb"));

        Update();

        Assert.Equal((first + " aa", second + " bb"), (Read(first), Read(second)));
    }

    /// <summary>
    /// The names climb out with either kind of slash, start at a root or name a drive. Two dots
    /// inside a name, as in \"cats..2\", are allowed.
    /// </summary>
    [Theory]
    [InlineData("../preferences.json")]
    [InlineData(@"..\preferences.json")]
    [InlineData("deep/../../preferences.json")]
    [InlineData("/preferences.json")]
    [InlineData(@"\preferences.json")]
    [InlineData("C:preferences.json")]
    public void A_name_that_leads_out_of_the_folder_is_refused_and_the_rest_is_fetched(string name)
    {
        Publish((name, "aa"), ("cats..2", "bb"));

        Update();

        Assert.True(Logged($"\"{name}\" is refused"));
        Assert.Equal(["cats..2"], Downloads);
    }

    [Fact]
    public void A_manifest_that_cannot_be_saved_is_logged_and_the_update_still_answers()
    {
        // A folder in the manifest's place makes the write fail. The answer is still false,
        // because the login flag was read before.
        Directory.CreateDirectory(HotSyncContent.AppHotfixResPath + "MD5.txt");
        Publish(("cats", "aa"));

        Assert.False(Update());

        Assert.True(Logged("given up"));
        Assert.False(Logged("保存md5到本地完成"));
    }

    private static string Manifest(params (string Name, string Md5)[] files) =>
        JsonHelper.ToJson(new AssetMD5Info([.. files.Select(file => new MD5FileInfo { fileName = file.Name, md5 = file.Md5 })]))
        + "\n";

    private static string Read(string name) => File.ReadAllText(HotSyncContent.AppHotfixResPath + name);

    private static void Write(string name, string text) => File.WriteAllText(HotSyncContent.AppHotfixResPath + name, text);

    private string Publish(params (string Name, string Md5)[] files)
    {
        // Each file's text is its name and hash, such as \"cats aa\", so a test can tell which
        // version of which file was installed.
        foreach (var (name, md5) in files) _server.Serve(Folder + name, $"{name} {md5}");
        _server.Serve(Folder + "MD5.txt", Manifest(files));
        return Manifest(files);
    }

    /// <summary>Answers whether the login is skipped. An update given a deadline fails the test soon after it.</summary>
    private bool Update(TimeSpan? timeout = null, TimeSpan? deadline = null)
    {
        Host.Step();
        var update = new ContentUpdate(Settings) { Timeout = timeout, Deadline = deadline }.Run();
        // With WholeTransfer the bound is 4 times 3 seconds, so an update that ignores its
        // deadline fails after 12 seconds instead of hanging.
        if (deadline is { } bound) Host.UntilThreads(() => update.IsCompleted, DeadlineKept * bound);
        return Finish(update);
    }
}
