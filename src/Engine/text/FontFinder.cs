/*
 * Finds an installed font that can draw a given CJK language. Candidates lists files and face
 * numbers in order of preference, from fixed names on macOS and Windows and from fontconfig's
 * fc-match elsewhere. Open tries them in turn and returns the first that InstalledFont accepts, or
 * null.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Marrowclatch.Engine;

/// <summary>Knows where each operating system keeps a font for Chinese, Japanese and Korean.</summary>
static class FontFinder
{
    const string MacFolder = "/System/Library/Fonts";
    const int MatchTimeoutMs = 3000;

    /// <summary>Fontconfig keeps a variable font's instance in the bits above these.</summary>
    const int FaceBits = 0xFFFF;

    static readonly (string File, int Face) MacLastResort = ("Supplemental/Arial Unicode.ttf", 0);

    /// <summary>A font counts only if it has the sample: asked for a language that it lacks, fontconfig names any font.</summary>
    sealed record Sources(string Tag, char Sample, string[] Windows, (string File, int Face)[] Mac);

    /// <summary>
    /// Order matters within each list, as the first font that opens wins. Open indexes this map
    /// directly, so a new CjkLanguage member needs an entry here or the lookup throws.
    /// </summary>
    static readonly Dictionary<CjkLanguage, Sources> Known = new()
    {
        [CjkLanguage.SimplifiedChinese] = new("zh-cn", '简', ["msyh.ttc", "msyh.ttf", "simhei.ttf", "simsun.ttc"],
            [("Hiragino Sans GB.ttc", 0), ("STHeiti Medium.ttc", 1), MacLastResort]),
        [CjkLanguage.Japanese] = new("ja", 'あ', ["YuGothM.ttc", "meiryo.ttc", "msgothic.ttc"],
            [("ヒラギノ角ゴシック W4.ttc", 0), ("ヒラギノ角ゴシック W3.ttc", 0), MacLastResort]),
        [CjkLanguage.Korean] = new("ko", '한', ["malgun.ttf", "gulim.ttc"],
            [("AppleSDGothicNeo.ttc", 0), ("Supplemental/AppleGothic.ttf", 0), MacLastResort]),
    };

    public static InstalledFont? Open(CjkLanguage language)
    {
        var sources = Known[language];
        // The query is lazy, so fonts after the first success are not opened.
        return Candidates(sources)
            .Select(candidate => InstalledFont.Open(candidate.File, candidate.Face, sources.Sample))
            .FirstOrDefault(font => font != null);
    }

    static IEnumerable<(string File, int Face)> Candidates(Sources sources)
    {
        if (OperatingSystem.IsMacOS()) return sources.Mac.Select(font => (Path.Combine(MacFolder, font.File), font.Face));
        if (!OperatingSystem.IsWindows()) return AskFontconfig(sources.Tag);

        var folder = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        return sources.Windows.Select(file => (Path.Combine(folder, file), 0));
    }

    static (string File, int Face)[] AskFontconfig(string tag)
    {
        // The format puts the file on one line and the face index on the next, which is the shape
        // the parsing below expects.
        var command = new ProcessStartInfo("fc-match", ["--format", "%{file}\n%{index}", $"sans-serif:lang={tag}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        try
        {
            using var process = Process.Start(command)!;
            // A match that takes longer than the timeout counts as no font, so the caller waits
            // about three seconds at most here.
            if (!process.WaitForExit(MatchTimeoutMs)) return [];

            var answer = process.StandardOutput.ReadToEnd().Split('\n');
            // Anything but exactly two lines with a whole number second gives no candidate. The
            // mask drops the instance bits: an index of 131074 (0x20002) becomes face 2.
            return answer is [var file, var index] && int.TryParse(index, out var face) ? [(file, face & FaceBits)] : [];
        }
        catch (Win32Exception)
        {
            // Fontconfig is not installed.
            return [];
        }
    }
}
