namespace Ludus.Game.UiMain;

/// <summary>One income pop-up: it swells into its place, stays a while and fades.</summary>
/// <remarks>
/// Its place is close to the screen's left edge, so it comes in where it will stand rather than sliding in from beyond the edge, which
/// cut it off for most of its way in.
/// </remarks>
public sealed class IncomeItemView : ShownComponentItem
{
    private const float showInterval = 3;
    private const float end_x = 110;
    private const float RevealSeconds = 0.3f;
    private const float RevealScale = 0.7f;
    private const float FadeSeconds = 0.3f;

    private static readonly (Color Background, Color Line) Credit = (Color.Hex("#25D400"), Color.Hex("#E7FF00"));
    private static readonly (Color Background, Color Line) Debit = (Color.Hex("#CF3D3D"), Color.Hex("#FF8383"));

    private Picture imgBG = null!;
    private Picture imgLine = null!;
    private Label txtIncome = null!;
    private Label txtDesc = null!;
    private UiGroup whole = null!;
    // A pooled pop-up shows again and again, each time with the same tweens.
    private Tween? fade, swell, revealing, swelling, fading;
    private bool isShow;
    private float showTimer;
    private Action? faded;

    /// <summary>The world's stay in which the gold came in; the pop-up means nothing once that stay is over.</summary>
    internal int Stay { get; private set; }

    public override void SetGO(Node go)
    {
        base.SetGO(go);
        imgBG = go.Require<Picture>();
        imgLine = go.Control<Picture>("line");
        txtIncome = go.Control<Label>("Text");
        txtDesc = go.Control<Label>("Text (1)");
        whole = go.GetOrAdd<UiGroup>();
    }

    public void ShowIncome(double income, string desc)
    {
        (showTimer, isShow, Stay) = (0, true, WorldMgr.Instance.Stay);
        (imgBG.Color, imgLine.Color) = income >= 0 ? Credit : Debit;
        txtIncome.Text = Signed(income);
        Util.SetText(txtDesc, desc);
        fade?.Kill();
        swell?.Kill();
        whole.Alpha = 0;
        fade = revealing = revealing?.Again() ?? whole.TweenAlpha(1, RevealSeconds);
        ItemGO.MakeFirstSibling();
        Util.SetScale(ItemGO, RevealScale);
        swell = swelling = swelling?.Again() ?? ItemGO.TweenScale(1, RevealSeconds).Eased(Ease.OutBack);
        Util.SetAnchoPosX(imgBG.Rect, end_x);
    }

    public void m_Update()
    {
        if (isShow && Interval.Elapsed(ref showTimer, showInterval)) RemoveIncome();
    }

    // Wages of nothing arrive as negative zero.
    internal static string Signed(double amount) => amount >= 0 ? "+" + AcNumMgr.ACNum(Math.Abs(amount)) : AcNumMgr.ACNum(amount);

    /// <summary>Takes the pop-up away at once, unless it is already fading on its way back to the pool.</summary>
    internal bool Drop()
    {
        if (!isShow) return false;
        isShow = false;
        fade?.Kill();
        swell?.Kill();
        ComponentPoolMgr<IncomeItemView>.Recylce(this);
        return true;
    }

    private void RemoveIncome()
    {
        isShow = false;
        fade = fading = fading?.Again() ?? whole.TweenAlpha(0, FadeSeconds);
        TimeDelayCtrl.Instance.AddDelay(FadeSeconds, faded ??= () =>
        {
            Messages.RemoveIncomeItem.Send(this);
            ComponentPoolMgr<IncomeItemView>.Recylce(this);
        });
    }
}
