/*
 * Supplies fixed text and holds neither state nor logic; the casing differs from word to word, as
 * in showAds beside Online_Reward, so code that builds or compares ids should use the constants.
 */
namespace Quorvale.Scripts;

/// <summary>Words that the ids of analytics events are made of.</summary>
public static class GameGAEvent
{
    public const string SETTING = "Setting";
    public const string ONLINE_REWARD = "Online_Reward";
    public const string DOUBLE = "Double";
    public const string NORMAL = "Normal";
    public const string SHOWADS = "showAds";
    public const string NOTADS = "notAds";
    public const string USEDIAMONDS = "useDiamond";
    public const string NOTUSEDIAMONDS = "notUseDiamond";
    public const string USEDIAMONDSPTIPS = "UseDiamondWindow";
    public const string MUNICIPAL = "Municipal";
    public const string ADNOTLOAD = "AdNotLoad";
}
