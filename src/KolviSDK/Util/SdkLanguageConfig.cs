namespace KolviSDK;

/// <summary>One text of the SDK in every language.</summary>
public sealed class SdkLanguageConfig
{
    public string id = "";
    public string? ZH_CN, ZH_TW, EN, JA, KO, RU, SP, Fr, Po, Ge, It, Ma, In, Th, Vi, PL, Tr, Sv, Ro, Nl, Nb, Fi;

    /// <summary>Some languages have a column and still read the English one.</summary>
    public string? For(ELangType language) => language switch
    {
        ELangType.ZH_CN => ZH_CN,
        ELangType.ZH_TW => ZH_TW,
        ELangType.JA => JA,
        ELangType.KO => KO,
        ELangType.RU => RU,
        ELangType.SP => SP,
        ELangType.Fr => Fr,
        ELangType.Po => Po,
        ELangType.Ge => Ge,
        ELangType.It => It,
        ELangType.Ma => Ma,
        ELangType.Vi => Vi,
        ELangType.In => In,
        ELangType.PL => PL,
        ELangType.Tr => Tr,
        _ => EN,
    };
}
