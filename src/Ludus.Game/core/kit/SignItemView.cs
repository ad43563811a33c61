/*
 * Ties one row of the sign-in window to one SignInfo: the texts are set once, while Refresh shows
 * the state, which is worked out anew at each read.
 */
namespace Ludus.Game.Core;

/// <summary>One day of the daily sign-in.</summary>
internal sealed class SignItemView
{
    private readonly Node node;
    private readonly SignInfo info;

    public SignItemView(Node node, SignInfo info)
    {
        (this.node, this.info) = (node, info);
        node.Control<Label>("txtDay").Text = $"Day {info.refSign.Day}";
        node.Control<Label>("txtReward").Text = $"{info.refSign.RewardNum}";
        node.Control<Button>("btnCanGet").Clicked += () =>
        {
            SignMgr.Instance.TrySign(info.refSign.Day);
            // Redrawing this row is enough: once day 3 is claimed the interval is 0, so day 4
            // stays locked as before.
            Refresh();
        };
    }

    public void Refresh()
    {
        node.Child("btnCanGet").Active = info.signState == SignState.CanSign;
        node.Child("btnLock").Active = info.signState == SignState.SignLock;
        node.Child("imgGet").Active = info.signState == SignState.Signed;
    }
}
