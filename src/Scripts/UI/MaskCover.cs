namespace Quorvale.Scripts;

/// <summary>Stretches the image on its node over the whole window, with a margin.</summary>
public sealed class MaskCover : Component
{
    public float coverRate = 1.1f;

    private Vector2 coveredWindow;

    protected override void OnStart() => Cover();

    protected override void OnFrame()
    {
        if (coveredWindow != Screen.Window.Size) Cover();
    }

    private void Cover()
    {
        coveredWindow = Screen.Window.Size;
        if (Node.Get<Image>() is not { } image) return;

        image.Rect.Size = coverRate * coveredWindow;
        if (Node.Name == "Bg") Log.Debug($"{image.Rect.Size}_{coverRate * coveredWindow.Y}_{coveredWindow.Y}_{coverRate}");
    }
}
