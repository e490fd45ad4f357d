namespace Quorvale.Scripts;

/// <summary>
/// Keeps a sideways scroll view from being pulled past its start, and shows at which ends there is more. Its arrows look
/// like buttons, so they act as buttons: a click on one glides the view most of its width that way.
/// </summary>
public sealed class ScrollViewLimit : Component
{
    /// <summary>Of the view's width, what a click on an arrow brings in: the last of what was in sight stays, to read on from.</summary>
    private const float PageShare = 0.8f;

    public Node leftTip = null!;
    public Node rightTip = null!;
    public bool isLimitMinX;

    protected override void OnStart()
    {
        Turn(leftTip, -1);
        Turn(rightTip, 1);
    }

    public void OnValueChanged(Vector2 position)
    {
        if (!isLimitMinX) return;

        if (position.X < 0) Node.Require<ScrollView>().NormalizedPosition = position with { X = 0 };
        leftTip.SetActive(position.X > 0);
        rightTip.SetActive(position.X < 1);
    }

    /// <summary>Makes the arrow a button that glides the view towards its side, once: it keeps its one binding.</summary>
    private void Turn(Node arrow, int side)
    {
        if (arrow.Get<Button>() is not null) return;

        var image = arrow.Get<Image>();
        if (image is not null) image.CatchesPointer = true;
        var view = Node.Require<ScrollView>();
        arrow.Add<Button>().OnClick.Bind(() => view.Flick(new Vector2(side * view.Viewport.Width * PageShare, 0)));
    }
}
