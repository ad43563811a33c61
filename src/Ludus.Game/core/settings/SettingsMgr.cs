/*
 * Holds the player's music, sound, vibration and language choices, and applies each one as it is
 * set. The switches live only in LocalSave, while the language is also kept in a field. Init runs
 * the stored values through the same setters that later changes use, so it needs a current stage
 * with its store and UI.
 */
namespace Ludus.Game.Core;

/// <summary>The player's switches and language.</summary>
public sealed class SettingsMgr : Singleton<SettingsMgr>
{
    private const string MUSIC_KEY = "OpenMusic";
    private const string SOUND_KEY = "OpenSound";
    private const string VIRATE_KEY = "OpenVirate";
    private const string CUR_LANGUAGE_KEY = "CurLanguage";

    private Language curLang = Language.English;

    /// <summary>The languages on offer, in the order they are listed, under their own names.</summary>
    public static IReadOnlyDictionary<Language, string> languageDic { get; } = new OrderedDictionary<Language, string>
    {
        [Language.English] = "English",
        [Language.ChineseSimplified] = "简体中文",
        [Language.ChineseTraditional] = "繁體中文",
        [Language.German] = "Deutsch",
        [Language.Spanish] = "Español",
        [Language.French] = "Français",
        [Language.Indonesian] = "Bahasa Indonesia",
        [Language.Italian] = "Italiano",
        [Language.Japanese] = "日本語",
        [Language.Korean] = "한국어",
        [Language.Portuguese] = "Português",
        [Language.Russian] = "Русский",
        [Language.Thai] = "ไทย",
        [Language.Turkish] = "Türkçe",
        [Language.Vietnamese] = "Tiếng Việt",
    };

    public static Language CurLang
    {
        get => Instance.curLang;
        set
        {
            // The field and the store change before the message goes out, so that a listener
            // reading CurLang gets the new language.
            Instance.curLang = value;
            LocalSave.SetInt(CUR_LANGUAGE_KEY, (int)value);
            UiSystem.Current.Language = value.FontHint();
            CoreMessages.LangChange.Send();
        }
    }

    public bool OpenMusic
    {
        get => LocalSave.GetBool(MUSIC_KEY, true);
        set
        {
            LocalSave.SetBool(MUSIC_KEY, value);
            // Muting only sets the volume to 0; the source itself is not stopped.
            SoundMgr.Instance.bgSource.Volume = value ? 1 : 0;
        }
    }

    public bool OpenSound
    {
        get => LocalSave.GetBool(SOUND_KEY, true);
        set
        {
            LocalSave.SetBool(SOUND_KEY, value);
            SoundMgr.Instance.soundSource.Volume = value ? 1 : 0;
        }
    }

    public bool OpenVirate
    {
        get => LocalSave.GetBool(VIRATE_KEY, true);
        set => LocalSave.SetBool(VIRATE_KEY, value);
    }

    /// <summary>Puts the stored settings, or the defaults, into effect and into the store.</summary>
    public void Init()
    {
        (OpenVirate, OpenMusic, OpenSound) = (OpenVirate, OpenMusic, OpenSound);
        // A stored language wins over the device's. Without one, a locale such as "pt-BR" gives
        // Portuguese, which the setter then stores, so a later change of the device's locale has
        // no effect.
        CurLang = (Language)LocalSave.GetInt(CUR_LANGUAGE_KEY, (int)Languages.FromLocale(Stage.Current.Language));
    }

    /// <summary>
    /// Chinese without a script finds the Simplified entry, and a language outside the list is
    /// shown as "English".
    /// </summary>
    public string GetLanguageDesc(Language language) => languageDic.GetValueOrDefault(language.WithScript(), languageDic[Language.English]);
}
