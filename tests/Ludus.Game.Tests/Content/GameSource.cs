/*
 * Finds the repository by climbing from the test binaries until a folder holds Ludus.slnx, then
 * reads the C# files under src/Ludus.Game into one static array. Patterns run over that array line
 * by line, so a match cannot span two lines.
 */
using System.Text.RegularExpressions;

namespace Ludus.Game.Tests.Content;

/// <summary>The game's code as text, without its comments, logging, reasons for the publish and developer tools.</summary>
internal static partial class GameSource
{
    private static readonly string[] Lines = ReadLines();

    /// <summary>The plain string literals; interpolated ones are passed over.</summary>
    public static IEnumerable<string> Literals =>
        Matches(Literal()).Select(match => match.Groups["text"]).Where(text => text.Success).Select(text => text.Value);

    public static IEnumerable<Match> Matches(Regex pattern) => Lines.SelectMany(line => pattern.Matches(line));

    private static string[] ReadLines()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Ludus.slnx"))) root = root.Parent!;
        string game = Path.Combine(root.FullName, "src", "Ludus.Game");
        return
        [
            .. Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
                .Where(file => !Path.GetRelativePath(game, file).Split(Path.DirectorySeparatorChar).Any(folder => folder is "obj" or "devtools"))
                .SelectMany(File.ReadLines)
                .Where(line => !ForDevelopers().IsMatch(line)),
        ];
    }

    /// <summary>
    /// An interpolated string is taken by the first branch, which leaves the group "text" unset,
    /// and Literals drops it for that; without this branch its closing quote could open a false
    /// literal.
    /// </summary>
    [GeneratedRegex("""\$"(?:\{[^}]*\}|[^"{])*"|"(?<text>(?:[^"\\]|\\.)*)["]""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"^\s*//|Log\.|Exception\(|Justification = ")]
    private static partial Regex ForDevelopers();
}
