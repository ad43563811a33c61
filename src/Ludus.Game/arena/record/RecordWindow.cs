/*
 * Lists the duels of the chosen day across the current world's gladiators and lets the player
 * collect the arena's gold and pieces. Opening the window or switching the day recycles the old
 * rows, builds new ones from the saved results and then refreshes the loot. That order matters,
 * since the loot refresh reads the number of rows to choose between the button and the claimed
 * note. While the window is open, only the loot is polled; the rows stay as they were built.
 */
namespace Ludus.Game.Arena;

/// <summary>Today's and yesterday's duels, and the loot that they have piled up.</summary>
public sealed class RecordWindow : WiredWindow<RecordWindow>
{
    /// <summary>
    /// The two days are positions in each gladiator's resultList, so they must match the order in
    /// which the days are stored there.
    /// </summary>
    private const int Today = 0;
    private const int Yesterday = 1;
    private const int FlyingIcons = 15;

    private static readonly Color select_color = Color.Hex("#C5D3EE");
    private static readonly Color unselect_color = Color.Hex("#D9D9D9");

    private readonly List<FightItemView> fightResultList = [];
    private Picture imgToday = null!;
    private Picture imgYesterday = null!;
    private Button btnCollect = null!;
    private Node claimed = null!;
    private Label txtArenaGold = null!;
    private Label txtArenaPiece = null!;
    private UiRect fightItemRoot = null!;
    private Node noFights = null!;
    /// <summary>
    /// Opening does not reset this, so an instance opened again shows the day last chosen.
    /// </summary>
    private int curSelectDay = Today;
    private float refreshTimer;
    private Routine? openCo;

    protected override void InitCtrl()
    {
        OnClick("Root/win/Btn_Closed", CloseWindow);
        imgToday = BindDay("Root/win/Today", Today);
        imgYesterday = BindDay("Root/win/Yesterday", Yesterday);
        btnCollect = OnClick("Root/win/Collect/Btn_collect", OnCollectClick);
        claimed = Node.Child("Root/win/Collect/Claimed");
        txtArenaGold = btnCollect.Node.Control<Label>("txtGold");
        txtArenaPiece = btnCollect.Node.Control<Label>("txtPiece");
        fightItemRoot = Control<UiRect>("Root/win/Content/day");
        noFights = Node.Child("Root/win/Content/Empty");
    }

    protected override void OnPreOpen()
    {
        RefreshDayButtons();
        RefreshFightResult();
        RefreshArenaText();
        Util.SetAnchoPosY(fightItemRoot, 0);
        ArenaInfo.SetHasNewResult(false);
        // Comes after the rows are built, because it works on the children that the list has at
        // this moment. The handle is kept so that a switch of day can stop it midway.
        openCo = Unfold.InTurn(fightItemRoot.Node.Children);
    }

    // A duel can end while the window is open.
    protected override void OnFrame()
    {
        if (Interval.Elapsed(ref refreshTimer, 1)) RefreshArenaText();
    }

    /// <summary>
    /// The picture sits on the button's own node, so tinting it colours the tab that is pressed.
    /// </summary>
    private Picture BindDay(string path, int day) => OnClick(path, () => SelectDay(day)).Node.Require<Picture>();

    private void SelectDay(int day)
    {
        if (day == curSelectDay) return;
        curSelectDay = day;
        RefreshDayButtons();
        RefreshFightResult();
        RefreshArenaText();
    }

    // The two tints lie close, so the day not shown also writes its caption in soft ink without a rim, as a tab left behind.
    private void RefreshDayButtons()
    {
        ShowDay(imgToday, curSelectDay == Today);
        ShowDay(imgYesterday, curSelectDay == Yesterday);
    }

    private static void ShowDay(Picture tab, bool chosen)
    {
        tab.Color = chosen ? select_color : unselect_color;
        var caption = tab.Node.Control<Label>("Text");
        (caption.Color, caption.OutlineColor) = chosen ? (ThemeColors.BrightText, ThemeColors.Ink) : (ThemeColors.SoftInk, Color.Clear);
    }

    private void RefreshFightResult()
    {
        // Stopped before the rows go back to the pool, or the unfolding would carry on with rows
        // that no longer belong to this list.
        openCo?.Stop();
        fightResultList.ForEach(ComponentPoolMgr<FightItemView>.Recylce);
        fightResultList.Clear();
        // A gladiator without an entry for the chosen day adds nothing. False sorts before true,
        // so morning duels come first, and the stable sort keeps roster order within each half: A
        // in the afternoon, then B and C in the morning, are listed as B, C, A.
        var fights = WorldInfo.Current.GladiatorMgr.infoList
            .SelectMany(gladiator => gladiator.ArenaInfo.saveData.resultList.ElementAtOrDefault(curSelectDay)?.DayResult ?? [])
            .Where(result => result.IsFight)
            .OrderBy(result => !result.IsAM);
        foreach (var result in fights)
        {
            var row = ComponentPoolMgr<FightItemView>.GetWithGO("UI", "FightResult", fightItemRoot.Node);
            row.SetData(result);
            fightResultList.Add(row);
        }
        noFights.Active = fightResultList.Count == 0;
    }

    private void RefreshArenaText()
    {
        txtArenaGold.Text = AcNumMgr.ACNum(WorldInfo.Current.GetArenaGold());
        txtArenaPiece.Text = AcNumMgr.ACNum(WorldInfo.Current.GetArenaGladiatorPiece());
        // An empty pile leaves nothing to press; the note says so only where fights are listed that could have filled it.
        bool hasLoot = WorldInfo.Current.GetArenaGold() > 0;
        btnCollect.Node.Active = hasLoot;
        // With no gold and three rows the note shows; with no gold and no rows, neither button nor
        // note does.
        claimed.Active = !hasLoot && fightResultList.Count > 0;
    }

    private void OnCollectClick()
    {
        // An empty pile returns here, so that no coins fly and no sound plays for nothing.
        if (WorldInfo.Current.GetArenaGold() == 0) return;
        WorldInfo.Current.CollectArenaGold();
        Messages.ShowFlyCoin.Send(btnCollect.Node.Position, FlyingIcons, FlyItemType.Coin, nameof(MainWindow));
        Messages.ShowFlyCoin.Send(btnCollect.Node.Position, FlyingIcons, FlyItemType.GladiatorPiece, nameof(MainWindow));
        // Reads the emptied pile at once, rather than leaving the old sums up until the next poll.
        RefreshArenaText();
        SoundMgr.Instance.PlaySound(SoundNames.Coin);
    }
}
