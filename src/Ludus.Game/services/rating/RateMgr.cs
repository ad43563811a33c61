/*
 * Keeps the stored flag that limits the rating prompt to one showing, and passes a request to rate
 * on to the host.
 */
namespace Ludus.Game.Services;

/// <summary>Asks the player, once ever, to rate the game.</summary>
public sealed class RateMgr : Singleton<RateMgr>
{
    private const string ShownKey = "IsShowed";

    public bool IsShowRate
    {
        get => LocalSave.GetInt(ShownKey, 0) == 1;
        set => LocalSave.SetBool(ShownKey, value);
    }

    public void ShowRateWindow()
    {
        if (IsShowRate) return;
        WindowMgr.Instance.OpenWindow<RateWindow>();
        // Set on opening, so a refusal counts too.
        IsShowRate = true;
    }

    public void ShowRate() => HostServices.Current.Rating.AskForRating();
}
