namespace Quellmarch;

/// <summary>A value that tells its subscribers when it changes.</summary>
public sealed class BindableProperty<T> where T : IEquatable<T>
{
    public Action<T>? onValueChanged;

    private T _value = default!;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value)) return;
            _value = value;
            onValueChanged?.Invoke(value);
        }
    }
}
