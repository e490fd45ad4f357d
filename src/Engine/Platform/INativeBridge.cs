namespace Quorvale.Engine;

/// <summary>
/// The way to code outside the game, by class and method name. Answers come later, through <see cref="Messages"/>.
/// </summary>
public interface INativeBridge
{
    /// <summary>Gives the method's result, or nothing if it has none.</summary>
    object? Call(string className, string method, params ReadOnlySpan<object?> arguments);
}
