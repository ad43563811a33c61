using System.Globalization;
namespace Ludus.Game.Core;

/// <summary>The translations of one text. The English text is its key.</summary>
public sealed class RefLanguage : RefTable<string, RefLanguage>
{
    private static readonly (Language Language, string Name)[] Columns =
    [
        (Language.ChineseSimplified, "CN"),
        (Language.German, "DE"),
        (Language.Spanish, "ES"),
        (Language.French, "FR"),
        (Language.Indonesian, "ID"),
        (Language.Italian, "IT"),
        (Language.Japanese, "JA"),
        (Language.Korean, "KO"),
        (Language.Portuguese, "PT"),
        (Language.Russian, "RU"),
        (Language.Thai, "TH"),
        (Language.Turkish, "TR"),
        (Language.Vietnamese, "VI"),
        (Language.ChineseTraditional, "ZH_TW"),
    ];

    private readonly Dictionary<Language, string> texts = new(Columns.Length);

    public string Key { get; private set; } = "";

    /// <summary>The text in the current language, or the key itself when it has no translation.</summary>
    public static string GetValue(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        string text = cacheMap.GetValueOrDefault(key)?.In(SettingsMgr.CurLang) ?? "";
        return text == "" ? key : text.Replace("\\n", "\n");
    }

    /// <summary>The text in the current language, with its places {0}, {1}... filled.</summary>
    public static string GetValueParam(string? key, params object[]? args)
    {
        string text = GetValue(key);
        if (args is null or [])
        {
            return text;
        }

        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            Log.Error($"The text \"{text}\" does not fit its {args.Length} values.");
            return text;
        }
    }

    /// <summary>The cell that a language selects; empty when it is not translated yet.</summary>
    public string In(Language language) => texts.GetValueOrDefault(language.WithScript(), Key);

    public override string GetFirstKeyName() => nameof(Key);

    protected override void ReadColumns()
    {
        Key = GetString(nameof(Key));
        foreach (var (language, column) in Columns)
        {
            texts[language] = GetString(column);
        }
    }
}
