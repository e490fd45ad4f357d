using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>A pile with one picture for every kind of reward, of which a script shows one.</summary>
public static class RewardPictures
{
    private static (ResourcesType Kind, Sprite Picture)[] Kinds =>
    [
        (ResourcesType.Money, Art.Money),
        (ResourcesType.Income, Art.Money),
        (ResourcesType.Diamond, Art.Diamond),
        (ResourcesType.Coin, Art.Coin),
        (ResourcesType.FreeChest, Art.FreeChest),
        (ResourcesType.RareChest, Art.RareChest),
        (ResourcesType.EpicChest, Art.EpicChest),
        (ResourcesType.Ticket, Art.Ticket),
    ];

    public static Node Pile(float size, out RewardIcon[] icons)
    {
        icons = [.. Kinds.Select(each =>
            new RewardIcon { rewardType = each.Kind, iconObj = Picture(each.Picture, size).Hidden() })];
        return Group("Reward", icons.Select(icon => icon.iconObj)).Sized(size);
    }

    public static Node Switcher(float size) => Pile(size, out var icons).With(new ResIcon
    {
        resIconDatas = [.. icons.Select(icon => new ResIconData { Type = icon.rewardType, ShowObj = icon.iconObj })],
    });

    /// <summary>The picture and the amount after it, centred as one.</summary>
    public static Node WithAmount(float size, TextStyle style, out RewardIcon[] icons, out Label amount) =>
        Row(6, Pile(size, out icons), Blank(style).Hugging().As(out amount));
}
