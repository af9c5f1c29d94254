namespace CatnapInn.Core;

/// <summary>The top of the entity tree. It is its own domain, so whatever is attached below it becomes live.</summary>
public sealed class Scene : Entity
{
    public Scene()
    {
        IsRegister = true;
        domain = this;
    }
}
