using System.Globalization;
using System.Text.RegularExpressions;

namespace Ludus.Game.Tests.Content;

public sealed partial class SoundContentTests
{
    private const int SamplesPerSecond = Sound.SampleRate * Sound.Channels;

    /// <summary>The parts of names on which volumes are keyed, and the names of languages.</summary>
    private static readonly string[] NotSounds = ["战斗武器", "拳击", "简体中文", "繁體中文", "日本語"];

    private static readonly Catalog Catalog = GameContent.CreateCatalog();

    private static IEnumerable<Sound> Sounds => Catalog.Paths<Sound>().Select(Catalog.Require<Sound>);

    [Fact]
    public void EveryTuneIsLongAndJoinsWithoutAStep()
    {
        var tunes = Sounds.Where(IsTune).ToList();
        tunes.ForEach(tune => _ = tune.SamplesIfReady);

        Assert.Equal(7, tunes.Count);
        Assert.All(tunes, tune =>
        {
            float[] samples = tune.Samples;
            Assert.True(samples.Length >= 30 * SamplesPerSecond, tune.Name);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.96f);
            Assert.InRange(MathF.Abs(samples[0] - samples[^Sound.Channels]), 0, 0.02f);
        });
    }

    [Fact]
    public void EveryEffectFadesOutAndIsHeardAboutAsLoudlyAsTheOthers()
    {
        var decibels = Sounds.Where(sound => !IsTune(sound)).Select(effect =>
        {
            float[] samples = effect.Samples;
            Assert.True(samples.Max(MathF.Abs) < 0.96f && MathF.Abs(samples[^1]) < 0.002f, effect.Name);
            double loudest = samples.Chunk(SamplesPerSecond / 10).Max(part => Math.Sqrt(part.Average(sample => sample * sample)));
            return 20 * Math.Log10(loudest * SoundMgr.GetSoundVol(effect.Name, isFightInFocus: true));
        }).ToList();

        Assert.InRange(decibels.Max() - decibels.Min(), 0, 4);
    }

    [Fact]
    public void EverySoundThatTheGameNamesExists()
    {
        var drawn = GameSource.Matches(DrawnName()).SelectMany(match =>
        {
            int first = int.Parse(match.Groups["first"].Value, CultureInfo.InvariantCulture), end = int.Parse(match.Groups["end"].Value, CultureInfo.InvariantCulture);
            return Enumerable.Range(first, end - first + (match.Value.Contains("Dice.Range") ? 0 : 1)).Select(number => match.Groups["stem"].Value + number);
        });
        string[] names = [.. GameSource.Literals.Where(literal => SoundName().IsMatch(literal)).Except(NotSounds), .. drawn];

        Assert.NotEmpty(names);
        Assert.Empty(names.Where(name => !Catalog.Paths<Sound>().Any(path => path.EndsWith($"/{name}", StringComparison.Ordinal))).ToArray());
    }

    /// <summary>Sounds are named in Chinese.</summary>
    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex SoundName();

    /// <summary>A name that ends in a number drawn from a range.</summary>
    [GeneratedRegex(@"(?<stem>战斗武器/\w+)\{[\w.]+\((?<first>\d), (?<end>\d)\)")]
    private static partial Regex DrawnName();

    private static bool IsTune(Sound sound) => sound.Name.EndsWith("BGM", StringComparison.Ordinal) || sound.Name == "马车";
}
