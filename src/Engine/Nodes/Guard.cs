namespace Quorvale.Engine;

/// <summary>Runs game code so that an exception in it is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? call)
    {
        if (call is not null) Run(call, static action => action());
    }

    public static void Run<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
