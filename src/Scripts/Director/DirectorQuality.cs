namespace Quorvale.Scripts;

/// <summary>How rare a director's cards are.</summary>
public enum DirectorQuality
{
    Rare = 1,
    Epic = 2,
}
