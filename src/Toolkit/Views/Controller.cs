namespace CatnapInn.Toolkit;

/// <summary>Picks one of a component's pages, and so which of its children show.</summary>
public sealed class Controller
{
    private readonly string[] _pages;
    private readonly Action _changed;
    private int _selected;

    internal Controller(string[] pages, Action changed) => (_pages, _changed) = (pages, changed);

    public string SelectedPage => _pages.ElementAtOrDefault(_selected) ?? "";

    public int SelectedIndex
    {
        get => _selected;
        set
        {
            if (value == _selected) return;

            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, _pages.Length);
            _selected = value;
            _changed();
        }
    }

    /// <summary>Selects the page of that name, or the first one when there is none.</summary>
    internal void Select(string page) => SelectedIndex = Math.Max(0, Array.IndexOf(_pages, page));

    internal void Rewind() => _selected = 0;
}
