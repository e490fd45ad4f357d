namespace Quorvale.Tests;

/// <summary>Where the guide's hand points at a button, the player still reads the button's word.</summary>
public sealed class GuideHandTests
{
    /// <summary>The ripple swells to this share of its size as the finger lifts.</summary>
    private const float RippleSwell = 1.1f;

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese)]
    public void The_hand_on_the_first_tasks_button_leaves_its_word_in_view(SystemLanguage language)
    {
        using var game = HeadlessGame.Start(new GameSetup { Language = language });
        game.PlayGuide(until: prompt => prompt == "hand-TaskGoClick");
        game.Run(1);
        var overlay = Scene.FindAll<UINoviceGuidance>(includeInactive: true).Single();
        var word = TaskMessage.Popup.taskGuide.Node.GetInChildren<Label>()!;
        Assert.True(overlay.handGuide.ActiveInScene && word.Node.ActiveInScene);

        var text = Box2.Around(Vector2.Zero, new(word.PreferredWidth, word.PreferredHeight));
        foreach (var part in new[] { overlay.handGuide.Find("Ripple")!, overlay.handGuide.Find("Finger")!.Child(0) })
        {
            float swell = part.Name == "Ripple" ? RippleSwell : 1;
            var covered = BoxIn(word.Node, part, swell);
            Assert.False(covered.Overlaps(text), $"The {part.Name} at {covered} covers \"{word.Text}\" at {text}.");
        }
    }

    /// <summary>The box of a part of the hand, in the space of the word's node.</summary>
    private static Box2 BoxIn(Node space, Node part, float swell)
    {
        var half = part.Rect.Size * swell / 2;
        var corners = new[] { new Vector2(-1, -1), new(1, -1), new(-1, 1), new(1, 1) }
            .Select(corner => space.ToLocal(part.ToWorld(new(corner * half, 0))).XY()).ToList();
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
