namespace KolviSDK;

/// <summary>The SDK's event bus: handlers by event name, run at once and in the order in which they subscribed.</summary>
public sealed class MsgDispatcher
{
    public delegate void EventHandler(object[]? parms);

    private readonly Dictionary<string, EventHandler> events = [];

    static MsgDispatcher() => Runtime.AtShutdown(ClearEvent);

    public static MsgDispatcher I { get; private set; } = new();

    public static void AddEventListener(string type, EventHandler eventHandle) =>
        I.events[type] = I.events.GetValueOrDefault(type) + eventHandle;

    public static void RemoveEventListener(string type, EventHandler eventHandle)
    {
        if (I.events.GetValueOrDefault(type) - eventHandle is { } remaining) I.events[type] = remaining;
        else I.events.Remove(type);
    }

    public static void SendMessage(string type, object[]? parms = null) => I.events.GetValueOrDefault(type)?.Invoke(parms);

    /// <summary>Sends the arguments followed by the event's name.</summary>
    public static void SendMessageGetKey(string type, object[] parms) => SendMessage(type, [.. parms, type]);

    public static bool HasEventListener(string id) => I.events.ContainsKey(id);

    public static void ClearEvent() => I = new();
}
