namespace Quorvale.Scripts;

/// <summary>Button captions. The name of each is itself a key of the language tables.</summary>
public enum UIButtonLanguage
{
    Button_Upgrade,
    Button_Max,
    Button_Unlock,
    Button_Evolve,
    Button_Claim,
    Button_GO,
    Button_Double,
    Button_Later,
    Button_NoADS,
    Text_DirectorNeed,
    Button_Build,
    Button_Finish,
    Button_Triple,
}
