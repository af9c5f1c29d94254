/*
 * Gives each test its own host and a way from JSON to a view on the stage. Show and its variants
 * name a layout, pass it to Define, which registers the package again with all layouts so far, and
 * then create the view and add it to the root. Tests read the outcome through PixelAt or through
 * Heard, which Record fills. Components that others refer to must be defined before those are
 * shown.
 */
namespace CatnapInn.Toolkit.Tests;

/// <summary>A running stage, with a package "Test" that each test fills with the layouts it needs.</summary>
public abstract class StageTest : IDisposable
{
    protected const string Package = "Test";

    /// <summary>
    /// Recorded once and shared by all tests. The red one is square and the blue one half as high,
    /// which the tests of scaling rely on.
    /// </summary>
    private static readonly Picture[] Pictures =
    [
        Draw("red", 100, 100, canvas => canvas.DrawColor(SKColors.Red)),
        Draw("blue", 100, 50, canvas => canvas.DrawColor(SKColors.Blue)),
        Draw("dot", 60, 60, canvas => canvas.DrawCircle(30, 30, 27, new SKPaint { Color = SKColors.Gold, IsAntialias = true })),
    ];

    private readonly List<ComponentLayout> _components = [];

    protected TestHost Host { get; } = new();

    /// <summary>What the listeners added by <see cref="Record"/> have heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Fails the test when the child is missing or of another type. The false also admits
    /// subclasses.
    /// </summary>
    protected static T Child<T>(Container parent, string name) where T : View => Assert.IsType<T>(parent.GetChild(name), false);

    protected static Container Box(Container parent, float x, float y, float size = 100)
    {
        var box = new Container { Position = new(x, y), Size = new(size), Opaque = true };
        parent.AddChild(box);
        return box;
    }

    protected void Define(string name, string json)
    {
        _components.Add(ComponentLayout.Parse(json) with { Name = name, Id = name });
        UiPackage.Add(new PackageLayout { Name = Package, Id = "test", Components = _components }, Pictures);
    }

    /// <summary>Builds a component and puts it on the stage.</summary>
    protected Container Show(string json)
    {
        // The count grows with each Define, so the name is new each time: after one definition it
        // is Component1.
        var name = $"Component{_components.Count}";
        Define(name, json);
        var view = Assert.IsType<Container>(UiPackage.CreateView(Package, name), false);
        Stage.Root.AddChild(view);
        return view;
    }

    /// <summary>Shows a component that has just these children.</summary>
    protected Container ShowChildren(string children) => Show($$"""{ "size": [750, 1334], "children": [{{children}}] }""");

    protected T ShowChild<T>(string child) where T : View => Assert.IsType<T>(ShowChildren(child).GetChildAt(0), false);

    /// <summary>
    /// Views recorded under different names write to the same list, so the order of events between
    /// them can be checked too.
    /// </summary>
    protected void Record(View view, string name)
    {
        view.TouchBegan += _ => Heard.Add($"{name} began");
        view.DragStarted += _ => Heard.Add($"{name} lifted");
        view.DragEnded += _ => Heard.Add($"{name} put down");
        view.Dropped += _ => Heard.Add($"{name} dropped on");
        view.TouchEnded += _ => Heard.Add($"{name} ended");
        view.Clicked += _ => Heard.Add($"{name} clicked");
    }

    /// <summary>
    /// Takes a screenshot of the whole stage for each call, so loops over many pixels should take
    /// one themselves.
    /// </summary>
    protected SKColor PixelAt(int x, int y)
    {
        using var screenshot = Host.Screenshot();
        return screenshot.GetPixel(x, y);
    }

    private static Picture Draw(string name, float width, float height, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(width, height)));
        // The finished recording does not depend on the recorder, which can be disposed here while
        // the picture lives on.
        return new Picture(name, recorder.EndRecording(), new Vector2(width, height));
    }
}
