namespace CatnapInn.Bench;

/// <summary>A folder of screenshots, numbered in the order they were taken.</summary>
internal sealed class Album(string folder, float scale)
{
    public string Folder => folder;

    public int Count { get; private set; }

    public void Add(TestHost host, string name) => host.SaveScreenshot(Path.Combine(folder, $"{++Count:00}-{name}.png"), scale);
}
