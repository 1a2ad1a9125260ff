/*
 * Picks a font for each character and remembers the choice. Find asks the fonts already opened, in
 * order, then opens a Chinese family once, and only then asks the system for a match. Text that
 * the first font covers therefore never opens another.
 */
using SkiaSharp;

namespace Quellmark.Desktop;

/// <summary>Finds among the system's fonts the bold face that draws a character.</summary>
sealed class Typefaces
{
    static readonly string[] LatinFamilies = ["Open Sans", "Segoe UI", "Avenir Next", "Lucida Grande", "Noto Sans", "DejaVu Sans"];
    static readonly string[] ChineseFamilies =
        ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "Source Han Sans SC", "WenQuanYi Micro Hei"];

    // Chinese and Japanese share characters but draw them differently.
    static readonly string[] FallbackLanguages = ["zh-Hans", "zh-CN"];

    /// <summary>
    /// The first entry always exists, and Find falls back on it.
    /// </summary>
    readonly List<SKFont> found = [MakeFont(FirstInstalled(LatinFamilies) ?? SKTypeface.Default)];
    readonly Dictionary<char, SKFont> byCharacter = [];
    bool triedChinese;

    /// <summary>A font that other characters share: set its size before use.</summary>
    public SKFont For(char character)
    {
        if (!byCharacter.TryGetValue(character, out SKFont? font))
            byCharacter[character] = font = Find(character);
        return font;
    }

    /// <summary>
    /// The system may answer with a substitute for a family it lacks, so the name of the face is
    /// checked.
    /// </summary>
    static SKTypeface? FirstInstalled(string[] families) => families
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(face => face is not null && families.Contains(face.FamilyName));

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in step with size, which lets
    /// GlyphAtlas measure once and scale.
    /// </summary>
    static SKFont MakeFont(SKTypeface face) => new(face)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Embolden = !face.IsBold,
    };

    SKFont Find(char character)
    {
        if (found.Find(font => font.ContainsGlyph(character)) is { } known)
            return known;
        if (!triedChinese)
        {
            // Set before the search is repeated, so that it repeats only once even if no Chinese
            // family is installed.
            triedChinese = true;
            if (FirstInstalled(ChineseFamilies) is { } chinese)
                found.Add(MakeFont(chinese));
            return Find(character);
        }
        // A surrogate is half a character, which no face can be matched to.
        if (char.IsSurrogate(character)
            || SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, FallbackLanguages, character) is not { } face)
            return found[0];
        found.Add(MakeFont(face));
        return found[^1];
    }
}
