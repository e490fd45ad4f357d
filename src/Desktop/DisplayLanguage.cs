/*
 * Maps a culture to an engine language by its two-letter ISO code, so the region is ignored except
 * for Chinese, where the tags in the culture's name choose between the traditional and the
 * simplified form. DesktopGame.Run puts the result in Device.Language, from which
 * AppFacts.Language derives the SDK's own value.
 */
using System.Globalization;

namespace Quorvale.Desktop;

/// <summary>The operating system's display language in the engine's terms.</summary>
public static class DisplayLanguage
{
    /// <summary>A language that the engine does not know counts as English.</summary>
    public static SystemLanguage Of(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "zh" => IsTraditional(culture) ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified,
        "ar" => SystemLanguage.Arabic,
        "nl" => SystemLanguage.Dutch,
        "fi" => SystemLanguage.Finnish,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "id" => SystemLanguage.Indonesian,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "nb" or "nn" or "no" => SystemLanguage.Norwegian,
        "pl" => SystemLanguage.Polish,
        "pt" => SystemLanguage.Portuguese,
        "ro" => SystemLanguage.Romanian,
        "ru" => SystemLanguage.Russian,
        "es" => SystemLanguage.Spanish,
        "sv" => SystemLanguage.Swedish,
        "th" => SystemLanguage.Thai,
        "tr" => SystemLanguage.Turkish,
        "vi" => SystemLanguage.Vietnamese,
        _ => SystemLanguage.English,
    };

    /// <summary>
    /// A Hans tag outweighs the region, so zh-Hans-HK is simplified, while zh-Hant, zh-TW and zh-HK
    /// are traditional. A bare zh has none of these tags and counts as simplified.
    /// </summary>
    private static bool IsTraditional(CultureInfo culture) =>
        culture.Name.Split('-') is var tags && !tags.Contains("Hans") && tags.Any(tag => tag is "Hant" or "TW" or "HK" or "MO");
}
