namespace CatnapInn.Engine;

/// <summary>Looks along z at the world around its object's position, without perspective.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The size of a world unit on the stage, unless a camera zooms.</summary>
    public const float DesignUnitsPerUnit = 100;

    private static readonly ProcessWide<List<Camera>> Alive = new(() => []);

    /// <summary>The camera behind the user interface: the newest that may draw to the screen, or one made for it.</summary>
    public static Camera Main =>
        Alive.Value.FindLast(static camera => camera is { DrawsToScreen: true, Target: null, IsActive: true })
        ?? new SceneObject("Main camera").Add<Camera>();

    /// <summary>False leaves it to render only when it is asked to.</summary>
    public bool DrawsToScreen { get; set; } = true;

    public Texture? Target { get; set; }
    public SKColor Background { get; set; } = SKColors.Black;

    /// <summary>How many world units it sees from bottom to top.</summary>
    public float ViewHeight { get; set; } = App.StageHeight / DesignUnitsPerUnit;

    /// <summary>Where a point appears, from the bottom left of the target or else of the stage, with y up.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var size = Target is null ? new Vector2(App.StageWidth, App.StageHeight) : new Vector2(Target.Width, Target.Height);
        return size / 2 + (point - Transform.Position).AsVector2() * (size.Y / ViewHeight);
    }

    /// <summary>Replaces the target's pixels with what the camera sees; with one shader for everything, if given.</summary>
    public void Render(Shader? replacement = null)
    {
        var target = Target ?? throw new InvalidOperationException($"{this} has no target to render into.");
        using (var canvas = new SKCanvas(target.Bitmap)) Draw(canvas, replacement);
        RenderSettings.RunPasses(target);
    }

    internal void Draw(SKCanvas canvas, Shader? replacement = null)
    {
        var (area, centre) = (canvas.DeviceClipBounds, Transform.Position);
        canvas.Clear(Background);
        canvas.Save();
        canvas.Translate(area.Width / 2f, area.Height / 2f);
        canvas.Scale(area.Height / ViewHeight, -area.Height / ViewHeight);
        canvas.Translate(-centre.X, -centre.Y);
        Renderer.DrawAll(canvas, Renderer.InWorld, replacement);
        canvas.Restore();
    }

    protected override void OnCreate() => Alive.Value.Add(this);

    protected override void OnDestroy() => Alive.Value.Remove(this);
}
