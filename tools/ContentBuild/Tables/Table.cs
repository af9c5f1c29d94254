/*
 * Turns one table file into rows keyed by their ids, and back into JSON bytes. Read checks the
 * shape of the file, then the constructor also converts each row to its row class. The raw cells
 * stay beside the typed rows, and output is built from the cells alone. A translation is read
 * through its base table, which lends its row type and checks the ids and cells against its own.
 */
namespace CatnapInn.ContentBuild;

/// <summary>One table file: the rows with their Chinese texts, or a translation, which gives only ids and texts.</summary>
public sealed class Table
{
    private const string RowsKey = "configs";
    private const string IdKey = "ID";

    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true, RespectNullableAnnotations = true };

    private readonly Type _rowType;
    private readonly OrderedDictionary<int, JsonObject> _written;

    private Table(SourceFile file, Type rowType, OrderedDictionary<int, JsonObject> written)
    {
        (File, _rowType, _written) = (file, rowType, written);
        // OfType drops any row that reads as null, so Rows can be shorter than _written.
        Rows = [.. written.Values.Select(row => StrictJson.Read(row, rowType, file, Fields)).OfType<IConfig>()];
    }

    public SourceFile File { get; }

    /// <summary>In file order, as the game will read them.</summary>
    public IReadOnlyList<IConfig> Rows { get; }

    public static Table? Read(SourceFile file, Type rowType) =>
        ReadRows(file) is { } rows ? new Table(file, rowType, rows) : null;

    public byte[] ToJson() => ToJson(_written.Values);

    /// <summary>The whole table, with the texts of the translation in place of its own.</summary>
    public byte[] ToJson(Table translation) =>
        ToJson(_written.Select(row => row.Value.OverlaidWith(translation._written.GetValueOrDefault(row.Key, []))));

    public Table? ReadTranslation(SourceFile file)
    {
        if (Read(file, _rowType) is not { } translation) return null;
        foreach (var (id, row) in translation._written)
        {
            // The stray row stays in the translation, but ToJson walks the base table's ids and so
            // leaves it out.
            if (!_written.ContainsKey(id)) file.Report($"Row {id} translates a row that the table does not have.");
            // With {"ID": 3, "Name": "Cat", "Price": 5}, only "Price" is reported; a null cell
            // would be too.
            foreach (var (key, _) in row.Where(cell => cell.Key != IdKey && cell.Value?.GetValueKind() != JsonValueKind.String))
                file.Report($"Row {id}: \"{key}\" is not a text, so it cannot differ by language.");
        }
        return translation;
    }

    private static byte[] ToJson(IEnumerable<JsonObject> rows) =>
        StrictJson.Write(new Dictionary<string, IEnumerable<JsonObject>> { [RowsKey] = rows });

    private static OrderedDictionary<int, JsonObject>? ReadRows(SourceFile file)
    {
        if (file.ReadObject() is not { } json) return null;
        if (json.Count != 1 || json[RowsKey] is not JsonArray list)
        {
            file.Report($"A table is an object with the one key \"{RowsKey}\", a list of rows.");
            return null;
        }

        OrderedDictionary<int, JsonObject> rows = [];
        foreach (var (index, node) in list.Index())
        {
            // An id such as "3", 1.5 or one beyond the int range is reported and its row skipped,
            // while reading goes on; of two rows with one id, the first is kept.
            if (node is not JsonObject row || row[IdKey] is not JsonValue cell || !cell.TryGetValue(out int id))
                file.Report($"The row at index {index} has no whole number as its \"{IdKey}\".");
            else if (!rows.TryAdd(id, row))
                file.Report($"Duplicate id: two rows are {id}.");
        }
        return rows;
    }
}
