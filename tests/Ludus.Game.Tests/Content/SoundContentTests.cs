/*
 * Measures every sound in the catalogue and compares the catalogue's paths with the names declared
 * in SoundNames. IsTune parts the sounds in two: tunes are checked for length, peak and a smooth
 * loop, effects for their ending and their loudness as played.
 */
using System.Reflection;

namespace Ludus.Game.Tests.Content;

public sealed class SoundContentTests
{
    private const int SamplesPerSecond = Sound.SampleRate * Sound.Channels;

    private const string SoundFolder = "Sound/";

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
            // Samples of the channels are interleaved, so stepping back by Channels from the end
            // gives the last sample of the same channel as samples[0].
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
            // Loudness is the root mean square of the loudest tenth of a second, so a short effect
            // is not marked down for its tail. Scaled by the game's volume, the effects may differ
            // by 4 decibels, about 1.58 times in amplitude.
            double loudest = samples.Chunk(SamplesPerSecond / 10).Max(part => Math.Sqrt(part.Average(sample => sample * sample)));
            return 20 * Math.Log10(loudest * SoundMgr.GetSoundVol(effect.Name, isFightInFocus: true));
        }).ToList();

        Assert.InRange(decibels.Max() - decibels.Min(), 0, 4);
    }

    [Fact]
    public void TheGameNamesEverySoundThatIsMadeAndNoOther()
    {
        var named = typeof(SoundNames).GetFields(BindingFlags.Public | BindingFlags.Static).SelectMany(field => field.GetValue(null) switch
        {
            string name => [name],
            SoundSeries series => series.Names,
            _ => throw new InvalidOperationException($"{field.Name} is no sound."),
        });

        // Both sides are sorted lists, so a name declared twice fails too.
        Assert.Equal(Catalog.Paths<Sound>().Select(path => path[SoundFolder.Length..]).Order(StringComparer.Ordinal), named.Order(StringComparer.Ordinal));
    }

    private static bool IsTune(Sound sound) => sound.Name.EndsWith("BGM", StringComparison.Ordinal) || sound.Name == SoundNames.CartTune;
}
