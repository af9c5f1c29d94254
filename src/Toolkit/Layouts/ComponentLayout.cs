using System.Text.Json;
using System.Text.Json.Serialization;

namespace CatnapInn.Toolkit;

public enum ComponentKind { Component, Button, ProgressBar, Slider, Clip }

/// <summary>One component or movie clip of a package.</summary>
public sealed record ComponentLayout
{
    /// <summary>The item's id within its package; given by the content build.</summary>
    public string Id { get; init; } = "";

    /// <summary>The class name without <c>UI_</c>, by which layouts refer to it; given by the content build.</summary>
    public string Name { get; init; } = "";

    public string? Item { get; init; }

    [JsonIgnore]
    public string ItemName => Item ?? Name;

    public ComponentKind Kind { get; init; }
    public required Vector2 Size { get; init; }
    public Vector2? Pivot { get; init; }
    public bool Anchor { get; init; }
    public bool Opaque { get; init; }
    public bool Touchable { get; init; } = true;
    public bool Clip { get; init; }
    public string? Mask { get; init; }
    public string? Hole { get; init; }
    public FitLayout? Fit { get; init; }
    public OrderedDictionary<string, string[]> Controllers { get; init; } = [];
    public IReadOnlyList<ChildLayout> Children { get; init; } = [];
    public OrderedDictionary<string, TransitionLayout> Transitions { get; init; } = [];
    public IReadOnlyList<string> Frames { get; init; } = [];
    public float Interval { get; init; } = 0.1f;

    /// <exception cref="JsonException">The text is not a component, or has a key that the format does not know.</exception>
    public static ComponentLayout Parse(string json) =>
        JsonSerializer.Deserialize<ComponentLayout>(json, PackageLayout.SerializerOptions)
        ?? throw new JsonException("The component is empty.");
}

/// <summary>Makes a component's height follow the bottom edge of one of its children.</summary>
public sealed record FitLayout(string To, float Padding = 0);
