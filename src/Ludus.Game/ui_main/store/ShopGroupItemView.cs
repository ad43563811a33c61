namespace Ludus.Game.UiMain;

/// <summary>A card of the store. It is folded away while it lies outside the visible band.</summary>
public class ShopGroupItemView
{
    private const float PriceSize = 40, StateSize = 30;
    private static readonly Color ForSaleColor = ThemeColors.Green;

    private readonly UiRect rt;
    private readonly Button btnBuy;
    private readonly Label txtCost;
    private bool? isShow;

    public ShopGroupItemView(Node card, StoreItemInfo item)
    {
        (ItemGO, info) = (card, item);
        rt = card.Require<UiRect>();
        btnBuy = card.Control<Button>("Btn_buy");
        txtCost = card.Control<Label>("Btn_buy/Text");
        txtReward = Util.GetChildControl<Label>(card, "Reward/Text_add");
        btnBuy.Clicked += () => item.Buy(btnBuy.Node.Position);
    }

    public Node ItemGO { get; }

    public StoreItemInfo info { get; }

    /// <summary>Null on a card that shows no amount.</summary>
    protected Label? txtReward { get; }

    public void Refresh()
    {
        bool forSale = info.CanBuy();
        Util.SetText(txtCost, info is { iAPData: null, refStore.Cost: 0 } && forSale ? "FREE" : info.GetCostDesc());
        // A card that is had for good leaves nothing to press: its button's face goes, and the state reads in ink on the card.
        // One the player cannot pay for keeps its face, with the price in red, and says why when pressed.
        (txtCost.FontSize, txtCost.OutlineColor, txtCost.InCapitals) = forSale ? (PriceSize, ThemeColors.Ink, true) : (StateSize, Color.Clear, false);
        if (forSale) btnBuy.ShowOffer(ForSaleColor, txtCost, IsAffordable());
        else (btnBuy.Interactive, txtCost.Color) = (false, ThemeColors.Ink);
        btnBuy.Node.Require<Picture>().Enabled = forSale;
        btnBuy.Node.Child("icon").Active = forSale && info.refStore.PayType == PayType.Diamond;
        RefreshReward();
    }

    public void RefreshShow()
    {
        bool needed = NeedShow();
        if (needed != isShow) Show(needed);
    }

    public void Show(bool show)
    {
        isShow = show;
        Unfold.Fold(ItemGO);
        if (show) Unfold.Open(ItemGO);
    }

    private bool IsAffordable() => info.refStore.PayType != PayType.Diamond || CurrencyMgr.Instance.Diamond >= info.refStore.Cost;

    protected virtual void RefreshReward() => txtReward?.Text = "+" + AcNumMgr.ACNum(info.GetRewardWithoutSpree());

    protected void RefreshOwned() => Util.SetText(ItemGO.Control<Label>("Icon_bg/Own/txtOwn"), "Owned: {0}", info.saveData.BuyCount);

    private bool NeedShow()
    {
        var band = StoreWindow.Instance.GetMaskRT();
        return MathF.Abs(band.Node.ToLocal(ItemGO.Position).Y) - rt.Height / 2 <= band.Height / 2;
    }
}
