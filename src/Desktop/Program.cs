namespace Quorvale.Desktop;

/// <summary>Starts the game in its window.</summary>
internal static class Program
{
    private static int Main()
    {
        if (Display.FindProblem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        using var window = GameWindow.Open();
        new FrameLoop(window).Run();
        Runtime.Quit();
        return 0;
    }
}
