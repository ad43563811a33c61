using System.Text.RegularExpressions;

namespace Ludus.Game.Tests.Content;

/// <summary>Every path by which the game looks up a part of a template leads somewhere in one of the templates.</summary>
public sealed partial class ControlPathTests
{
    [Fact]
    public void EveryPathThatTheGameLooksUpIsInATemplate()
    {
        // Templates draw on the tables and the theme of a running game; its start scene is built by code.
        using var game = GameDriver.Start();
        var catalog = game.Stage.Catalog;
        var chains = new HashSet<string>(StringComparer.Ordinal);
        foreach (string path in catalog.Paths<Template>()) AddChains(catalog.Require<Template>(path).Build(), [], chains);
        AddChains(game.Stage.Root, [], chains);
        string[] paths = [.. GameSource.Matches(Lookup()).Select(match => match.Groups["path"].Value).Distinct()];

        Assert.NotEmpty(paths);
        Assert.Empty(paths.Where(path => !chains.Contains(path)).ToArray());
    }

    /// <summary>Adds the path from each node above to this one, and so on down the tree.</summary>
    private static void AddChains(Node node, List<string> above, HashSet<string> chains)
    {
        above.Add(node.Name);
        for (int start = 0; start < above.Count; start++) chains.Add(string.Join('/', above.Skip(start)));
        foreach (var child in node.Children) AddChains(child, above, chains);
        above.RemoveAt(above.Count - 1);
    }

    /// <summary>A plain literal handed to a call that finds a node by its path.</summary>
    [GeneratedRegex("""\b(?:Child|Control<\w+>|Find|GetChildControl<\w+>|OnClick|OnTap|BindDay|Tiles|Write|GetPoint|GetPath|FindCanvas|PvpRewardListWindow<\w+>)\((?:\w+, )?"(?<path>[^"\\{}]+)"[,)]""")]
    private static partial Regex Lookup();
}
