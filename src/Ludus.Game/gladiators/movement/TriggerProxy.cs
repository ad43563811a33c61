namespace Ludus.Game.Gladiators;

/// <summary>Tells a plain object of each trigger that its model walks into.</summary>
public sealed class TriggerProxy : Behaviour, IContactListener
{
    public Action<Node>? enterTrigger { get; set; }

    public void OnContactEnter(Node other) => enterTrigger?.Invoke(other);
}
