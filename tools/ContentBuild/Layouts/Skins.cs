/*
 * Gives each skin a layout of its own. Resolve takes the "skins" object out of a copy of the
 * layout, checks the names in the "only" lists, then has a Skin walk the copy, filling in strings
 * such as "$title" from its values and leaving out array items meant for others. That walk is
 * lazy: it runs, and reports missing values, when the caller enumerates the result, and again on
 * each enumeration.
 */
namespace CatnapInn.ContentBuild;

/// <summary>Turns the one layout that twins share into a plain layout for each.</summary>
public static class Skins
{
    public const string Key = "skins";

    private const string OnlyKey = "only";

    /// <summary>The layouts by class name. A file without skins gives one, named after it.</summary>
    public static IEnumerable<(string Name, JsonObject Layout)> Resolve(JsonObject layout, SourceFile file)
    {
        var shared = layout.DeepClone().AsObject();
        if (!shared.Remove(Key, out var node)) return [(file.Name, shared)];
        if (node is not JsonObject { Count: > 0 } skins || skins.Any(skin => skin.Value is not JsonObject))
        {
            file.Report($"\"{Key}\" must give an object of values for each class name.");
            return [];
        }

        CheckOnlyLists(shared, skins, file);
        return skins.Select(skin => (skin.Key, new Skin(skin.Key, skin.Value!.AsObject(), file).Dress(shared)!.AsObject()));
    }

    private static void CheckOnlyLists(JsonObject shared, JsonObject skins, SourceFile file)
    {
        var children = (shared["children"] as JsonArray ?? []).OfType<JsonObject>();
        foreach (var name in children.SelectMany(child => WearersOf(child) ?? []).Where(name => !skins.ContainsKey(name)))
            file.Report($"\"{OnlyKey}\" names \"{name}\", which is not a skin of this file.");
    }

    /// <summary>
    /// Null, for a child without an "only" array, means that any skin wears it; an empty array
    /// means that none does.
    /// </summary>
    private static IEnumerable<string>? WearersOf(JsonNode? child) =>
        ((child as JsonObject)?[OnlyKey] as JsonArray)?.Select(name => $"{name}");

    private sealed class Skin(string name, JsonObject values, SourceFile file)
    {
        /// <summary>
        /// With the values {"title": "Mo"}, "$title" becomes "Mo". Values are cloned because a
        /// JsonNode can have only one parent, and a key may be used twice.
        /// </summary>
        public JsonNode? Dress(JsonNode? node) => node switch
        {
            JsonObject members => DressMembers(members),
            JsonArray items => new JsonArray([.. items.Where(item => WearersOf(item)?.Contains(name) ?? true).Select(Dress)]),
            _ when KeyOf(node) is { } key => values[key]?.DeepClone(),
            _ => node?.DeepClone(),
        };

        private JsonObject DressMembers(JsonObject members)
        {
            var dressed = new JsonObject();
            foreach (var (key, value) in members.Where(member => member is not { Key: OnlyKey, Value: JsonArray }))
            {
                // A skin whose value is null leaves the key at its default.
                if (Dress(value) is { } result) dressed[key] = result;
            }
            return dressed;
        }

        private string? KeyOf(JsonNode? node)
        {
            // At least one character must follow the "$", so a lone "$" stays plain text.
            if (node?.GetValueKind() != JsonValueKind.String || node.GetValue<string>() is not ['$', _, ..] text) return null;
            var key = text[1..];
            // After the report the lookup gives null, so a member with this value is left out.
            if (!values.ContainsKey(key)) file.Report($"The skin {name} has no value for \"{text}\".");
            return key;
        }
    }
}
