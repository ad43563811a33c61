namespace Ludus.Game.UiMain;

/// <summary>The mark on a reward button: a video, or a ticket while one is held. It goes for good once videos can be skipped.</summary>
public sealed class ADIconProxy : Behaviour
{
    private bool iconIsAd = true;

    protected override void OnCreated() => Messages.RemoveAd.Listen(Check);

    protected override void OnShown() => Check();

    protected override void OnDestroyed() => Messages.RemoveAd.Unlisten(Check);

    private void Check()
    {
        if (MyAdManager.Instance.CanSkipAD())
        {
            Node.Active = false;
            Remove();
            return;
        }

        bool hasNoTicket = NotAdsMgr.Instance.RemoveAdsTicketCount <= 0;
        if (hasNoTicket == iconIsAd) return;
        iconIsAd = hasNoTicket;
        Util.SetSprite(Node.Require<Picture>(), iconIsAd ? "icn_video" : "icon_ticket", "UI");
    }
}
