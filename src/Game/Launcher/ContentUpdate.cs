using System.Text;
using System.Text.Json;

namespace CatnapInn;

/// <summary>Fetches the content files that the server has newer copies of into the hot-update folder.</summary>
public sealed class ContentUpdate(SDKSettingConfig settings)
{
    private const string VersionFile = "versionInfo.txt";
    private const string ManifestFile = "MD5.txt";

    private readonly string _server = $"{settings.assetURL}/{settings.fileName}/{HotSyncContent.platform}/";

    /// <summary>Called as each download begins.</summary>
    public Action? Downloading { get; init; }

    /// <summary>The longest silence of the server to put up with; null for the engine's default.</summary>
    public TimeSpan? Timeout { get; init; }

    /// <summary>The longest a request to the server may take in all; null for the engine's default.</summary>
    public TimeSpan? Deadline { get; init; }

    /// <summary>Answers whether the store login is skipped. It never fails: a problem is logged and ends the update.</summary>
    public async CTask<bool> Run()
    {
        var ignoreLogin = true;
        try
        {
            if (await AskServer(_server + VersionFile, "远端versionInfo路径：") is not { } versionFile) return true;
            var version = VersionInfo.Parse(versionFile.Text);
            ignoreLogin = version.IgnoresLogin;

            var local = await ReadLocal(VersionFile, VersionInfo.Parse, "本地versionInfo路径：", "本地versionInfo路径不存在");
            if (version.Number < local?.Number) Log.Info("本地版本更大，不需要更新");
            else await UpdateTo(version, versionFile.Bytes);
        }
        catch (Exception problem)
        {
            Log.Warning($"The content update was given up: {problem.Message}");
        }

        return ignoreLogin;
    }

    private async CTask UpdateTo(VersionInfo version, byte[] versionFile)
    {
        var folder = $"{_server}{version.Folder}/{ContentLayout.StreamingAssets}/";
        if (await AskServer(folder + ManifestFile, "远端MD5路径：") is not { } manifestFile) return;
        var remote = ParseManifest(manifestFile.Text);
        var local = await ReadLocal(ManifestFile, ParseManifest, "本地MD5路径：", "本地MD5路径不存在");

        HashSet<string> failed = [];
        foreach (var file in remote.fileInfo.Where(file => IsWanted(file, local)))
        {
            if (!await Download(folder, file)) failed.Add(file.fileName);
        }

        // A file that the saved manifest doesn't list is fetched at the next start.
        remote.fileInfo.RemoveAll(file => failed.Contains(file.fileName));
        var manifest = failed.Count == 0 ? manifestFile.Bytes : Encoding.UTF8.GetBytes(JsonHelper.ToJson(remote));
        Save(ManifestFile, manifest, "保存md5到本地", "保存md5到本地完成");
        Save(VersionFile, versionFile, "保存versionInfo到本地", "保存versionInfo到本地完成");
    }

    private static bool IsWanted(MD5FileInfo file, AssetMD5Info? local) =>
        file.fileName != "" && local?.fileInfo.Find(known => known.fileName == file.fileName)?.md5 != file.md5;

    private async CTask<WebRequest?> AskServer(string url, string logLine)
    {
        var request = await WebRequest.Get(url, Timeout, Deadline);
        Log.Info(logLine + url);
        if (request.Error is null) return request;

        Log.Warning(request.Error);
        return null;
    }

    /// <summary>A damaged file counts as a missing one, so that the update goes on and replaces it.</summary>
    private static async CTask<T?> ReadLocal<T>(string name, Func<string, T> parse, string foundLine, string missingLine)
        where T : class
    {
        var request = await WebRequest.Get(HotSyncContent.GetWebRequestPath(name));
        Log.Info(request.Error is null ? foundLine + request.Url : missingLine);
        try
        {
            return request.Error is null ? parse(request.Text) : null;
        }
        catch (Exception damage) when (damage is FormatException or JsonException)
        {
            Log.Warning($"{request.Url} is damaged: {damage.Message}");
            return null;
        }
    }

    private async CTask<bool> Download(string folder, MD5FileInfo file)
    {
        var fileName = file.fileName;
        if (!HotSyncContent.StaysInside(fileName))
        {
            Log.Warning($"The file \"{fileName}\" is refused: it would lie outside the hot-update folder.");
            return false;
        }

        Downloading?.Invoke();
        Log.Info("开始下载：" + fileName);
        var request = await WebRequest.Download(
            folder + fileName,
            HotSyncContent.AppHotfixResPath + fileName,
            Timeout,
            Deadline,
            HotSyncContent.DraftPath(fileName),
            file.size);
        if (request.Error is not null) Log.Warning(fileName + "下载失败！");
        return request.Error is null;
    }

    private static AssetMD5Info ParseManifest(string text) =>
        JsonHelper.FromJson<AssetMD5Info>(text) is { fileInfo: { } files } manifest && files.TrueForAll(file => file is not null)
            ? manifest
            : throw new FormatException("A manifest needs a list of files.");

    private static void Save(string name, byte[] content, string startLine, string doneLine)
    {
        Log.Info(startLine);
        AtomicFile.Write(HotSyncContent.AppHotfixResPath + name, content, draft: HotSyncContent.DraftPath(name));
        Log.Info(doneLine);
    }
}
