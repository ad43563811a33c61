namespace Ludus.Game.Gladiators;

/// <summary>A queue. Its places are the children of a node, head first.</summary>
public sealed class LineCtrl(Node lineRoot)
{
    private List<GladiatorView> waitLineGladiatorList = [];

    /// <summary>Whoever is nearest to its place goes first, so that a newcomer from afar holds nobody up.</summary>
    public void AddWaitGladiator(GladiatorView gladiator)
    {
        waitLineGladiatorList = [.. waitLineGladiatorList.Append(gladiator).OrderBy(DistanceToPlace)];
        RefreshLineGladiator();
    }

    public void RemoveWaitGladiator(GladiatorView gladiator)
    {
        if (waitLineGladiatorList.Remove(gladiator))
            RefreshLineGladiator();
    }

    private void RefreshLineGladiator()
    {
        for (int i = 0; i < waitLineGladiatorList.Count; i++)
            waitLineGladiatorList[i].RefreshLine(i, GetLinePoint(i));
    }

    private Node? GetLinePoint(int index) => index < lineRoot.ChildCount ? lineRoot[index] : null;

    private float DistanceToPlace(GladiatorView gladiator) =>
        GetLinePoint(gladiator.lineView.LineIndex) is { } place ? Vector3.Distance(gladiator.GetPos(), place.Position) : float.MaxValue;
}
