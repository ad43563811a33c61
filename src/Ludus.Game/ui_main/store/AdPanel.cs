namespace Ludus.Game.UiMain;

/// <summary>The tickets or the remove-ads offer: sections that are of no use once ads are skipped.</summary>
public sealed class AdPanel(Node section, StoreType type) : ShopGroupView(section, type, PlainCard)
{
    public override void OnPreOpen()
    {
        base.OnPreOpen();
        ItemGO.Active = !MyAdManager.Instance.CanSkipAD();
    }

    public override void Listen(Action<Message, Action> on)
    {
        base.Listen(on);
        on(Messages.RemoveAd, OnRemoveAd);
    }

    private void OnRemoveAd() => ItemGO.Active = false;
}
