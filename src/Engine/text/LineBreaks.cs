namespace Marrowclatch.Engine;

/// <summary>Where a line may end.</summary>
static class LineBreaks
{
    const string NeverFirst = ".,:;!?%)]}…’”»、。，．：；！？％）］｝」』】》〉〕・ー～〜々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string NeverLast = "([{‘“«（［｛「『【《〈〔+";

    /// <summary>Blanks that a line may end after, and that take no room there.</summary>
    public static bool IsSpace(int character) => character is ' ' or '\t' or '\n' or '\u3000' or '\u200B';

    public static bool Allowed(int before, int after)
    {
        if (IsSpace(after) || Among(NeverLast, before)) return false;

        // French sets a space before these.
        if (IsSpace(before)) return !Among(":;!?%»", after);
        if (Among(NeverFirst, after)) return false;
        if (before is '-' or '–' or '—') return char.IsLetter((char)after);

        return IsUnspaced(before) || IsUnspaced(after);
    }

    /// <summary>Chinese and Japanese. Korean has spaces between its words, and breaks at them.</summary>
    static bool IsUnspaced(int character) => character
        is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
        or (>= 0xFF00 and <= 0xFF9F) or (>= 0x20000 and <= 0x3FFFF);

    static bool Among(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
