/*
 * Gives SceneEventBase a typed face for zero, one or two arguments. Add and Remove only narrow the
 * delegate type; the base keeps the list, and Raise hands it the arguments with a static lambda
 * that casts a listener back to its type and calls it.
 */
namespace Tavro.Engine;

/// <inheritdoc/>
public class SceneEvent : SceneEventBase
{
    public override IReadOnlyList<Type> ArgumentTypes => [];

    public void Add(Action listener) => AddListener(listener);

    public void Remove(Action listener) => RemoveListener(listener);

    /// <summary>
    /// The 0 and the empty lambda are only filler: listeners here are plain Actions, which Call
    /// runs itself.
    /// </summary>
    public void Raise() => Call(0, static (_, _) => { });

    private protected override Delegate PassingOn(EventBinding binding) => (Action)binding.CallWithConstants;
}

/// <inheritdoc/>
public class SceneEvent<T> : SceneEventBase
{
    public override IReadOnlyList<Type> ArgumentTypes => [typeof(T)];

    public void Add(Action<T> listener) => AddListener(listener);

    public void Remove(Action<T> listener) => RemoveListener(listener);

    public void Raise(T value) => Call(value, static (listener, value) => ((Action<T>)listener)(value));

    /// <summary>
    /// Built once in Bind, so a method whose signature does not fit fails there and not in Raise.
    /// </summary>
    private protected override Delegate PassingOn(EventBinding binding) =>
        binding.Method.CreateDelegate<Action<T>>(binding.Target);
}

/// <inheritdoc/>
public class SceneEvent<T1, T2> : SceneEventBase
{
    public override IReadOnlyList<Type> ArgumentTypes => [typeof(T1), typeof(T2)];

    public void Add(Action<T1, T2> listener) => AddListener(listener);

    public void Remove(Action<T1, T2> listener) => RemoveListener(listener);

    public void Raise(T1 first, T2 second) =>
        Call((first, second), static (listener, pair) => ((Action<T1, T2>)listener)(pair.first, pair.second));

    private protected override Delegate PassingOn(EventBinding binding) =>
        binding.Method.CreateDelegate<Action<T1, T2>>(binding.Target);
}
