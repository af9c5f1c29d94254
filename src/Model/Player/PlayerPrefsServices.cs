/*
 * Creates the counters and the settings on first use and hands out the same objects afterwards.
 */
namespace CatnapInn.Model;

/// <summary>Owns everything that is remembered about the player between starts.</summary>
public sealed partial class PlayerPrefsServices : CatnapInn.Singleton<PlayerPrefsServices>
{
    /// <summary>
    /// Recovering a cloud save replaces this object or sets it to null, so fetch it through the
    /// property rather than holding on to it.
    /// </summary>
    private PlayerBaseData? _playerBaseData;
    private PlayerExtensionData? _playerExtensionData;

    public PlayerBaseData playerBaseData => _playerBaseData ??= new PlayerBaseData();

    public PlayerExtensionData playerExtensionData => _playerExtensionData ??= new PlayerExtensionData();

    public void Save() => PlayerPrefsHelper.Save();
}
