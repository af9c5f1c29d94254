using System.Text.Json;

namespace CatnapInn.Engine;

/// <summary>
/// The description of a scene object, its behaviours and its children:
/// <c>{ "tag": "", "behaviours": [{ "type": "Init", "fields": { "_isInit": false } }], "children": [{ "name": "" }] }</c>.
/// An object may also give its "position" and "angles". A field that holds an engine object names it: "/" is the template's
/// root and "/Arm/Hand" a descendant, or a behaviour on either; any other text is a shader or a built-in resource.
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
            var fields = new TemplateFields((reference, type) => Resolve(instance, reference, type));
            foreach (var (behaviour, entry) in Build(instance, _root)) fields.Fill(behaviour, entry.Fields);
        }
        catch (Exception problem) when (problem is InvalidDataException or JsonException)
        {
            instance.Destroy();
            throw new InvalidDataException($"The template \"{Name}\" can't be built: {problem.Message}", problem);
        }

        foreach (var behaviour in instance.AllInChildren<Behaviour>()) behaviour.Create();
        return instance;
    }

    private static List<(Behaviour, BehaviourEntry)> Build(SceneObject target, Node node)
    {
        (target.Tag, target.Transform.LocalPosition, target.Transform.LocalAngles) = (node.Tag, node.Position, node.Angles);
        List<(Behaviour, BehaviourEntry)> attached = [];
        foreach (var entry in node.Behaviours ?? [])
        {
            var behaviour = AuthoredTypes.Create<Behaviour>(entry.Type, "behaviour");
            target.Attach(behaviour);
            attached.Add((behaviour, entry));
        }

        foreach (var child in node.Children ?? [])
            attached.AddRange(Build(new SceneObject(child.Name) { Transform = { Parent = target.Transform } }, child));
        return attached;
    }

    private static EngineObject? Resolve(SceneObject root, string reference, Type type)
    {
        if (type == typeof(Shader)) return Shader.Find(reference);
        if (!reference.StartsWith('/')) return BuiltIn.Load<EngineObject>(reference);

        var named = root.Transform.Find(reference)?.Owner;
        return type.IsInstanceOfType(named) ? named : named?.Behaviours.FirstOrDefault(type.IsInstanceOfType);
    }

    private sealed record Node(
        string Name = "",
        string Tag = "",
        Vector3 Position = default,
        Vector3 Angles = default,
        BehaviourEntry[]? Behaviours = null,
        Node[]? Children = null);

    private sealed record BehaviourEntry(string Type = "", Dictionary<string, JsonElement>? Fields = null);
}
