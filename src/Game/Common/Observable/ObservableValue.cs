namespace ZideridVelora.Common.Observable;

/// <summary>A value that tells its listeners when it becomes another.</summary>
internal class ObservableValue<T>(T initial) : IObservableValue<T>, IReadOnlyValueWithNotifier<T>
{
    private T _value = initial;

    public event Action<T>? OnChanged;

    public virtual T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;
            _value = value;
            OnChanged?.Invoke(value);
        }
    }
}

/// <summary>An observable share, kept within 0..1.</summary>
internal sealed class FloatClamped01ObservableValue(float defaultValue = 0) : ObservableValue<float>(Scalar.Clamp01(defaultValue))
{
    public override float Value { get => base.Value; set => base.Value = Scalar.Clamp01(value); }
}
