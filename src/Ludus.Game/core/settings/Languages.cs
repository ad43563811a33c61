namespace Ludus.Game.Core;

/// <summary>Maps what a device reports to the game's language codes.</summary>
public static class Languages
{
    /// <summary>Chinese without a script counts as Simplified.</summary>
    public static Language WithScript(this Language language) => language == Language.Chinese ? Language.ChineseSimplified : language;

    /// <summary>The locale by which fonts are chosen; it matters where languages draw one character differently.</summary>
    public static string FontHint(this Language language) => language.WithScript() switch
    {
        Language.ChineseSimplified => "zh-CN",
        Language.ChineseTraditional => "zh-TW",
        Language.Japanese => "ja",
        Language.Korean => "ko",
        _ => "en",
    };

    /// <summary>The language of a locale such as "pt-BR" or "zh_TW"; English for one that the game lacks.</summary>
    public static Language FromLocale(string locale)
    {
        string[] parts = locale.ToLowerInvariant().Split('-', '_', '.');
        return parts[0] switch
        {
            "zh" when parts is [_, "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
            "zh" => Language.ChineseSimplified,
            "de" => Language.German,
            "es" => Language.Spanish,
            "fr" => Language.French,
            "id" => Language.Indonesian,
            "it" => Language.Italian,
            "ja" => Language.Japanese,
            "ko" => Language.Korean,
            "pt" => Language.Portuguese,
            "ru" => Language.Russian,
            "th" => Language.Thai,
            "tr" => Language.Turkish,
            "vi" => Language.Vietnamese,
            _ => Language.English,
        };
    }
}
