namespace CatnapInn.Runtime;

/// <summary>Which of its values a <see cref="MaterialPropertyData"/> sets.</summary>
public enum CustomMaterialPropertyType
{
    Int = 0,
    Float = 1,
    Color = 2,
    Vector = 3,
    Texture = 4,
}

/// <summary>One shader property, as a template gives it.</summary>
public sealed class MaterialPropertyData
{
    public CustomMaterialPropertyType type;

    /// <summary>Whether an editor shows the entry folded up.</summary>
    public bool isFold;

    public string propertyName = "";
    public int intValue;
    public float floatValue;
    public SKColor colorValue;
    public Vector4 vectorValue;
    public Texture? textureValue;
}
