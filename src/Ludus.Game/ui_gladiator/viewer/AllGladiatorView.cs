/*
 * Browses a list of gladiators and keeps the model, name, figures, stars and arrows in step with
 * curPage. Jumps go through ToPage and the arrows through TurnPage; both use RefreshAll to rebuild
 * what is shown and ChangePage to slide the stands. OnPreOpen sorts the list and starts at the
 * first page. InitMsg and ClearMsg belong in pairs, because each InitMsg adds the arrow handlers
 * once more.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>Pages through gladiators, one model at a time. Two stands take turns, so that one slides out as the other slides in.</summary>
public abstract class AllGladiatorView
{
    protected const float SlideSeconds = 0.3f;
    private const float RestX = 10;

    private readonly Button btnPre, btnNext;
    private readonly Node model1, model2, attributes, starRoot;
    private readonly Label txtPage;
    private int curPage;
    private TotalStats shownStats;
    private Routine? animCoroutine;

    protected AllGladiatorView(Node itemGO)
    {
        ItemGO = itemGO;
        btnPre = itemGO.Control<Button>("Btn_Previous");
        btnNext = itemGO.Control<Button>("Btn_next");
        // Either stand can play either role, whatever its node is called: TurnPage swaps the two,
        // and OnPreOpen restores this order.
        curModel = model1 = itemGO.Child("player_modle_pre");
        preModel = model2 = itemGO.Child("player_modle_cur");
        txtName = itemGO.Control<Label>("name/Text_name");
        txtPage = itemGO.Control<Label>("name/Text_number");
        starRoot = itemGO.Child("name/starLevel");
        attributes = itemGO.Child("Attributes");
    }

    public Node ItemGO { get; }

    /// <summary>None while the list is empty.</summary>
    public GladiatorModle? glaidatorModel { get; private set; }

    /// <summary>
    /// An override should return the same list on each read, because OnPreOpen sorts it in place
    /// and SetModel later indexes into it.
    /// </summary>
    public virtual List<GladiatorInfo> GladiatorInfoList => Roster.infoList;

    public int MaxPage => GladiatorInfoList.Count;

    protected static GladiatorMgr Roster => WorldInfo.Current.GladiatorMgr;

    protected float out_x { get; init; } = 800;

    protected bool isShowWeapon { get; init; } = true;

    protected Label txtName { get; }

    protected Node curModel { get; private set; }

    protected Node preModel { get; private set; }

    /// <summary>The gladiator on show, unless it has been sold or lost since.</summary>
    public GladiatorInfo? GetCurShowGladiator() => glaidatorModel?.Info is { } info && Roster.HasTheGladiator(info) ? info : null;

    public void OnPreOpen()
    {
        // Best first. Stars are compared before the sum of stats, so 3 stars with 100 points come
        // before 2 stars with 500.
        GladiatorInfoList.Sort((a, b) => Worth(b.GladiatorData).CompareTo(Worth(a.GladiatorData)));
        (curModel, preModel) = (model1, model2);
        preModel.Active = false;
        ToPage(0);
    }

    public void OnPreClose()
    {
        StopSlides();
        model1.Active = model2.Active = false;
    }

    public virtual void InitMsg()
    {
        btnPre.Clicked += OnPreClick;
        btnNext.Clicked += OnNextClick;
    }

    public virtual void ClearMsg()
    {
        btnPre.Clicked -= OnPreClick;
        btnNext.Clicked -= OnNextClick;
    }

    public void OnPreClick() => TurnPage(isNext: false);

    public void OnNextClick() => TurnPage(isNext: true);

    /// <summary>
    /// A gladiator that is not in the list gives -1, which RefreshAll turns into the first page.
    /// </summary>
    public void ToPage(GladiatorInfo info) => ToPage(GladiatorInfoList.IndexOf(info));

    public void ToLastPage() => ToPage(MaxPage - 1);

    public bool IsLastPage() => curPage >= MaxPage - 1;

    public virtual void RefreshAll()
    {
        // Brings the page back into a list that may have shrunk. For an empty list the upper bound
        // of -1 wins, so the text reads "0 / 0" and both arrows are hidden.
        curPage = Math.Min(Math.Max(curPage, 0), MaxPage - 1);
        txtPage.Text = $"{curPage + 1} / {MaxPage}";
        // Comes before the refreshes below, since they read the model it sets.
        SetModel();
        RefreshName();
        RefreshGldiatorProperty();
        starRoot.LightStars(glaidatorModel?.Info.GladiatorData.saveData.starLevel ?? 0);
        btnPre.Node.Active = curPage > 0;
        btnNext.Node.Active = !IsLastPage();
    }

    public void RefreshGldiatorProperty()
    {
        attributes.Active = glaidatorModel is not null;
        if (glaidatorModel?.Info.GladiatorData is not { } data) return;
        // Remembers the figures as drawn, so that FollowStats redraws only after a change.
        shownStats = TotalStats.Of(data);
        attributes.ShowStats(shownStats);
        attributes.Control<Label>("txtWinCount").Text = $"{data.saveData.winCount}";
    }

    /// <summary>Redraws the figures when stress has moved them since they were drawn, so that the next change of dress does not seem to.</summary>
    public void FollowStats()
    {
        if (glaidatorModel?.Info.GladiatorData is { } data && TotalStats.Of(data) != shownStats)
            RefreshGldiatorProperty();
    }

    protected void RefreshName()
    {
        txtName.Node.Active = glaidatorModel is not null;
        GladiatorInfo.ShowName(txtName, glaidatorModel?.Info.GladiatorData.saveData.name);
    }

    /// <summary>
    /// Only a weapon of type Long selects the bow controller; a gladiator without a weapon gets the
    /// plain one.
    /// </summary>
    protected void RefreshShowAnimtor() => glaidatorModel?.UseController(
        glaidatorModel.Info.GladiatorData.GetWorn(EquipType.Weapon)?.GetWeaponType() == WeaponType.Long ? "GladiatorShow_Bow" : "GladiatorShow");

    protected void PlayPose(string animName)
    {
        CoDelegator.StopCoroutineEx(animCoroutine);
        if (glaidatorModel is { } model) animCoroutine = CoDelegator.Coroutine(model.CoPlayAnim(animName));
    }

    /// <param name="outX">Where the old model leaves to. The new one is waiting on the other side.</param>
    protected virtual void Slide(float outX)
    {
        // Held in a local because the roles may be swapped by the time the slide ends, and
        // preModel would then be the stand on show.
        Node leaving = preModel;
        leaving.TweenLocalPosition(Axis.X, outX, SlideSeconds).Named(SlideId).Then(() => leaving.Active = false);
        curModel.TweenLocalPosition(Axis.X, RestX, SlideSeconds).Named(SlideId);
    }

    protected string SlideId => GetType().Name;

    private static (int Stars, int Stats) Worth(GladiatorData data) =>
        (data.saveData.starLevel, data.BaseATK() + data.UpgradeATK() + data.BaseDEF() + data.UpgradeDEF() + data.BaseHP() + data.UpgradeHP());

    /// <summary>
    /// Redraws on the current stand without swapping, so the same stand slides in again, from the
    /// left if out_x is positive.
    /// </summary>
    private void ToPage(int page)
    {
        curPage = page;
        RefreshAll();
        ChangePage(isNext: false);
    }

    private void TurnPage(bool isNext)
    {
        // The swap comes before RefreshAll, so that the new model is built on the arriving stand
        // while the old one is still seen leaving. A step past either end is clamped there.
        curPage += isNext ? 1 : -1;
        (curModel, preModel) = (preModel, curModel);
        ChangePage(isNext);
        RefreshAll();
    }

    private void ChangePage(bool isNext)
    {
        // On a quick second turn, the stand that was leaving is the one coming back, and the
        // earlier slide would hide it at its end.
        StopSlides();
        // With out_x at 800, the next page enters from 800 while the old one leaves to -800; the
        // previous page mirrors this.
        float outX = isNext ? -out_x : out_x;
        curModel.Active = true;
        Util.SetLocalPosX(curModel, -outX);
        Slide(outX);
    }

    private void StopSlides() => Tween.KillNamed(SlideId);

    private void SetModel()
    {
        // The model's constructor clears the stand too, but an empty list builds no model and
        // would leave the last one standing.
        GladiatorModle.Vacate(curModel);
        glaidatorModel = MaxPage == 0 ? null : new GladiatorModle(GladiatorInfoList[curPage], curModel, isShowWeapon);
        RefreshShowAnimtor();
    }
}
