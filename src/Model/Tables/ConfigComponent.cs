/*
 * Finds the table holders by reflection, fills them from bundled JSON text and serves their rows.
 * Awake publishes the instance, lets Preload read and index the tables, and then fetches the
 * constants. Lookups go by row class to a holder, which answers by id. An InvalidDataException
 * raised while loading stops the game through App.
 */
using System.Reflection;
using System.Text.Json;

namespace CatnapInn.Model;

/// <summary>Loads the read-only tables at start-up and answers lookups by row id.</summary>
public sealed class ConfigComponent : Entity
{
    private const int ConstantsRow = 1;

    private static readonly ProcessWide<ConfigComponent> Current = new();

    public ConstantConfig constantConfig = null!;
    private readonly Dictionary<Type, ConfigHolder> _allConfigHolders = [];

    public static ConfigComponent Instance => Current.Value;

    /// <summary>The holder class of every table, with the place of its text.</summary>
    public static IEnumerable<(Type Holder, ConfigAttribute Source)> Tables
    {
        get
        {
            // A holder class without the attribute is logged and skipped, so its table is never
            // loaded and a lookup of its rows throws.
            foreach (var holder in Holders)
            {
                if (holder.GetCustomAttribute<ConfigAttribute>() is { } source) yield return (holder, source);
                else LogHelper.Error($"配置文件类{holder.Name}没有添加ConfigAttribute!");
            }
        }
    }

    /// <summary>
    /// The abstract check drops the generic base holder, which is a subclass too. Reflection
    /// promises no order, so sorting by metadata token settles the order of loading.
    /// </summary>
    private static IEnumerable<Type> Holders =>
        from type in typeof(ConfigComponent).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(ConfigHolder)) && !type.IsAbstract
        orderby type.MetadataToken
        select type;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Current.Value = this;
        try
        {
            Preload();
            // Must follow Preload, as Get throws while no holder is registered.
            constantConfig = Get<ConstantConfig>(ConstantsRow)!;
        }
        catch (InvalidDataException damage)
        {
            // The lifecycle dispatch would swallow this, and there is no game without its tables.
            App.Current.Fail(damage.Message);
        }
    }

    /// <exception cref="InvalidDataException">A table is missing, cannot be read, or repeats an id.</exception>
    public void Preload()
    {
        _allConfigHolders.Clear();
        foreach (var (type, source) in Tables)
        {
            var holder = Parse(type, ReadText(source));
            // Parsing fills only the row list; Init builds the id index, without which TryGet
            // would find nothing.
            holder.Init();
            // The key is the row class, not the holder class, because callers ask with the row
            // type.
            _allConfigHolders[holder.ConfigType] = holder;
        }

        LogHelper.Log("所有配置文件初始化完成");
    }

    /// <summary>
    /// Null for an id without a row, but a KeyNotFoundException for a row class without a loaded
    /// table.
    /// </summary>
    public T? Get<T>(int id) where T : class, IConfig => HolderOf<T>().TryGet(id) as T;

    /// <summary>A row that the game cannot do without.</summary>
    public T Require<T>(int id) where T : class, IConfig =>
        Get<T>(id) ?? throw new InvalidDataException($"The table {typeof(T).Name} has no row {id}.");

    /// <summary>
    /// The array is new, but its rows are the shared ones.
    /// </summary>
    public T[] GetAll<T>() where T : class, IConfig => [.. HolderOf<T>().GetAll().Cast<T>()];

    public T GetFirst<T>() where T : class, IConfig => (T)HolderOf<T>().GetFirst();

    private ConfigHolder HolderOf<T>() =>
        _allConfigHolders.GetValueOrDefault(typeof(T))
        ?? throw new KeyNotFoundException($"ConfigComponent not found key: {typeof(T).FullName}");

    private static string ReadText(ConfigAttribute source)
    {
        ResourcesComponent.Instance.LoadBundle(source.assetBundle);
        return ResourcesComponent.Instance.GetAsset(source.assetBundle, source.assetName) is TextAsset asset
            ? asset.Text
            : throw new InvalidDataException($"The table {source.assetName} is missing from the game's content.");
    }

    private static ConfigHolder Parse(Type holder, string text)
    {
        try
        {
            // The JSON text "null" parses without an error, so it is turned into the same failure
            // as malformed text.
            return JsonHelper.FromJson(text, holder) as ConfigHolder ?? throw new JsonException("The text holds no table.");
        }
        catch (JsonException damage)
        {
            throw new InvalidDataException($"JSON转{holder.Name}失败! {damage.Message}", damage);
        }
    }
}
