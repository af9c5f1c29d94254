using System.Text.Json;

namespace CatnapInn.Engine;

/// <summary>
/// The description of a scene object, its behaviours and its children:
/// <c>{ "tag": "", "behaviours": [{ "type": "Init", "fields": { "_isInit": false } }], "children": [{ "name": "" }] }</c>.
/// </summary>
public sealed class ObjectTemplate(string name, string json) : EngineObject(name)
{
    private readonly Node _root = JsonSerializer.Deserialize<Node>(json, TemplateFields.Json)
        ?? throw new InvalidDataException($"The template \"{name}\" is empty.");

    /// <summary>Builds the whole tree before any behaviour's creation step runs, so each can find the others.</summary>
    public override SceneObject Instantiate()
    {
        var instance = new SceneObject(CopyName);
        try
        {
            Build(instance, _root);
        }
        catch (Exception problem) when (problem is InvalidDataException or JsonException)
        {
            instance.Destroy();
            throw new InvalidDataException($"The template \"{Name}\" can't be built: {problem.Message}", problem);
        }

        foreach (var behaviour in instance.AllInChildren<Behaviour>()) behaviour.Create();
        return instance;
    }

    private static void Build(SceneObject target, Node node)
    {
        target.Tag = node.Tag;
        foreach (var entry in node.Behaviours ?? [])
        {
            var behaviour = BehaviourTypes.Create(entry.Type);
            foreach (var (field, value) in entry.Fields ?? []) TemplateFields.Set(behaviour, field, value);
            target.Attach(behaviour);
        }

        foreach (var child in node.Children ?? [])
            Build(new SceneObject(child.Name) { Transform = { Parent = target.Transform } }, child);
    }

    private sealed record Node(string Name = "", string Tag = "", BehaviourEntry[]? Behaviours = null, Node[]? Children = null);

    private sealed record BehaviourEntry(string Type = "", Dictionary<string, JsonElement>? Fields = null);
}
