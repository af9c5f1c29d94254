/*
 * Names a few item ids as constants, so that code can refer to those items without bare numbers.
 */
namespace CatnapInn.Model;

/// <summary>The ids of well-known items.</summary>
public static class ItemHelper
{
    public const int coin = 1001;
    public const int gem = 1002;
    public const int key = 1003;
    public const int winChest = 1022;
    public const int paper = 1023;
    public const int buffLimit = 1042;
}
