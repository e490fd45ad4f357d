namespace Quorvale.Content;

/// <summary>Puts panels where <see cref="UIManager"/> looks for them.</summary>
internal static class PanelTemplates
{
    public static void Offer(string name, Func<Node> build) =>
        Resources.Register($"{UIManager.UIPrefabResourcePath}/{name}", () => build().Named(name));
}
