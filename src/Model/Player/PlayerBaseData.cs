namespace CatnapInn.Model;

/// <summary>The player's counters and the saved run. Setting a property writes the preferences store.</summary>
public sealed class PlayerBaseData
{
    private const string ShopKey = "shop";

    private readonly Preference<int> _passCount = Preference.Int("passCount", flushes: true);
    private readonly Preference<int> _adCount = Preference.Int("adCount", flushes: true);
    private readonly Preference<int> _dayOfLogin = Preference.Int("DayOfLogin");
    private readonly Preference<int> _totalGameCount = Total("totalGameCount");
    private readonly Preference<int> _totalCurrency = Total("totalCurrency");

    public int passCount { get => _passCount.Value; set => _passCount.Value = value; }

    public int adCount { get => _adCount.Value; set => _adCount.Value = value; }

    /// <summary>On how many different days the game was started.</summary>
    public int dayOfLogin { get => _dayOfLogin.Value; set => _dayOfLogin.Value = value; }

    public int totalGameCount { get => _totalGameCount.Value; set => _totalGameCount.Value = value; }

    public int totalCurrency { get => _totalCurrency.Value; set => _totalCurrency.Value = value; }

    /// <summary>The saved run as JSON text; empty when there is none.</summary>
    public string shop { get => PlayerPrefsHelper.GetString(ShopKey); set => PlayerPrefsHelper.SetString(ShopKey, value); }

    private static Preference<int> Total(string key) => Preference.Int(key, flushes: true, trusts: total => total != 0);
}
