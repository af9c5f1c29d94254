namespace CatnapInn.Toolkit;

public partial class View
{
    private List<Tie>? _ties;
    private List<Tie>? _followers;

    /// <summary>Its top left corner in its parent, before scale and rotation; or its pivot, when it is anchored.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            var step = value - field;
            if (!Change(ref field, value)) return;

            OnMoved(step);
            TellFollowers();
        }
    }

    public Vector2 Size
    {
        get;
        set
        {
            if (!Change(ref field, value)) return;

            OnResized();
            TellFollowers();
            Host?.OnHeldResized(this);
        }
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }
    public Vector2 AuthoredSize => Placement?.Size ?? SourceSize;
    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The centre of scaling and rotation, as a fraction of the size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); }

    public bool IsAnchored { get; set => Change(ref field, value); }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>The natural size of the item that it was made from.</summary>
    internal Vector2 SourceSize { get; set; }

    /// <summary>Its rectangle in its parent, before scale and rotation.</summary>
    internal SKRect Box => BoxAt(Position, Size);

    /// <summary>How far the views that it holds are shifted, as a list's items are by scrolling.</summary>
    internal virtual Vector2 HeldOffset => Vector2.Zero;

    /// <summary>From local to parent coordinates, as drawn: with the punches, which touches and conversions ignore.</summary>
    internal Matrix3x2 DrawnTransform => Transform(Position + _positionPunch, Rotation + _rotationPunch);

    private SKRect AuthoredBox => BoxAt(Placement?.At ?? Vector2.Zero, AuthoredSize);
    private Matrix3x2 ToParent => Transform(Position, Rotation);
    private Matrix3x2 ToRoot => Host is null ? ToParent : ToParent * Host.HeldToRoot;
    private Matrix3x2 HeldToRoot => Matrix3x2.CreateTranslation(HeldOffset) * ToRoot;

    /// <summary>Its <see cref="Position"/> in root coordinates.</summary>
    internal Vector2 RootPosition
    {
        get => Host is null ? Position : Vector2.Transform(Position, Host.HeldToRoot);
        set => Position = Host is null ? value : Undo(Host.HeldToRoot, value) ?? Position;
    }

    /// <summary>Local coordinates start at the view's top left corner, also when it is anchored.</summary>
    public Vector2 LocalToRoot(Vector2 point) => Vector2.Transform(point, ToRoot);

    public Vector2 RootToLocal(Vector2 point) => Undo(ToRoot, point) ?? Vector2.Zero;

    public void MakeFullScreen() => Size = new Vector2(Stage.Width, Stage.Height);

    /// <summary>From now on, keeps one of this view's measures in step with that of its parent or a sibling.</summary>
    public void AddRelation(View target, Relation kind) => TieTo(target, Tie.BoxOf(target, seenFrom: this)).Add(kind);

    /// <summary>The frontmost view, from this one down, that catches a touch at a point in parent coordinates.</summary>
    internal View? HitTest(Vector2 point) =>
        Touchable && IsShown && Undo(ToParent, point) is { } local ? HitTestLocal(local) : null;

    internal bool Covers(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X < Width && point.Y < Height;

    internal virtual void OnHeldResized(View held)
    {
    }

    private protected virtual View? HitTestLocal(Vector2 point) => null;

    private protected virtual void OnMoved(Vector2 step)
    {
    }

    private protected virtual void OnResized()
    {
    }

    private static Vector2? Undo(Matrix3x2 transform, Vector2 point) =>
        Matrix3x2.Invert(transform, out var inverse) ? Vector2.Transform(point, inverse) : null;

    private SKRect BoxAt(Vector2 position, Vector2 size)
    {
        var corner = IsAnchored ? position - Pivot * size : position;
        return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
    }

    private Matrix3x2 Transform(Vector2 position, float degrees)
    {
        var pivot = Pivot * Size;
        var shift = Matrix3x2.CreateTranslation(IsAnchored ? position - pivot : position);
        if (degrees == 0 && Scale == Vector2.One) return shift;

        return Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot) * shift;
    }

    private void RestoreGeometry()
    {
        var source = (this as Container)?.Layout;
        Pivot = Placement?.Pivot ?? source?.Pivot ?? Vector2.Zero;
        IsAnchored = Placement?.Anchor ?? source?.Anchor ?? false;
        Scale = Placement?.Scale ?? Vector2.One;
        Rotation = Placement?.Rotation ?? 0;
        Position = Placement?.At ?? Vector2.Zero;
        Size = AuthoredSize;
    }

    private Tie TieTo(View target, SKRect targetBox)
    {
        if (_ties?.Find(tie => tie.Target == target) is { } existing) return existing;

        var added = new Tie(this, target, targetBox);
        (_ties ??= []).Add(added);
        (target._followers ??= []).Add(added);
        return added;
    }

    private void TellFollowers()
    {
        for (var i = 0; i < _followers?.Count; i++) _followers[i].Follow();
        Parent?.FitTo(this);
    }
}
