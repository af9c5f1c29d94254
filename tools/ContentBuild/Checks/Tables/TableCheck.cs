using System.Reflection;

namespace CatnapInn.ContentBuild;

/// <summary>What the game's code takes for granted about the rows of one table.</summary>
public abstract class TableCheck<TRow>(ContentSet content) where TRow : class, IConfig
{
    protected IReadOnlyList<TRow> Rows { get; } = content.Tables.Rows<TRow>();

    /// <summary>The rows that the code asks for by id.</summary>
    protected virtual IEnumerable<int> RequiredIds => [];

    public void Run()
    {
        if (content.Tables.IsUnreadable<TRow>()) return;

        foreach (var id in RequiredIds) Demand(Find<TRow>(id) is not null, $"The game needs a row {id}.");
        foreach (var row in Rows) CheckRow(row);
        CheckTable();
    }

    protected virtual void CheckRow(TRow row) { }

    protected virtual void CheckTable() { }

    /// <summary>The values of the constants that a class such as <see cref="TagKind"/> declares.</summary>
    protected static IEnumerable<T> ConstantsOf<T>(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();

    protected IReadOnlyList<T> All<T>() where T : IConfig => content.Tables.Rows<T>();

    protected T? Find<T>(int id) where T : class, IConfig => All<T>().FirstOrDefault(row => row.GetID() == id);

    /// <summary>Those of the rows that exist; <see cref="DemandRows{T}"/> reports the others.</summary>
    protected List<T> Find<T>(IEnumerable<int> ids) where T : class, IConfig => [.. ids.Select(Find<T>).OfType<T>()];

    protected void Report(string fault) => content.Tables.FileOf<TRow>().Report(fault);

    protected void Report(TRow row, string fault) => content.Tables.Report(row, fault);

    protected void Demand(bool holds, string fault)
    {
        if (!holds) Report(fault);
    }

    protected void Demand(TRow row, bool holds, string fault)
    {
        if (!holds) Report(row, fault);
    }

    protected void DemandRows<T>(TRow row, params IEnumerable<int> ids) where T : class, IConfig
    {
        if (content.Tables.IsUnreadable<T>()) return;

        foreach (var id in ids) Demand(row, Find<T>(id) is not null, $"{typeof(T).Name} has no row {id}.");
    }

    protected void DemandPictures(TRow row, string package, params IEnumerable<string> items)
    {
        foreach (var item in items)
            Demand(row, content.Packages.HasPicture(package, item), $"{package} has no picture \"{item}\".");
    }
}
