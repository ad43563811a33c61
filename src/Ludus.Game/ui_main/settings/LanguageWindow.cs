/*
 * Builds one button for each key of the settings' language dictionary by copying a template; a
 * click on a button stores its language as the current one and closes the window.
 */
namespace Ludus.Game.UiMain;

/// <summary>Every language by its own name. Choosing one switches the game at once.</summary>
public sealed class LanguageWindow : WiredWindow<LanguageWindow>
{
    private readonly List<LangBtnView> btnViewList = [];

    protected override void InitCtrl()
    {
        OnClick("Root/BG/Btn_Closed", CloseWindow);
        var viewPrefab = Node.Child("Root/BG/Bg/Layout/Button");
        // The template itself stays hidden; each view activates its own copy once the label and
        // the click handler are in place.
        viewPrefab.Active = false;
        btnViewList.AddRange(SettingsMgr.languageDic.Keys.Select(language => new LangBtnView(viewPrefab.Copy(viewPrefab.Parent), language)));
    }

    private sealed class LangBtnView
    {
        private readonly Language lang;

        public LangBtnView(Node go, Language language)
        {
            lang = language;
            go.Control<Label>("Text").Text = SettingsMgr.Instance.GetLanguageDesc(language);
            go.Require<Button>().Clicked += OnClick;
            go.Active = true;
        }

        private void OnClick()
        {
            SettingsMgr.CurLang = lang;
            Instance.CloseWindow();
        }
    }
}
