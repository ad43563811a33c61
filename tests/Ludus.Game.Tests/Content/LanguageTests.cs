using System.Text.RegularExpressions;

namespace Ludus.Game.Tests.Content;

/// <summary>Holds the language table against the texts in the templates, the other tables and the game's source.</summary>
public sealed partial class LanguageTests : IDisposable
{
    private static readonly (string Table, string[] Columns)[] TextColumns =
    [
        ("bossinfo", ["Name", "Desc"]),
        ("guide", ["GuideDialog"]),
        ("mission", ["Desc", "TargetKey"]),
        ("rank", ["RankName"]),
        ("schedule", ["Name", "Desc"]),
        ("skill", ["SkillName", "SkillSuggestion", "SkillDesc"]),
        ("upgradeitem", ["Name", "Desc"]),
        ("world", ["Name"]),
    ];

    /// <summary>Cells and literals that read like texts but are never shown, or are the same in every language.</summary>
    private static readonly string[] NotTexts =
    [
        "Null", "BrazierOpen", "The braziers burn", "HorseCome", "Recruits arrive", "Laying Moaning", "Point light", "Text (1)", "LEVEL",
        "X2", "Bahasa Indonesia", "Tiếng Việt",
    ];

    private readonly GameDriver game = GameDriver.Start(Preset.Early);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryRowHasAllItsCellsWithThePlacesAndTagsOfItsKey()
    {
        var rows = Lines("language").Skip(1).ToList();

        Assert.Equal(rows.Count, RefLanguage.cacheMap.Count);
        Assert.Empty(rows.SelectMany(row => row.Where(cell => cell.Trim() == ""
            || !Marks(cell).SequenceEqual(Marks(row[0]))).Select(cell => $"{row[0]} -> {cell}")));
    }

    [Fact]
    public void EveryTextHasARowAndEveryRowIsUsed()
    {
        string[] texts =
        [
            .. Captions(),
            .. TextColumns.SelectMany(table => table.Columns.SelectMany(column => Cells(table.Table, column))),
            .. WorldInfo.Current.dormInfoList.Select(dorm => dorm.Name),
            .. GameSource.Matches(KeyArgument()).Select(match => match.Groups["text"].Value),
            .. GameSource.Literals.Where(literal => Prose().IsMatch(literal)),
        ];

        var missing = texts.Where(text => Word().IsMatch(text)).Except(NotTexts).Except(RefLanguage.cacheMap.Keys);
        var unused = RefLanguage.cacheMap.Keys.Except(texts.Concat(GameSource.Literals).Except(NotTexts));
        string[] faults = [.. missing.Select(text => $"No row: {text}"), .. unused.Select(key => $"Unused: {key}")];
        Assert.True(faults is [], string.Join('\n', faults));
    }

    private static IEnumerable<string> Marks(string text) => Mark().Matches(text).Select(mark => mark.Value).Order();

    // A node that is not on the stage still shows the English that it was authored with.
    private IEnumerable<string> Captions() => game.Stage.Catalog.Paths<Template>()
        .SelectMany(path => game.Stage.Catalog.Require<Template>(path).Build().AllBelow<LangProxy>())
        .Select(caption => caption.Node.Require<Label>().Text);

    private IEnumerable<string[]> Lines(string table) =>
        game.Stage.Catalog.Require<string>($"refdata/{table}").Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Skip(1).Select(line => line.Split('\t'));

    private IEnumerable<string> Cells(string table, string column)
    {
        int index = Array.IndexOf(Lines(table).First(), column);
        return Lines(table).Skip(1).Select(row => row[index]);
    }

    [GeneratedRegex(@"\{\d+\}|</?color[^>]*>")]
    private static partial Regex Mark();

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex Word();

    [GeneratedRegex("""(?:Util\.SetText\([^,]+, |(?:ShowTip|Tips\.\w+|RefLanguage\.\w+)\()"(?<text>[^"]+)["]""")]
    private static partial Regex KeyArgument();

    /// <summary>Several words that begin with a capital, or one in capitals: few names of nodes, clips or settings look so.</summary>
    [GeneratedRegex("^[A-Z][^/_]* [^/_]*[^ ]$|^[A-Z]{4,}$")]
    private static partial Regex Prose();
}
