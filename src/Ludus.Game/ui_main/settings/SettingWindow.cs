/*
 * Binds three switches, a language button and a name field to the settings and to the player's
 * league record. InitCtrl wires the controls, and OnPreOpen then copies the current values into
 * them. After a click on a switch all three marks are read again from the settings, so the marks
 * hold no state of their own.
 */
namespace Ludus.Game.UiMain;

/// <summary>Sound, music, vibration, the language and the player's name in the league.</summary>
public sealed class SettingWindow : WiredWindow<SettingWindow>
{
    private Node soundActive = null!;
    private Node musicActive = null!;
    private Node imgVibrate = null!;
    private Label txtBtnLanguage = null!;
    private TextField inputPlayerName = null!;

    private static SettingsMgr Settings => SettingsMgr.Instance;
    private static PvpPlayerInfo LeaguePlayer => PvpPlayerMgr.Instance.GetMyPlayer().Info;

    protected override void InitCtrl()
    {
        OnClick("Root/BG/Btn_Closed", CloseWindow);
        soundActive = BindSwitch("btnSound", () => Settings.OpenSound = !Settings.OpenSound);
        musicActive = BindSwitch("btnMusic", () => Settings.OpenMusic = !Settings.OpenMusic);
        imgVibrate = BindSwitch("btnVibrate", () => Settings.OpenVirate = !Settings.OpenVirate);
        OnClick("Root/BG/Layout/Language/Button", WindowMgr.Instance.OpenWindow<LanguageWindow>);
        txtBtnLanguage = Control<Label>("Root/BG/Layout/Language/Button/Text");
        inputPlayerName = Control<TextField>("Root/BG/Layout/name/inputName");
        inputPlayerName.Changed += OnInputPlayerNameChange;
        // The language is chosen in another window, so the label on this one learns of it by
        // message.
        OnMessage(CoreMessages.LangChange, RefreshLangeDesc);
    }

    protected override void OnPreOpen()
    {
        RefreshLangeDesc();
        RefreshSetting();
        RefreshPlayerName();
    }

    private static void OnInputPlayerNameChange(string text)
    {
        // An empty field is not stored, so the last name that was not empty stays in the record
        // while the player clears the text to type a new one.
        if (text != "") LeaguePlayer.SetPlayerName(text);
    }

    /// <summary>
    /// Set silently, so that filling the field does not count as typing and write the name back.
    /// </summary>
    private void RefreshPlayerName() => inputPlayerName.SetSilently(LeaguePlayer.saveData.PlayerName);

    /// <summary>Returns the switch's on-state mark.</summary>
    private Node BindSwitch(string name, Action toggle) => OnClick($"Root/BG/Layout/BtnBg/{name}", toggle + RefreshSetting).Node.Child("Active");

    private void RefreshSetting() => (soundActive.Active, musicActive.Active, imgVibrate.Active) = (Settings.OpenSound, Settings.OpenMusic,
        Settings.OpenVirate);

    private void RefreshLangeDesc() => txtBtnLanguage.Text = Settings.GetLanguageDesc(SettingsMgr.CurLang);
}
