namespace Ludus.Game.Worlds;

/// <summary>A facility that has to be built before it can be used.</summary>
public interface IBuild
{
    BuildProxy GetBuildProxy();

    string GetSaveKey();

    /// <summary>Pays the gold and shows the site.</summary>
    void Build();

    /// <summary>Runs once, when the building is finished.</summary>
    void Unlock();

    /// <summary>In seconds of play in the facility's world.</summary>
    float BuildTime();

    /// <summary>In gold.</summary>
    double UnlockCost();

    /// <summary>In diamonds.</summary>
    double FinishCost();
}
