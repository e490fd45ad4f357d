/*
 * Draws one weighted action at a time and performs it on the game. Act picks a row of the table,
 * notes a new deed, runs the row's delegate and then lets a few frames pass. The choices here come
 * from the one random source, so adding or reordering a draw changes all that follow it. The
 * methods share the current deed, in whose Aim they note what they chose and from which
 * ClickAndWatch reads its button. The pointer may stay down from one act to the next, so clicks,
 * presses and drags begin with LetGo.
 */
namespace Quorvale.Workbench;

/// <summary>Does what a mouse and a desktop can do to the game, at random and without waiting for anything to settle.</summary>
internal sealed partial class Monkey(HeadlessGame game, Random whim)
{
    /// <summary>
    /// The weights add up to 10000, so a crash, at 4, comes about once in 2500 acts.
    /// </summary>
    private static readonly (int Weight, Action<Monkey> Perform, string Name)[] Repertoire =
    [
        (4495, monkey => monkey.ClickAndWatch(), "click a button"),
        (500, monkey => monkey.Hammer(monkey.OnAButton()), "hammer a button"),
        (100, monkey => monkey.Splurge(), "splurge"),
        (1400, monkey => monkey.Click(monkey.OnTheTown()), "click the town"),
        (1200, monkey => monkey.Click(monkey.Anywhere()), "click anywhere"),
        (200, monkey => monkey.Hold(), "hold"),
        (150, monkey => monkey.PressAndStay(), "press and stay"),
        (700, monkey => monkey.Drag(), "drag"),
        (600, monkey => monkey.TurnWheel(), "turn the wheel"),
        (200, monkey => monkey.Resize(), "resize"),
        (200, monkey => monkey.ChangeFocus(), "change focus"),
        (80, monkey => monkey.Stutter(), "stutter"),
        (160, monkey => monkey.Doze(), "doze"),
        (5, monkey => monkey.LookOn(), "look on"),
        (6, monkey => monkey.Restart(), "restart"),
        (4, monkey => monkey.Crash(), "crash"),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below the
    /// table it sums.
    /// </summary>
    private static readonly int TotalWeight = Repertoire.Sum(trick => trick.Weight);
    private static readonly TimeSpan[] Absences =
        [TimeSpan.Zero, TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(10), TimeSpan.FromHours(30)];

    private Deed deed = new("");

    /// <summary>The deed is noted first, so that a report ends with the one that broke the game.</summary>
    public void Act(List<Deed> deeds)
    {
        int lot = whim.Next(TotalWeight);
        // Each row takes its weight from the lot until it falls below zero: 4600 leaves 105 after
        // the first row and -395 after the second, which hammers. As the lot is less than the
        // total, some row is always found.
        var trick = Repertoire.First(trick => (lot -= trick.Weight) < 0);
        deeds.Add(deed = new(trick.Name));
        trick.Perform(this);

        // Runs 0 to 3 frames, or 0 to 23 one time in four, so the next act may come in the middle
        // of an animation.
        game.Step(whim.Next(OneIn(4) ? 24 : 4));
        if (OneIn(20)) Runtime.PrepareDraw();
        if (Runtime.IsQuitRequested) game.Restart();
    }

    private bool OneIn(int times) => whim.Next(times) == 0;

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[whim.Next(choices.Count)];

    private void Click(Vector2 point)
    {
        LetGo();
        game.ClickAt(point);
    }

    private void Hammer(Vector2 point)
    {
        // The upper bound is exclusive: 2 to 5 clicks, or 2 to 29 one time in four, all at the
        // point chosen beforehand.
        for (int clicks = whim.Next(2, OneIn(4) ? 30 : 6); clicks > 0; clicks--) Click(point);
    }

    /// <summary>Buys all over one building. Left to chance, its sheet is closed again before much is bought.</summary>
    private void Splurge()
    {
        // Counting down from the number of pop-ups gives one try more than there are, and ends the
        // loop even if the clicks close nothing.
        for (int layers = UIWindown.PopUpListCount(); layers >= 0 && UIWindown.IsHasShowUI(); layers--) Click(OnAnExit());
        Click(OnTheTown());
        game.Run(0.6f);
        for (int buttons = 0; buttons < 12 && UIWindown.curPanel?.panelTransform.Name == UIName.UpgradePanel; buttons++)
            Hammer(OnAButton(mayLeave: false));
    }

    private void Hold()
    {
        PressAndStay();
        game.Run(whim.NextSingle() * 2);
        game.Release();
    }

    /// <summary>Whatever comes next finds the button down.</summary>
    private void PressAndStay()
    {
        LetGo();
        game.Press(OnAButton());
    }

    private void LetGo()
    {
        if (Input.IsPointerDown) game.Release();
    }

    private void Drag()
    {
        LetGo();
        game.Drag(OneIn(2) ? OnAButton() : Anywhere(), Anywhere(), seconds: whim.NextSingle() * 0.2f);
    }

    private void TurnWheel() => game.TurnWheel(whim.Next(-8, 9), Anywhere());

    private void Resize()
    {
        // Either side may come out as zero.
        int longest = OneIn(10) ? 40 : 3000;
        (int Width, int Height) size = (whim.Next(longest), whim.Next(longest));
        // Noted before the screen is resized, so that the size is known if resizing throws.
        deed.Aim = size;
        Screen.FitInto(size.Width, size.Height);
    }

    private void ChangeFocus()
    {
        game.Publisher.FollowWindow(hasFocus: false, isMinimized: OneIn(2));
        game.Step(whim.Next(4));
        // Time away passes between the loss of focus and its return, and only if the loss paused
        // the game.
        if (Runtime.IsPaused && OneIn(2)) game.Wall.Pass(Absence());
        game.Publisher.FollowWindow(hasFocus: true, isMinimized: false);
    }

    private void Stutter()
    {
        float seconds = whim.NextSingle();
        game.Wall.Pass(TimeSpan.FromSeconds(seconds));
        // The whole stretch, up to a second, goes by in a single step, matching what the wall
        // clock has just passed.
        game.Publisher.Step(seconds);
    }

    /// <summary>Long enough for most animations, and now and then for a video.</summary>
    private void Doze() => game.Run(game.Publisher.Videos.IsShowing ? game.Publisher.Videos.Seconds : whim.NextSingle() * 3);

    /// <summary>Long enough for an offer to arrive or a building to be finished.</summary>
    private void LookOn() => game.Run(whim.Next(20, 90));

    /// <summary>
    /// The absence is drawn inside the delegate, and so after the possessions have been counted.
    /// </summary>
    private void Restart() => Soundness.CheckNothingIsLostBy(() => game.Restart(Absence()));

    private void Crash() => Soundness.CheckNothingIsLostBy(game.CrashAndRestart);

    private TimeSpan Absence() => (TimeSpan)(deed.Aim = AnyOf(Absences));
}
