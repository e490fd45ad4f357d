/*
 * Holds keys to look up in the language tables, not the messages themselves. They stay empty until
 * LanguageTextData.Init swaps in the record read from LanguageText/UIToastData.
 */
namespace Quorvale.Scripts;

/// <summary>The keys of the toasts.</summary>
public sealed class UIToastData
{
    public string Toast_NO_MONEY = "";
    public string Toast_NO_DIAMOND = "";
    public string Toast_NO_COIN = "";
    public string Toast_NO_STAR = "";
    public string Toast_ADS_REWARD_SUCCESSCE = "";
    public string Toast_ADS_REWARD_FAIL = "";
    public string Toast_NoAdsYet = "";
    public string Toast_Task_Completed = "";
    public string Toast_UnitAtMax = "";
    public string Toast_FillTheLevelBar = "";
}
