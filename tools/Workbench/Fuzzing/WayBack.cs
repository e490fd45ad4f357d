namespace Quorvale.Workbench;

/// <summary>A sensible player who takes over from the monkey, and must reach a town that answers, by the pointer alone.</summary>
internal sealed class WayBack(HeadlessGame game)
{
    private const int MostTries = 80;
    private const float SecondsBetweenTries = 0.35f;
    private const float DragLength = 120;

    /// <summary>The buttons by which a player expects to leave.</summary>
    private static readonly string[] Exits = ["Close", "CloseMask", "Back", "Collect", "Continue", "No"];

    /// <summary>The buttons that lead through what cannot be left at once.</summary>
    private static readonly string[] Onwards = ["Next", "Skip", "OpenChest"];

    private static readonly string[] MainButtons = ["RecruitBtn", "SettingsBtn", "GiftButton"];

    public static bool IsAnExit(Node button) => Exits.Contains(button.Name);

    public void Walk()
    {
        game.Release();
        Soundness.CheckTexts(game);
        if (!HeadlessGame.IsGuideOver) game.PlayGuide();

        for (int tries = 0; Obstacle() is { } obstacle; tries++)
        {
            if (tries == MostTries) throw new BrokenGameException($"There is no way back to the town: {obstacle}.");
            // The player aims at what the picture shows, whose poses are struck only for drawing.
            Runtime.PrepareDraw();
            if (NextButton() is { } button) game.Click(button);
            game.Run(SecondsBetweenTries);
            Soundness.Check(game);
        }
    }

    private Node? NextButton() => Scene.FindAll<Button>().Where(button => button.IsUsable).Select(button => button.Node)
        .FirstOrDefault(button => (IsAnExit(button) || Onwards.Contains(button.Name)) && game.CanClick(button));

    private string? Obstacle()
    {
        if (UIWindown.popUpList is [.., var popUp]) return $"{popUp.panelTransform} stays open";
        if (UIWindown.curPanel is { } panel) return $"{panel.panelTransform} stays open";
        if (OpenGround() is not { } ground) return $"{Pointer.TopHit(Screen.Bounds.Centre)?.Node} covers it";
        if (MainButtons.FirstOrDefault(name => !game.CanClick(name)) is { } lost) return $"{lost} is out of reach";
        return Pans(ground, DragLength) || Pans(ground, -DragLength) ? null : "it cannot be dragged";
    }

    private static Vector2? OpenGround() => Enumerable.Range(3, 5)
        .Select(tenth => (Vector2?)Screen.Bounds.PointAt(new(0.5f, tenth / 10f)))
        .FirstOrDefault(point => Pointer.TopHit(point!.Value) is null);

    private bool Pans(Vector2 from, float length)
    {
        var before = Camera.Main!.Node.Position;
        game.Drag(from, from + new Vector2(length), seconds: 0.1f);
        return Camera.Main.Node.Position != before;
    }
}
