namespace Quorvale.Scripts;

/// <summary>Keeps a sideways scroll view from being pulled past its start, and shows at which ends there is more.</summary>
public sealed class ScrollViewLimit : Component
{
    public Node leftTip = null!;
    public Node rightTip = null!;
    public bool isLimitMinX;

    public void OnValueChanged(Vector2 position)
    {
        if (!isLimitMinX) return;

        if (position.X < 0) Node.Require<ScrollView>().NormalizedPosition = position with { X = 0 };
        leftTip.SetActive(position.X > 0);
        rightTip.SetActive(position.X < 1);
    }
}
