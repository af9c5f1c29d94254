/*
 * Pins down how a text field breaks, shrinks, reveals and draws its text. The tests show a field
 * from a JSON layout, set its text, then compare either what the field reports or the pixels of a
 * screenshot. The pixel helpers read the red channel alone, so they need letters with red in them
 * on a ground that has none.
 */
namespace CatnapInn.Toolkit.Tests;

public sealed class TextTests : StageTest
{
    // Chinese characters are one em wide in every font, so five fit on a line.
    private const string Narrow = """
        { "kind": "text", "size": [100, 24], "fontSize": 20, "fit": "height", "color": "#ffffff" }
        """;

    /// <summary>
    /// Five ems of 20 fill the width of 100. A full stop may not begin a line, so 五 moves down with
    /// it; 《 may not end one; 1234 stays whole; spaces at a break vanish; \r\n is one break, so the
    /// \n after it leaves an empty line.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七", "一二三四五|六七")]
    [InlineData("一二三四五。六", "一二三四|五。六")]
    [InlineData("一二三四《五》", "一二三四|《五》")]
    [InlineData("一二三四1234", "一二三四|1234")]
    [InlineData("catnap  kitten", "catnap|kitten")]
    [InlineData("一\r\n\n二", "一||二")]
    public void Lines_break_where_a_reader_expects(string text, string lines)
    {
        var field = ShowChild<TextField>(Narrow);

        field.Text = text;

        Assert.Equal(lines.Split('|'), field.Lines);
    }

    /// <summary>
    /// Unwrapped, 8 characters fit at 12 (96 wide) but not at 13 (104), and 11 still need 110 at
    /// size 10, where shrinking stops. Wrapped, 12 characters at 16 make two lines of six; at 17 a
    /// line holds five, and a third line would not fit.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 20, false)]
    [InlineData(false, 8, 12, false)]
    [InlineData(false, 11, 10, true)]
    [InlineData(true, 10, 20, false)]
    [InlineData(true, 12, 16, false)]
    public void A_text_shrinks_until_it_fits_and_says_when_it_cannot(bool wraps, int length, float fontSize, bool isClipped)
    {
        var field = ShowChild<TextField>($$"""
            { "kind": "text", "size": [100, 48], "fontSize": 20, "wrap": {{(wraps ? "true" : "false")}} }
            """);

        field.Text = new string('猫', length);

        Assert.Equal((fontSize, isClipped), (field.ShownFontSize, field.IsClipped));
    }

    [Fact]
    public void Typing_reveals_the_text_bit_by_bit_until_it_is_cancelled()
    {
        var field = ShowChild<TextField>(Narrow);
        field.Text = "猫猫猫猫猫";
        var typing = new TypingEffect(field);

        typing.Start(0.1f);
        Host.Wait(150);
        // The text is whole from the start; only the drawing grows, here to two characters of 20
        // pixels.
        Assert.Equal("猫猫猫猫猫", field.Text);
        Assert.InRange(InkWidth(), 30, 42);

        typing.Cancel();
        Assert.InRange(InkWidth(), 90, 102);
    }

    [Fact]
    public void A_new_text_is_not_cut_short_by_the_typing_of_the_old_one()
    {
        var field = ShowChild<TextField>(Narrow);
        field.Text = "一二三";
        new TypingEffect(field).Start(1);

        field.Text = "四五";
        Host.Step();

        Assert.Equal(2, field.ShownLength);
    }

    [Fact]
    public void A_paragraph_gap_follows_a_line_break_but_not_a_wrapped_line()
    {
        var field = ShowChild<TextField>(Narrow.Replace("}", """, "paragraphGap": 10 }"""));

        field.Text = "一二三四五六\n七";

        // Six characters wrap into two lines and the last one makes a third, with a single gap:
        // 82.
        Assert.Equal(3 * 24 + 10, field.Height, tolerance: 1f);
    }

    [Fact]
    public void Dark_letters_are_as_heavy_as_light_ones()
    {
        var field = ShowChild<TextField>(Narrow);
        field.Text = "catnap";
        var light = RedInk();

        // White and red have the same full red channel, so the sums differ only by how much the
        // letters cover.
        field.Color = new SKColor(255, 0, 0);

        Assert.Equal(light, RedInk(), tolerance: light / 100);
    }

    [Theory]
    [InlineData("No Such Family")]
    [InlineData("DejaVu Sans")]
    public void A_default_font_that_is_missing_or_has_no_Chinese_gives_way_to_one_that_has(string family)
    {
        Stage.DefaultFont = family;
        var field = ShowChild<TextField>(Narrow);
        field.Text = "一";
        var oneStroke = RedInk();

        field.Text = "三";

        // Without glyphs, both would be the same box.
        Assert.InRange(RedInk() / oneStroke, 2, 4);
    }

    private double RedInk()
    {
        using var screenshot = Host.Screenshot();
        return screenshot.Pixels.Sum(pixel => pixel.Red);
    }

    /// <summary>
    /// One more than the rightmost lit column; Last throws when nothing is lit.
    /// </summary>
    private int InkWidth()
    {
        using var screenshot = Host.Screenshot();
        return Enumerable.Range(0, 200).Last(x => Enumerable.Range(0, 30).Any(y => screenshot.GetPixel(x, y).Red > 0)) + 1;
    }
}
