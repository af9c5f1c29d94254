namespace CatnapInn.Engine;

/// <summary>A behaviour that is told just before a renderer on its object, or on one below, is drawn.</summary>
public interface IPreparesDrawing
{
    void BeforeDraw();
}

/// <summary>Draws its object, flat in the object's own x-y plane. The world has y up and is seen along z.</summary>
public abstract class Renderer : Behaviour
{
    private static readonly ProcessWide<List<Renderer>> Alive = new(() => []);

    private readonly ShaderProperties _merged = new();

    /// <summary>Other renderers may draw with the same material. Without one, the texture is drawn as it is.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>Values for this renderer alone, which win over the material's.</summary>
    public ShaderProperties Overrides { get; } = new();

    /// <summary>A higher order draws in front; within one order, a smaller z does.</summary>
    public int SortOrder { get; set; }

    /// <summary>False hides it from cameras, while something else shows it.</summary>
    public bool IsInWorld { get; set; } = true;

    /// <summary>The x and y that it may touch.</summary>
    public SKRect WorldBounds => ToWorld.MapRect(Box);

    internal static IEnumerable<Renderer> InWorld => Alive.Value.Where(renderer => renderer.IsInWorld);

    internal static bool IsAnyInWorld => Alive.Value.Exists(static renderer => renderer is { IsInWorld: true, IsActive: true });

    /// <summary>What it may touch, in its own units but with y down, as pictures have it.</summary>
    private protected abstract SKRect Box { get; }

    private SKMatrix ToWorld
    {
        get
        {
            var m = Transform.LocalToWorld;
            return new SKMatrix(m.M11, -m.M21, m.M41, m.M12, -m.M22, m.M42, 0, 0, 1);
        }
    }

    /// <summary>The direction of the side that is seen, with z towards the viewer.</summary>
    private Vector3 Facing
    {
        get
        {
            var m = Transform.LocalToWorld;
            var normal = Vector3.Normalize(Vector3.Cross(m.X.AsVector3(), m.Y.AsVector3())) * new Vector3(1, 1, -1);
            return normal.Z < 0 ? -normal : normal;
        }
    }

    /// <summary>Draws the active ones, back to front, on a canvas in world coordinates; with one shader, if given.</summary>
    public static void DrawAll(SKCanvas canvas, IEnumerable<Renderer> renderers, Shader? replacement = null)
    {
        var backToFront = renderers.Where(each => each.IsActive)
            .OrderBy(each => each.SortOrder)
            .ThenByDescending(each => each.Transform.Position.Z);
        foreach (var renderer in backToFront) renderer.Draw(canvas, replacement);
    }

    protected override void OnCreate() => Alive.Value.Add(this);

    protected override void OnDestroy() => Alive.Value.Remove(this);

    private protected virtual void Draw(SKCanvas canvas, Shader shader, ShaderProperties properties) =>
        shader.Draw(canvas, Box, properties);

    private void Draw(SKCanvas canvas, Shader? replacement)
    {
        Announce();
        _merged.Clear();
        _merged.Set(NormalShader.Facing, Facing);
        if (SharedMaterial is { } material) _merged.Merge(material.Properties);
        _merged.Merge(Overrides);

        canvas.Save();
        canvas.Concat(ToWorld);
        if (!canvas.QuickReject(Box)) Draw(canvas, replacement ?? SharedMaterial?.Shader ?? Shader.Default, _merged);
        canvas.Restore();
    }

    private void Announce()
    {
        for (var at = Transform; at is not null; at = at.Parent)
        {
            foreach (var listener in at.Owner.Behaviours.OfType<IPreparesDrawing>())
                Guard.Run(listener, static each => each.BeforeDraw());
        }
    }
}

/// <summary>Fills a square of one unit around its object's position with its material.</summary>
public sealed class QuadRenderer : Renderer
{
    private protected override SKRect Box => new(-0.5f, -0.5f, 0.5f, 0.5f);
}
