/*
 * Queues texts for named nodes and hands them out whenever Runtime runs a frame or idles, before
 * input is read. Each goes by reflection to the first component of the node that has a fitting
 * method; without one it is logged and dropped.
 */
using System.Reflection;

namespace Quorvale.Engine;

/// <summary>Texts from outside the game, each addressed to a method of a named node and delivered between frames.</summary>
public static class Messages
{
    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Queue<(string Target, string Method, string Text)> Pending = [];

    static Messages() => Runtime.AtShutdown(Pending.Clear);

    /// <summary>The method takes one string or nothing.</summary>
    public static void Post(string nodeName, string method, string text) => Pending.Enqueue((nodeName, method, text));

    internal static void Deliver()
    {
        // The count is taken first, so a message that a receiver posts waits for the next
        // delivery.
        for (int waiting = Pending.Count; waiting > 0; waiting--)
            Guard.Run(Pending.Dequeue(), static message => Deliver(message.Target, message.Method, message.Text));
    }

    private static void Deliver(string target, string name, string text)
    {
        foreach (var component in Scene.Find(target)?.Components ?? [])
        {
            var type = component.GetType();
            // A method that takes the string wins over one without parameters.
            var method = type.GetMethod(name, AnyInstanceMethod, [typeof(string)]) ?? type.GetMethod(name, AnyInstanceMethod, []);
            if (method is null) continue;

            object[] arguments = method.GetParameters().Length == 0 ? [] : [text];
            // The receiver's own exception comes out as it is, not inside a
            // TargetInvocationException.
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
            return;
        }
        Log.Warning($"The message {name} found no receiver on {target}.");
    }
}
