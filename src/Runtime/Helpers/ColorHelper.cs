/*
 * Maps the numbers that stand for a quality, a rarity or a card colour to fixed colours. Each
 * lookup is a switch without state, and a number it doesn't list gets a fallback instead of an
 * exception.
 */
namespace CatnapInn.Runtime;

/// <summary>The colours that code, rather than a layout, gives to texts and cards.</summary>
public static class ColorHelper
{
    public static readonly SKColor White = new(253, 250, 230);
    public static readonly SKColor Green = new(111, 245, 194);
    public static readonly SKColor Green2 = new(0, 209, 0);
    public static readonly SKColor Orange = new(255, 173, 0);

    /// <summary>
    /// Only 3 to 7 have a colour of their own, so qualities 1 and 2 come out black.
    /// </summary>
    public static SKColor GetQualityColor(int quality) => quality switch
    {
        3 => new(134, 134, 134),
        4 => new(155, 255, 103),
        5 => new(33, 248, 255),
        6 => new(255, 0, 255),
        7 => new(249, 120, 19),
        _ => SKColors.Black,
    };

    public static SKColor GetTagColorWithRare(int rare) => rare switch
    {
        1 => new(255, 0, 0),
        2 => new(9, 231, 236),
        3 => new(255, 0, 255),
        4 => new(255, 209, 0),
        _ => SKColors.White,
    };

    /// <summary>
    /// 0 and 7 share a pair, while 2 falls through to the light grey default.
    /// </summary>
    public static (SKColor Face, SKColor Shade) GetCardColorWithColorID(int id) => id switch
    {
        0 or 7 => (new(246, 123, 214), new(247, 255, 255)),
        1 => (new(155, 155, 155), new(0, 0, 0)),
        3 => (new(155, 255, 103), new(52, 81, 37)),
        4 => (new(33, 248, 255), new(9, 71, 162)),
        5 => (new(214, 60, 248), new(57, 17, 95)),
        6 => (new(248, 255, 0), new(249, 120, 19)),
        _ => (new(244, 244, 244), new(134, 134, 134)),
    };
}
