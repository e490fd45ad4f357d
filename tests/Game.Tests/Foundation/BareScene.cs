namespace Quorvale.Tests;

/// <summary>Gives a test the shipped content, a driven clock and a scene with nothing in it.</summary>
public abstract class BareScene : IDisposable
{
    protected HeadlessGame Game { get; } =
        HeadlessGame.Start(new() { FirstScene = "Bare", BeforeStart = () => Scene.Register("Bare", () => []), Settles = false });

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node OnScreen(Node piece) => Scene.Add(Kit.ScreenCanvas("Canvas", piece)).Child(0);
}
