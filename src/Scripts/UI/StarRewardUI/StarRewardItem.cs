namespace Quorvale.Scripts;

/// <summary>One thing that a new star level brings: a reward with its icon and amount, or just a line of text.</summary>
public sealed class StarRewardItem : Component
{
    private const float PopSeconds = 0.5f;

    public ResIcon icons = null!;
    public Label Number = null!;
    public Label Name = null!;

    public void Init(string reward)
    {
        var resource = StarRewardEntry.Reward(reward);
        Node.SetActive(true);
        Number.Node.SetActive(resource is not null);
        icons.Node.SetActive(resource is not null);
        if (resource is not null)
        {
            icons.ShowIcon(resource.eType);
            Number.Text = resource.GetCurrency().GetValueText();
        }
        Name.Text = Words.Of(StarRewardEntry.NameKey(reward));

        Node.Child(0).LocalScale = Vector3.Zero;
        Node.Child(0).TweenScale(1, PopSeconds);
    }
}
