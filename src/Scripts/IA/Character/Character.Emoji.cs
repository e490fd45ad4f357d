/*
 * Shows a bubble over the character's head, keeps it there and takes it away. ShowEmoji reuses the
 * bubble held in emoji while that is alive, otherwise gets one from the canvas, and unless told
 * not to schedules HideEmoji. CharacterUpdate calls CarryEmoji after Move, so the bubble follows
 * the position just reached.
 */
namespace Quorvale.Scripts;

public partial class Character
{
    /// <summary>The bubble over the character's head, if one shows.</summary>
    public Node? emoji;

    public EmojiType emojiType = EmojiType.Happy;
    public Vector3 emojiPosition = new(0, 2.5f, 0);

    private Tween? emojiTimeout;

    private static Emoji Bubbles => SceneCanvas.Instance.emoji;

    public void ShowEmoji(EmojiGroupType group, bool NeedHide = true) => ShowEmoji(Bubbles.GetRandomEmoji(group), NeedHide);

    public void ShowEmoji(EmojiType type, bool NeedHide = true)
    {
        if (!emoji.IsAlive())
        {
            emoji = Bubbles.GetEmoji(Node.Position, type);
        }
        else
        {
            emoji.SetActive(true);
            if (type != emojiType) Bubbles.UpdateEmoji(emoji, type);
        }
        emojiType = type;
        if (!NeedHide) return;

        if (Node.Active) emojiTimeout?.Kill();
        emojiTimeout = Schedule(G.dc.gd.emojiConfig.time, HideEmoji);
    }

    /// <summary>Shows a bubble over every family member, but not over the leader.</summary>
    public void ClistShowEmoji(EmojiType type)
    {
        foreach (var member in CList) member.ShowEmoji(type, NeedHide: true);
    }

    public void HideEmoji()
    {
        if (emoji.IsAlive()) Bubbles.HideEmoji(emoji);
        // Forgetting the node makes the next ShowEmoji get a bubble anew instead of reusing one
        // already handed back.
        emoji = null;
    }

    private void CarryEmoji()
    {
        if (!emoji.IsAlive() || !emoji.Active) return;
        emoji.Forward = CameraManager.Instance.Node.Forward;
        emoji.Position = Node.Position + emojiPosition;
    }
}
