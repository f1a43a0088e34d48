namespace ZideridVelora.Common.Observable;

internal interface IReadOnlyValue<out T>
{
    T Value { get; }
}

internal interface IReadOnlyValueWithNotifier<T> : IReadOnlyValue<T>
{
    event Action<T>? OnChanged;
}

internal interface IReadWriteValue<T>
{
    T Value { get; set; }
}

/// <summary>A value that can be written, and tells of its changes.</summary>
internal interface IObservableValue<T>
{
    event Action<T>? OnChanged;

    T Value { get; set; }
}
