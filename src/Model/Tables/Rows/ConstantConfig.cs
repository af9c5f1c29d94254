/*
 * Holds the game's constants as lists read from JSON, with properties that give entries a name.
 * The properties index on each read, so a list that is too short fails on use, not on loading.
 */
namespace CatnapInn.Model;

/// <summary>The numbers that hold for every run. The properties name the entries of its lists.</summary>
public sealed class ConstantConfig : ConfigRow
{
    public int roomMaxNum;
    public int loungeMaxNum;
    public int[] loungeValues = [];
    public int[] hallValues = [];
    public int[] levelProgress = [];
    public int[] revenue = [];
    public int[] refreshGuestRules = [];
    public int[] basicCost = [];

    public int LoungeEnergy => loungeValues[0];
    public int LoungeSanity => loungeValues[1];
    public int HallEnergy => hallValues[0];
    /// <summary>
    /// Divisor of Shop.ExploredPercent: with a goal of 200, 50 explored gives 25.
    /// </summary>
    public int ExploreGoal => levelProgress[0];
    public int DailyServiceGrowth => revenue[0];
    public int DailyReplacements => refreshGuestRules[0];
    public int MostReplacements => refreshGuestRules[1];
    public int DailyEnergyCost => basicCost[0];
    public int DailySanityCost => basicCost[1];
}
