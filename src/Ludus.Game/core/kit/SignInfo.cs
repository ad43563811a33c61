namespace Ludus.Game.Core;

/// <summary>Whether a day of the sign-in can be claimed.</summary>
public enum SignState
{
    CanSign,
    Signed,
    SignLock,
}

/// <summary>A day of the daily sign-in.</summary>
public sealed class SignInfo(RefSign refSign)
{
    public RefSign refSign { get; } = refSign;

    public SignState signState => (refSign.Day - SignMgr.Instance.SignDay) switch
    {
        <= 0 => SignState.Signed,
        1 when SignMgr.Instance.dayInterval > 0 => SignState.CanSign,
        _ => SignState.SignLock,
    };
}
