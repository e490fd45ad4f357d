namespace Quorvale.Scripts;

/// <summary>One thing that a new star level brings: a reward with its icon and amount, or a feature.</summary>
public sealed class StarRewardItem : Component
{
    private const float PopSeconds = 0.5f;

    public ResIcon icons = null!;
    public Label Number = null!;
    public Label Name = null!;

    /// <summary>Says, on a feature's card, that the level opens it rather than pays it.</summary>
    public Node Unlocked = null!;

    /// <summary>The pictures of the features, by the keys of their names.</summary>
    public Dictionary<string, Node> featurePictures = [];

    /// <summary>The entry shown, whose name is written again when the language changes.</summary>
    private string? shownReward;

    public void Init(string reward)
    {
        shownReward = reward;
        var resource = StarRewardEntry.Reward(reward);
        Node.SetActive(true);
        Number.Node.SetActive(resource is not null);
        icons.Node.SetActive(resource is not null);
        Unlocked.SetActive(resource is null);
        if (resource is not null)
        {
            icons.ShowIcon(resource.eType);
            Number.Text = resource.GetCurrency().GetValueText();
        }
        string nameKey = StarRewardEntry.NameKey(reward);
        ReloadLanguage();
        foreach (var (key, picture) in featurePictures) picture.SetActive(key == nameKey);

        Node.Child(0).LocalScale = Vector3.Zero;
        Node.Child(0).TweenScale(1, PopSeconds);
    }

    public void ReloadLanguage()
    {
        if (shownReward is not null) Name.Text = Words.Of(StarRewardEntry.NameKey(shownReward));
    }
}
