namespace Ludus.Engine;

/// <summary>A behaviour that hears the pointer press its node's collider.</summary>
public interface IPressListener
{
    void OnPressed();

    /// <summary>That press has ended, wherever the pointer is now.</summary>
    void OnReleased();
}
