namespace Ludus.Game.Services;

/// <summary>Whatever asks the player for consent to personalised ads.</summary>
public interface IConsentService
{
    bool HasConsent { get; }

    void Forget();

    /// <summary>Asks if need be, then calls back with an error or null.</summary>
    void Gather(Action<string?> answered);
}

/// <summary>Nothing leaves this machine, so nothing is asked and nothing agreed to.</summary>
public sealed class NoConsentForm : IConsentService
{
    public bool HasConsent => false;

    public void Forget() { }

    public void Gather(Action<string?> answered) => answered(null);
}
