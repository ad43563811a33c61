namespace Ludus.Engine.UI;

/// <summary>Where a long word of an alphabet may be hyphenated: before a consonant that opens a syllable.</summary>
/// <remarks>This is the rule that the European languages and Russian share; each keeps further rules that a caption can do without.</remarks>
internal static class Syllables
{
    private const int LeastLettersBefore = 2;
    private const int LeastLettersAfter = 2;

    private const string Vowels = "aeiouyàáâãäåæèéêëìíîïòóôõöøùúûüýÿœăâêôơưıąęаеёиоуыэюяіїєў";

    // Cyrillic letters that cling to the letter before them.
    private const string NeverFirst = "йьъ";

    // Pairs that spell one sound, kept whole.
    private static readonly string[] Digraphs = ["ch", "ck", "gn", "gh", "ng", "ny", "ph", "qu", "sh", "th"];

    /// <summary>Whether the word may be broken before the letter at <paramref name="index"/>.</summary>
    public static bool BreaksBefore(ReadOnlySpan<char> word, int index)
    {
        if (index < LeastLettersBefore || index > word.Length - LeastLettersAfter) return false;
        foreach (char letter in word)
        {
            if (!char.IsLetter(letter) || letter > '\u04FF') return false;
        }

        char here = Lower(word[index]), before = Lower(word[index - 1]);
        if (IsVowel(here) || NeverFirst.Contains(here) || IsDigraph(before, here) || !HasVowel(word[..index])) return false;
        char next = Lower(word[index + 1]);
        return IsVowel(next) || (index + 2 < word.Length && IsDigraph(here, next) && IsVowel(Lower(word[index + 2])));
    }

    private static bool HasVowel(ReadOnlySpan<char> letters)
    {
        foreach (char letter in letters)
        {
            if (IsVowel(Lower(letter))) return true;
        }

        return false;
    }

    private static bool IsVowel(char letter) => Vowels.Contains(letter);

    private static bool IsDigraph(char first, char second)
    {
        foreach (string pair in Digraphs)
        {
            if (pair[0] == first && pair[1] == second) return true;
        }

        return false;
    }

    private static char Lower(char letter) => char.ToLowerInvariant(letter);
}
