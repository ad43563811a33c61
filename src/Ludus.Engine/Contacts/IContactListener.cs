namespace Ludus.Engine;

/// <summary>A behaviour that hears when its node's body or trigger zone meets another node's.</summary>
public interface IContactListener
{
    void OnContactEnter(Node other);

    void OnContactExit(Node other)
    {
    }
}
