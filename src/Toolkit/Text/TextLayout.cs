/*
 * Turns a string into placed glyphs for one box. The constructor spells the text into letters
 * once, then breaks them at the authored size and again at smaller sizes until they fit; measures
 * and positions read the size and lines that the last BreakAt left. Line widths are in ems and are
 * multiplied by FontSize here, while leading and paragraph gaps shrink in proportion to the
 * authored size.
 */
namespace CatnapInn.Toolkit;

/// <summary>A text broken into lines and shrunk, when need be, to fit a box. A side of zero length sets no limit.</summary>
internal sealed class TextLayout
{
    private const float SmallestFontSize = 10;
    private const float Slack = 0.5f;

    // In ems. Fixed rather than read from the font, so that lines sit alike in every font.
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.96f;
    private const float Overhang = 0.2f;

    private readonly Letter[] _letters;
    private readonly ChildLayout _style;
    private readonly Vector2 _box;
    private List<Line> _lines = [];

    public TextLayout(string text, ChildLayout style, Vector2 box)
    {
        (_letters, _style, _box) = (Spell(text, style.Bold), style, box);
        // The first pass must come before the loop, whose conditions read its result. Steps are
        // one whole unit, so 11.5 can go to 10.5 and end at 9.5, while a text authored at 10 or
        // less is not shrunk.
        BreakAt(style.FontSize);
        while (!Grows && FontSize > SmallestFontSize && (Overflows || SplitsAWord)) BreakAt(FontSize - 1);
    }

    public float FontSize { get; private set; }
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>The blank above the first line and below the last one may lie outside the box.</summary>
    public bool Overflows =>
        Exceeds(Width, _box.X) || (!Grows && Exceeds(Height - (LineHeight - 1) * FontSize, _box.Y));

    /// <summary>A rectangle that holds all the ink, in the box's coordinates.</summary>
    public SKRect Bounds
    {
        get
        {
            var margin = Overhang * FontSize + _style.Stroke;
            return SKRect.Inflate(SKRect.Create(LeftOf(Width), Top, Width, Height), margin, margin);
        }
    }

    public IEnumerable<string> Lines => _lines.Select(line =>
        string.Concat(_letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Character))));

    private bool Grows => _style.Fit == TextFit.Height;
    private bool SplitsAWord => _lines.Exists(line => line.SplitsAWord);
    /// <summary>
    /// Leading of 6 at an authored size of 30 becomes 4 when the text shrinks to 20.
    /// </summary>
    private float Leading => _style.Leading * FontSize / _style.FontSize;
    private float Pitch => LineHeight * FontSize + Leading;
    private float Top => _box.Y <= 0 ? 0 : (Grows ? Math.Max(0, _box.Y - Height) : _box.Y - Height) * _style.Valign.Fraction();

    /// <summary>The glyphs of the first <paramref name="length"/> characters; null when there are none.</summary>
    public SKTextBlob? CreateBlob(int length)
    {
        using var builder = new SKTextBlobBuilder();
        // Each glyph carries its own position, so grouping by face may gather letters from far
        // apart. Index counts UTF-16 units, so length can be a string length.
        foreach (var run in Place().TakeWhile(placed => placed.Letter.Index < length).GroupBy(placed => placed.Letter.Glyph.Face))
        {
            using var font = FontLibrary.CreateFont(run.Key, FontSize);
            ushort[] glyphs = [.. run.Select(placed => placed.Letter.Glyph.Id)];
            builder.AddPositionedRun(glyphs, font, [.. run.Select(placed => placed.At)]);
        }

        return builder.Build();
    }

    private static Letter[] Spell(string text, bool bold)
    {
        List<Letter> letters = new(text.Length);
        var index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            // Control characters are drawn as spaces, but a newline keeps its own code below so
            // that LineBreaker can end the line there.
            var drawn = rune.Value < ' ' ? ' ' : rune.Value;
            var glyph = FontLibrary.Instance.GlyphOf(drawn, bold);
            letters.Add(new Letter(rune.Value == '\n' ? '\n' : drawn, index, glyph));
            index += rune.Utf16SequenceLength;
        }

        return [.. letters];
    }

    private static bool Exceeds(float length, float limit) => limit > 0 && length > limit + Slack;

    private void BreakAt(float fontSize)
    {
        var wraps = (_style.Wrap || Grows) && _box.X > 0;
        FontSize = fontSize;
        // The breaker gets half the slack that Exceeds allows, so rounding does not make a line it
        // accepted count as too wide. A box of 200 at size 20 gives 10.0125 ems.
        _lines = LineBreaker.Break(_letters, wraps ? (_box.X + Slack / 2) / fontSize : float.PositiveInfinity);
        Width = _lines.Count == 0 ? 0 : _lines.Max(line => line.Width) * fontSize;
        // Leading lies only between lines: three lines at size 20 with leading 5 are 3 * 29 - 5 =
        // 82 high.
        Height = _lines.Count == 0 ? 0 : _lines.Sum(GapAbove) + _lines.Count * Pitch - Leading;
    }

    private float GapAbove(Line line) =>
        line.Start > 0 && _letters[line.Start - 1].Character == '\n' ? _style.ParagraphGap * FontSize / _style.FontSize : 0;

    private float LeftOf(float width) => (_box.X - width) * _style.Align.Fraction();

    private IEnumerable<(Letter Letter, SKPoint At)> Place()
    {
        // Starts one pitch too high, because the loop adds a pitch before the first line as well.
        var y = Top + Baseline * FontSize - Pitch;
        foreach (var line in _lines)
        {
            y += Pitch + GapAbove(line);
            var pen = new SKPoint(LeftOf(line.Width * FontSize), y);
            foreach (var letter in _letters[line.Start..line.End])
            {
                yield return (letter, pen);
                pen.X += letter.Glyph.Advance * FontSize;
            }
        }
    }
}
