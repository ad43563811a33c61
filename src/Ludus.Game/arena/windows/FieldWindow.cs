/*
 * Fills the map's tiles from the hunt's data and, if a page of stages has just been finished,
 * shows that page first and slides on to the new one. OnPreOpen fills the current page, then
 * TryChangeStage looks at preInfoList: empty means the new page is shown at once, otherwise
 * TurnPage plays the change. The sword marks the current stage and is placed only when the page
 * stands still.
 */
namespace Ludus.Game.Arena;

/// <summary>The map of the hunt's stages, from which a fight starts.</summary>
public sealed class FieldWindow : WiredWindow<FieldWindow>
{
    private const float SwordLift = 0.07f;
    private const float OldPageTime = 0.7f;
    private const float SlideTime = 0.7f;
    private const float NewPageTime = 1.2f;

    private Button btnClose = null!, btnChallenge = null!;
    private Label txtReward = null!, txtLevel = null!;
    private UiRect bgRT = null!, curRT = null!;
    private Node swordRT = null!;
    private OpenCloundProxy openClound = null!;
    private List<BossLevelView> bossLevelList = [], preBossLevelList = [];

    private static BossWorldMgr Hunt => WorldInfo.Current.BossWorldMgr;

    private static float PageHeight => UIRootTwoD.Instance.normalCanvasRT.Height;

    protected override void InitCtrl()
    {
        btnClose = OnClick("Root/Btn_back", CloseWindow);
        btnChallenge = OnClick("Root/Btn_challenge", HuntTrip.SetOut);
        swordRT = Node.Child("Root/Sword");
        txtReward = Control<Label>("Root/Tip_incom/Image/Text");
        txtLevel = Control<Label>("Root/Tip_incom/tittle/Text");
        bgRT = Control<UiRect>("Root/BG");
        curRT = Control<UiRect>("Root/BG/Cur");
        bossLevelList = Tiles("Root/BG/Cur/Content");
        preBossLevelList = Tiles("Root/BG/Other/Content");
        openClound = new OpenCloundProxy(Node.Child("Root/OpenCloud"));
    }

    protected override void OnPreOpen()
    {
        BossWorldInfo stage = Hunt.GetCurBossWorldInfo();
        // Done before the tiles and the labels below read the stage's reward.
        if (stage.BossWorldLevel == 1)
            stage.BossInfo.SetReward();
        openClound.Open();
        // A tile's place in the list is its stage's index, so the hunt must have a stage for each
        // tile.
        foreach ((int index, BossLevelView tile) in bossLevelList.Index())
            tile.SetData(Hunt.GetBossWorldInfo(index)!);
        txtLevel.Text = stage.GetLevelStr();
        txtReward.Text = AcNumMgr.ACNum(stage.RewardMoney);
        TryChangeStage();
    }

    private List<BossLevelView> Tiles(string path) => [.. Node.Child(path).Children.Select(tile => new BossLevelView(tile))];

    private void TryChangeStage()
    {
        // The current page sits one page above the old one inside BG. With a page height of 1920
        // it stands at 1920, and moving BG to -1920 brings it to 0, in view.
        Util.SetAnchoPosY(curRT, PageHeight);
        if (Hunt.preInfoList.Count == 0)
        {
            Util.SetAnchoPosY(bgRT, -PageHeight);
            PlaceSword();
            return;
        }
        // Zip stops at the shorter list, so surplus tiles or stages are passed over.
        foreach ((BossLevelView tile, BossWorldInfo stage) in preBossLevelList.Zip(Hunt.preInfoList))
            tile.SetData(stage);
        // Emptied once the tiles have their data, so that the next opening does not turn the page
        // again.
        Hunt.preInfoList.Clear();
        CoDelegator.Coroutine(TurnPage());
    }

    private IEnumerator<Wait> TurnPage()
    {
        Util.SetAnchoPosY(bgRT, 0);
        Pop.Hide(btnChallenge.Node, btnClose.Node);
        swordRT.Active = false;
        yield return Wait.Seconds(OldPageTime);

        bgRT.TweenAnchoredY(-PageHeight, SlideTime);
        // Counted from the start of the slide: 1.2 seconds less the 0.7 of sliding leaves the new
        // page at rest for 0.5 before the buttons come.
        yield return Wait.Seconds(NewPageTime);

        btnClose.Node.TweenScale(1, Pop.Seconds);
        Pop.Show(btnChallenge.Node);
        swordRT.Active = true;
        PlaceSword();
    }

    /// <summary>
    /// The sword hangs under Root, not under the sliding page, so it has to be placed after BG has
    /// moved. The tiles need their data first, and First throws if none of them is the current
    /// stage.
    /// </summary>
    private void PlaceSword() => swordRT.Position = bossLevelList.First(tile => tile.info!.IsCurrent).ItemGO.Position + Vector3.UnitY * SwordLift;
}
