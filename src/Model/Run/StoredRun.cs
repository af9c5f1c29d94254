/*
 * Turns a run into JSON text and back. Read parses the text, then looks up the table rows behind
 * the cats, tags, guests and rules through ConfigComponent, so the tables must be loaded first.
 * Text that fails either step ends in an InvalidDataException.
 */
using System.Text.Json;

namespace CatnapInn.Model;

/// <summary>A run as JSON text. Records are read through constructors that draw nothing and add no tags.</summary>
internal static class StoredRun
{
    private static readonly JsonSerializerOptions Options = new() { RespectNullableAnnotations = true };

    public static string Write(Shop shop) => JsonSerializer.Serialize(shop, Options);

    public static Shop Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Shop>(text, Options) is { } shop && IsWhole(shop)
                ? shop
                : throw new JsonException("It lacks a record, or names a row that the tables do not have.");
        }
        catch (JsonException damage)
        {
            throw new InvalidDataException($"The saved run cannot be read. {damage.Message}", damage);
        }
    }

    /// <summary>
    /// Rooms are checked first, because GetAllCat reads the cats of each room and would fail on a
    /// null one. Null entries need these checks since the serializer's nullable option does not
    /// cover list elements.
    /// </summary>
    private static bool IsWhole(Shop shop) =>
        shop.rooms.TrueForAll(room => room is not null && (room.guest is null || IsWhole(room.guest)))
        && shop.GetAllCat().TrueForAll(cat => HasRow(cat) && cat.tags.TrueForAll(HasRow));

    private static bool IsWhole(Guest guest) =>
        HasRow(guest) && guest.rulesBiao.TrueForAll(HasRow) && guest.rulesLi.TrueForAll(HasRow);

    private static bool HasRow<T>(DataBase<T>? record) where T : class, IConfig => record?.config is not null;
}
