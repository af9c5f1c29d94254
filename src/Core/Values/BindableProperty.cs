namespace CatnapInn.Core;

/// <summary>A value that tells its subscribers when, and only when, it changes.</summary>
public sealed class BindableProperty<T>
{
    public Action<T>? onValueChanged;

    private T _value = default!;

    public T value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(value, _value)) return;

            _value = value;
            onValueChanged?.Invoke(value);
        }
    }
}
