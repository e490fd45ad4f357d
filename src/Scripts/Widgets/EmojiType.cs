namespace Quorvale.Scripts;

/// <summary>The kinds of bubble. Each name is also the name of its sprite.</summary>
public enum EmojiType
{
    Happy,
    Grinning,
    Smiling,
    Partying,
    Angry,
    Slightly,
    Sleep,
    Yawning,
    ColdFace,
    Fearful,
    Flexed,
    Symbols,
    Dead,
    Knife,
}

/// <summary>A mood, which several emoji can show.</summary>
public enum EmojiGroupType
{
    Happy,
    Angry,
    Sleepy,
    Cold,
}
