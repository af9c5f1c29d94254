namespace CatnapInn.Toolkit;

public partial class Container
{
    private readonly Dictionary<string, Controller> _controllers = [];
    private readonly Dictionary<string, Transition> _transitions = [];
    private View[] _authored = [];
    private View? _fitted;

    /// <summary>The layout that it was built from; null for a container made in code.</summary>
    public ComponentLayout? Layout { get; private set; }

    /// <summary>The graph that is not drawn but serves as the mask or the hole.</summary>
    internal Graph? Stencil { get; private set; }

    internal bool IsStencilAHole => Layout?.Hole is not null;
    internal ReadOnlySpan<View> AuthoredChildren => _authored;

    public Controller? GetController(string name) => _controllers.GetValueOrDefault(name);

    public Transition? GetTransition(string name) => _transitions.GetValueOrDefault(name);

    /// <summary>Takes on a layout and the children made for it. <see cref="Restore"/> then puts them in place.</summary>
    internal void Adopt(ComponentLayout layout, View[] children)
    {
        (Layout, ItemName, SourceSize, _authored) = (layout, layout.ItemName, layout.Size, children);
        foreach (var (name, pages) in layout.Controllers) _controllers[name] = new Controller(pages, ShowPages);
        foreach (var (name, transition) in layout.Transitions) _transitions[name] = new Transition(this, transition);
        Stencil = AuthoredChild(layout.Hole ?? layout.Mask) as Graph;
        _fitted = AuthoredChild(layout.Fit?.To);
    }

    /// <summary>Runs the construction hooks, from the innermost component outwards.</summary>
    internal void FinishConstruction()
    {
        foreach (var child in _authored) (child as Container)?.FinishConstruction();
        OnConstructed();
    }

    /// <summary>A child by the name that the layout gave it, whatever it is called by now.</summary>
    internal View? AuthoredChild(string? name)
    {
        if (name is null) return null;

        foreach (var child in _authored)
        {
            if (child.Placement?.Name == name) return child;
        }

        return null;
    }

    internal void FitTo(View child)
    {
        if (child == _fitted && Layout?.Fit is { } fit) Height = Math.Max(AuthoredSize.Y, child.Box.Bottom + fit.Padding);
    }

    internal override void Restore()
    {
        foreach (var child in _authored) child.Unlink();
        base.Restore();
        Touchable = Placement?.Touchable ?? Layout?.Touchable ?? true;
        Opaque = Layout?.Opaque ?? false;
        Clips = Layout?.Clip ?? false;
        RestoreChildren();
        foreach (var controller in _controllers.Values) controller.Rewind();
        ShowPages();
        LayOut();
        if (IsOnStage) UpdateAutoPlay();
    }

    /// <summary>Runs once, when the component and everything in it has been built from its package.</summary>
    protected virtual void OnConstructed()
    {
    }

    private protected override void React(ViewSignal signal)
    {
        if (signal is ViewSignal.AddedToStage or ViewSignal.RemovedFromStage) UpdateAutoPlay();
    }

    private void RestoreChildren()
    {
        foreach (var added in _children.FindAll(child => child.Owner != this))
        {
            added.Unlink();
            RemoveChild(added);
        }

        var members = Array.FindAll(_authored, child => !child.IsDisposed);
        foreach (var child in members) child.RemoveAllListeners();
        foreach (var child in members) AddChild(child);
        foreach (var child in members) child.Restore();
        foreach (var child in members) child.Link();
    }

    private void ShowPages()
    {
        foreach (var child in _authored)
        {
            if (child.Placement?.Pages is not { } pages) continue;

            child.IsOnPage = pages.All(rule =>
                GetController(rule.Key) is not { } controller || rule.Value.Contains(controller.SelectedPage));
        }
    }

    private void UpdateAutoPlay()
    {
        foreach (var transition in _transitions.Values) transition.OnStageChanged();
    }
}
