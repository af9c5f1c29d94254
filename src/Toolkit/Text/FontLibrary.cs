/*
 * Picks a typeface for each character and measures its advance once, so that layout can work in
 * ems at any size. GlyphOf tries the default face of the weight, then a system-wide match, and
 * caches the answer by character and weight. Both caches hold for one family, so Use puts a whole
 * new library in place instead of clearing them.
 */
namespace CatnapInn.Toolkit;

/// <summary>One character as a font draws it. Its advance is in ems.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>Finds an installed font for each character: the default family when it has the glyph, else any that does.</summary>
internal sealed class FontLibrary(string family)
{
    private const int ChineseSample = '猫';
    private const float MeasuringSize = 256;

    // Its regular weight is too thin to read over pictures.
    private const string AlwaysBoldFamily = "LXGW WenKai";

    private static readonly string[] ChineseFamilies = [AlwaysBoldFamily, "Microsoft YaHei", "PingFang SC", "Noto Sans CJK SC"];
    private static readonly ProcessWide<FontLibrary> Current = new(() => new FontLibrary(AlwaysBoldFamily));

    private readonly Dictionary<(int Character, bool Bold), Glyph> _glyphs = [];
    private readonly Dictionary<bool, SKTypeface> _defaultFaces = [];

    public static FontLibrary Instance => Current.Value;

    public string Family => family;

    /// <summary>
    /// Compares the name last asked for, not the family found, so asking again for a font that is
    /// not installed keeps the caches.
    /// </summary>
    public static void Use(string family)
    {
        if (family != Instance.Family) Current.Value = new FontLibrary(family);
    }

    /// <summary>Without hinting, so that a text takes the same room at every window size.</summary>
    public static SKFont CreateFont(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };

    public Glyph GlyphOf(int character, bool bold)
    {
        if (_glyphs.TryGetValue((character, bold), out var known)) return known;

        var face = DefaultFace(bold);
        // When no font has the character, the default face stays and draws its missing-glyph mark.
        if (!Has(face, character)) face = AnyFaceWith(character, bold) ?? face;

        using var font = CreateFont(face, MeasuringSize);
        var id = font.GetGlyph(character);
        // Linear metrics let one measurement serve other sizes: an advance of 128 at size 256 is
        // 0.5 em, or 10 at size 20.
        return _glyphs[(character, bold)] = new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    private static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static SKTypeface? AnyFaceWith(int character, bool bold) =>
        SKFontManager.Default.MatchCharacter(null, Style(bold), ["zh-Hans"], character);

    private SKTypeface DefaultFace(bool bold)
    {
        if (_defaultFaces.TryGetValue(bold, out var known)) return known;

        // A family counts only if it can draw the sample, so a Latin-only one is passed over even
        // when it was asked for by name.
        var face = ChineseFamilies.Prepend(family)
            .Select(name => SKFontManager.Default.MatchFamily(name, Style(bold || name == AlwaysBoldFamily)))
            .FirstOrDefault(match => match is not null && Has(match, ChineseSample)) ?? AnyFaceWith(ChineseSample, bold);
        if (face is null && _defaultFaces.Count == 0)
            Log.Warning("No installed font has Chinese glyphs. Install the package fonts-lxgw-wenkai or fonts-noto-cjk.");

        return _defaultFaces[bold] = face ?? SKTypeface.Default;
    }
}
