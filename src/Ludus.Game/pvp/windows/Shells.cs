/*
 * Supplies window types that code can name when it opens a window through WindowMgr; PvpOverWindow
 * also carries a method that opens itself.
 */
namespace Ludus.Game.Pvp;

// TODO: build these windows.
public sealed class PvpWindow : BaseWindowWrapper<PvpWindow>;

public sealed class PvpBattleWindow : BaseWindowWrapper<PvpBattleWindow>;

public sealed class MapTipWindow : BaseWindowWrapper<MapTipWindow>;

public sealed class PvpOverWindow : BaseWindowWrapper<PvpOverWindow>
{
    public void OpenWindow(PvpBattleOverReward reward) => WindowMgr.Instance.OpenWindow<PvpOverWindow>();
}
