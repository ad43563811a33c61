namespace Ludus.Content.Interface;

/// <summary>The layer, animations, mask and group of every window.</summary>
/// <remarks>Windows of one layer stack in the order they open. A change of the game's state closes groups 0 to 4.</remarks>
internal static class WindowSettings
{
    // Controls over the world, which stays in view and in reach.
    private static readonly Style Hud = new(WindowType.Normal);

    // Covers the screen over the main screen, which stays open beneath it.
    private static readonly Style Sheet = new(WindowType.Normal) { Open = OpenAnimType.Alpha, Seconds = 0.15f };

    // Covers the screen in place of the main screen.
    private static readonly Style Page = Sheet with { IsPage = true };

    // Pops up over a dimmed screen, and closes only by its own buttons.
    private static readonly Style Dialog = new(WindowType.Modal) { Open = OpenAnimType.Custom, Close = OpenAnimType.ScaleAndAlpha, Mask = true };

    // A dialog that a tap outside also closes.
    private static readonly Style Popup = Dialog with { CloseOnEmpty = true };

    // Fades in over a dimmed screen.
    private static readonly Style Overlay = Dialog with { Open = OpenAnimType.Alpha, Close = OpenAnimType.Alpha, Seconds = 0.2f };

    // Rises from the bottom edge and leaves the world above it undimmed.
    private static readonly Style Drawer = new(WindowType.Modal) { Open = OpenAnimType.Position, Close = OpenAnimType.Position, From = new(0, -760, 0) };

    private static readonly Dictionary<string, Style> Styles = new()
    {
        ["LoadingWindow"] = new(WindowType.System) { Close = OpenAnimType.Alpha, Seconds = 0.4f },
        ["TipWindow"] = Dialog with { Layer = WindowType.Tips },
        ["QVMsgTipWindow"] = new(WindowType.Tips),
        ["SwitchWindow"] = new(WindowType.System) { Group = 5 },
        ["AllMaskWindow"] = new(WindowType.Tips),
        ["BattleWindow"] = Hud,
        ["GameOverWindow"] = Hud,
        ["PauseWindow"] = Hud,
        ["ShopWindow"] = Popup,
        ["SignWindow"] = Popup,

        ["OfflineWindow"] = Dialog,
        ["BuildWindow"] = Dialog,
        ["BuildHospitalWindow"] = Dialog,
        ["RateWindow"] = Dialog,
        ["InterludeWindow"] = Dialog with { Layer = WindowType.Tips },

        ["MainWindow"] = Hud with { IsHome = true },
        ["MapWindow"] = Popup,
        ["UpgradeSceneWindow"] = Drawer,
        ["ActivitiesWindow"] = Popup,
        ["TimeSpeedWindow"] = Dialog,
        ["StoreWindow"] = Page,
        ["PremiumADSWindow"] = Dialog,
        ["FreeGoldWindow"] = Dialog,
        ["SettingWindow"] = Popup,
        ["LanguageWindow"] = Popup,
        ["TaskWindow"] = Dialog,
        ["EmployeesWindow"] = Popup,
        ["RecordWindow"] = Popup,

        ["ShowWindow"] = Page,
        ["RecruitWindow"] = Dialog,
        ["SellWindow"] = Dialog,
        ["WeaponShopWindow"] = Dialog,
        ["FusionWindow"] = Dialog,
        ["FusionUpgradeWindow"] = Dialog,
        ["PvpSkillWindow"] = Page with { Layer = WindowType.Modal },
        ["SpGlaidatorWindow"] = Overlay,
        ["SpTipWindow"] = Dialog,
        ["GladiatorUpgradeWindow"] = Popup,
        ["GladiatorStressShowWindow"] = Popup,
        ["GladiatorStressWindow"] = Popup,
        ["EscapeWindow"] = Dialog,

        ["FieldWindow"] = Sheet,
        ["FieldBattleWindow"] = Hud,
        ["FieldOverWindow"] = Overlay,
        ["HuntWindow"] = Overlay,

        ["PvpWindow"] = Hud,
        ["PvpOpponentWindow"] = Overlay,
        ["PvpBattleSelectWindow"] = Hud,
        ["PvpBattleWindow"] = Hud,
        ["PvpOverWindow"] = Overlay,
        ["PvpRankingWindow"] = Dialog,
        ["PvpRewardWindow"] = Dialog,
        ["PvpDailyRewardWindow"] = Popup,
        ["PvpWeeklyRewardWindow"] = Popup,
        ["PvpSeasonalRewardWindow"] = Popup,
        ["MapTipWindow"] = Dialog,

        ["HandWindow"] = new(WindowType.System) { Group = 6 },
        ["AddSpeedWindow"] = new(WindowType.Modal),
        ["DebugWindow"] = new(WindowType.System),
        ["HideObjWindow"] = new(WindowType.System),
    };

    /// <summary>Registers the template of a window, and gives it its settings and its behaviour.</summary>
    public static void AddWindow<T>(this Catalog catalog, Func<Node> build) where T : BaseWindow, new() =>
        catalog.AddTemplate($"ui/Win_{typeof(T).Name}", () => build().OnLayer("UI").With(Styles[typeof(T).Name].ToInfo()).With<T>());

    private sealed record Style(WindowType Layer)
    {
        public OpenAnimType Open { get; init; }

        public OpenAnimType Close { get; init; }

        public float Seconds { get; init; } = 0.3f;

        public Vector3 From { get; init; }

        public bool Mask { get; init; }

        public bool CloseOnEmpty { get; init; }

        public int Group { get; init; }

        public bool IsHome { get; init; }

        public bool IsPage { get; init; }

        public WindowInfo ToInfo() => new()
        {
            windowType = Layer,
            openAnimType = Open,
            closeAnimType = Close,
            animTime = Seconds,
            defaultPos = From,
            mask = Mask,
            closeOnEmpty = CloseOnEmpty,
            group = Group,
            isHome = IsHome,
            isPage = IsPage,
        };
    }
}
