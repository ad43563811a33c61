namespace Ludus.Game.Gladiators;

/// <summary>A queue. Its places are the children of a node, head first.</summary>
public sealed class LineCtrl(Node lineRoot)
{
    private readonly List<GladiatorView> waitLineGladiatorList = [];
    private readonly List<float> distances = [];

    /// <summary>Whoever is nearest to its place goes first, so that a newcomer from afar holds nobody up. Equals keep their order.</summary>
    public void AddWaitGladiator(GladiatorView gladiator)
    {
        // The whole roster joins at the meal hour, so this sorts in place rather than by a query compiled in that frame.
        waitLineGladiatorList.Add(gladiator);
        distances.Clear();
        foreach (GladiatorView waiting in waitLineGladiatorList)
            distances.Add(DistanceToPlace(waiting));
        for (int i = 1; i < waitLineGladiatorList.Count; i++)
        {
            (GladiatorView moving, float distance) = (waitLineGladiatorList[i], distances[i]);
            int place = i;
            for (; place > 0 && distances[place - 1] > distance; place--)
                (waitLineGladiatorList[place], distances[place]) = (waitLineGladiatorList[place - 1], distances[place - 1]);
            (waitLineGladiatorList[place], distances[place]) = (moving, distance);
        }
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
