namespace Quorvale.Engine;

/// <summary>An event with two kinds of handler: bindings, authored and carried into copies, and run-time listeners.</summary>
public abstract class SignalBase<THandler> : ISignal where THandler : Delegate
{
    private THandler[] bindings = [];
    private THandler[] listeners = [];

    public bool IsEmpty => bindings.Length + listeners.Length == 0;

    /// <summary>Authors a handler. In a copy of the template it calls the copy's components.</summary>
    public void Bind(THandler handler) => bindings = [.. bindings, handler];

    public void AddListener(THandler handler) => listeners = [.. listeners, handler];

    /// <summary>Removes the run-time listeners; bindings stay.</summary>
    public void RemoveAllListeners() => listeners = [];

    void ISignal.ForgetListeners() => listeners = [];

    private protected void Raise<TValue>(TValue value, Action<(THandler Handler, TValue Value)> call)
    {
        var listenersNow = listeners;
        foreach (var handler in bindings) Guard.Run((handler, value), call);
        foreach (var handler in listenersNow) Guard.Run((handler, value), call);
    }
}

/// <inheritdoc />
public sealed class Signal : SignalBase<Action>
{
    public void Invoke() => Raise(0, static call => call.Handler());
}

/// <inheritdoc />
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value) => Raise(value, static call => call.Handler(call.Value));
}

/// <summary>Lets a copy shed the listeners of a signal, whatever its handlers' type.</summary>
internal interface ISignal
{
    void ForgetListeners();
}
