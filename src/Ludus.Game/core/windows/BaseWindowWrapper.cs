namespace Ludus.Game.Core;

/// <summary>A window that is reached through its class.</summary>
public abstract class BaseWindowWrapper<T> : BaseWindow where T : BaseWindowWrapper<T>
{
    /// <summary>The one window of this class, made hidden on first use. It is not opened.</summary>
    public static T Instance =>
        WindowMgr.Instance.GetWindow(WindowName<T>.Value) as T ?? throw new InvalidOperationException($"{WindowName<T>.Value} has no usable template.");
}
