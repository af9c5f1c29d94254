namespace CatnapInn.ContentBuild;

/// <summary>The tables of content/tables, each read into the row class that it is named after.</summary>
public sealed class TableSet
{
    public const string EnglishFolder = "en";

    private static readonly Dictionary<string, Type> RowTypes = typeof(AudioConfig).Assembly.GetExportedTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IConfig)))
        .ToDictionary(type => type.Name);

    private readonly SourceFolder _folder;
    private readonly OrderedDictionary<string, Table> _tables = [];
    private readonly Dictionary<string, Table> _english = [];

    public TableSet(SourceFolder folder)
    {
        _folder = folder;
        foreach (var file in folder.Files("*.json"))
        {
            if (!RowTypes.TryGetValue(file.Name, out var rowType)) file.Report($"There is no row class {file.Name}.");
            else if (Table.Read(file, rowType) is { } table) _tables.Add(file.Name, table);
        }

        foreach (var file in folder.Folder(EnglishFolder).Files("*.json"))
        {
            if (!folder.Has($"{file.Name}.json")) file.Report($"There is no table {file.Name} to translate.");
            else if (_tables.GetValueOrDefault(file.Name)?.ReadTranslation(file) is { } english) _english.Add(file.Name, english);
        }
    }

    public IEnumerable<(Table Table, Table? English)> All =>
        _tables.Select(table => (table.Value, _english.GetValueOrDefault(table.Key)));

    /// <summary>In file order; none when the table is missing or unreadable.</summary>
    public IReadOnlyList<T> Rows<T>() where T : IConfig => [.. _tables.GetValueOrDefault(typeof(T).Name)?.Rows.Cast<T>() ?? []];

    /// <summary>The rows of the translation, which hold nothing but their ids and texts.</summary>
    public IReadOnlyList<T> EnglishRows<T>() where T : IConfig =>
        [.. _english.GetValueOrDefault(typeof(T).Name)?.Rows.Cast<T>() ?? []];

    /// <summary>Such a table has its own report; references into it need none.</summary>
    public bool IsUnreadable<T>() where T : IConfig =>
        _folder.Has($"{typeof(T).Name}.json") && !_tables.ContainsKey(typeof(T).Name);

    public SourceFile FileOf<T>() where T : IConfig => _folder.File($"{typeof(T).Name}.json");

    public void Report<T>(T row, string fault) where T : IConfig => FileOf<T>().Report($"Row {row.GetID()}: {fault}");
}
