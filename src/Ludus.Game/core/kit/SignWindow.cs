/*
 * Makes one view per entry of signInfoList as its controls are set up, so SignMgr.Init must have
 * filled the list by then; an opening only refreshes them.
 */
namespace Ludus.Game.Core;

/// <summary>Lists the days of the daily sign-in.</summary>
public sealed class SignWindow : BaseWindowWrapper<SignWindow>
{
    private List<SignItemView> views = [];

    protected override void InitCtrl()
    {
        Node panelDay = Node.Child("panelDay"), dayTemplate = panelDay[0];
        views = SignMgr.Instance.signInfoList.ConvertAll(day => new SignItemView(dayTemplate.Copy(panelDay), day));
        // Hidden after the copying, since Refresh switches a row's children but not the row
        // itself.
        dayTemplate.Active = false;
        Control<Button>("btnClose").Clicked += CloseWindow;
    }

    protected override void OnPreOpen()
    {
        foreach (var view in views) view.Refresh();
    }
}
