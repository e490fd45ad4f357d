/*
 * Bubbles come from one object pool, which OnCreate registers with the template, so that has to
 * run before a bubble is asked for. A caller takes one with GetEmoji, may change its face with
 * UpdateEmoji, and holds it until giving it back through HideEmoji.
 */
namespace Quorvale.Scripts;

/// <summary>Hands out the pooled bubbles that show over people's heads.</summary>
public sealed class Emoji : Component
{
    private const string PoolName = "Emoji";

    private static readonly EmojiType[] HappyFaces = [EmojiType.Happy, EmojiType.Grinning, EmojiType.Smiling, EmojiType.Partying];
    private static readonly EmojiType[] AngryFaces = [EmojiType.Angry, EmojiType.Slightly];
    private static readonly EmojiType[] SleepyFaces = [EmojiType.Sleep, EmojiType.Yawning];
    private static readonly EmojiType[] ColdFaces = [EmojiType.ColdFace, EmojiType.Fearful];

    /// <summary>The template of one bubble. Its picture is the first child of its first child.</summary>
    public Node emojiFrame = null!;

    protected override void OnCreate()
    {
        PoolManager.Instance.CreateObjectPool(PoolName, emojiFrame);
        // Read once, at creation: a camera that turns later does not turn the template with it.
        emojiFrame.Forward = CameraManager.Instance.Node.Forward;
    }

    /// <summary>A bubble that stays until it is hidden.</summary>
    public Node GetEmoji(Vector3 postion, EmojiType emojiType)
    {
        var bubble = PoolManager.Instance.GetGameObject(PoolName, emojiFrame.Parent)!;
        bubble.Position = postion;
        // Found by name here but by position in UpdateEmoji, so "content" has to stay the first
        // child of the bubble's first child.
        Paint(bubble.Child(0).Find("content")!, emojiType);
        return bubble;
    }

    public void UpdateEmoji(Node? emoji, EmojiType emojiType)
    {
        // A reference to no bubble, or to a destroyed one, is passed over quietly.
        if (emoji.IsAlive()) Paint(emoji.Child(0).Child(0), emojiType);
    }

    public void HideEmoji(Node emoji) => PoolManager.Instance.RemoveGameObject(PoolName, emoji);

    public EmojiType GetRandomEmoji(EmojiGroupType GroupType) => GroupType switch
    {
        EmojiGroupType.Happy => Dice.Pick(HappyFaces),
        EmojiGroupType.Angry => Dice.Pick(AngryFaces),
        EmojiGroupType.Sleepy => Dice.Pick(SleepyFaces),
        EmojiGroupType.Cold => Dice.Pick(ColdFaces),
        _ => EmojiType.Happy,
    };

    /// <summary>
    /// The enum member's name is the lookup key, so renaming a member also changes which sprite is
    /// asked for.
    /// </summary>
    private static void Paint(Node content, EmojiType kind) =>
        content.Require<Image>().Sprite = UIResourceMgr.Instance.GetSprite(kind.ToString());
}
