/*
 * Holds keys, not captions. LanguageTextData.Init replaces the blank record with the one read from
 * LanguageText/UIButtonData, and Words.ButtonKeys exposes it, so that Words.Of can turn a key into
 * text.
 */
namespace Quorvale.Scripts;

/// <summary>The keys of the texts on buttons.</summary>
public sealed class UIButtonData
{
    public string Button_Upgrade = "";
    public string Button_Max = "";
    public string Button_Unlock = "";
    public string Button_Evolve = "";
    public string Button_Claim = "";
    public string Button_GO = "";
    public string Button_Double = "";
    public string Button_Later = "";
    public string Button_NoADS = "";
    public string Text_DirectorNeed = "";
    public string Button_Build = "";
    public string Button_Finish = "";
    public string Button_Triple = "";
}
