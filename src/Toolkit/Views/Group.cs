namespace CatnapInn.Toolkit;

/// <summary>Stands for some of its siblings: moving, hiding or fading it does the same to them.</summary>
public sealed class Group : View
{
    private protected override void OnMoved(Vector2 step)
    {
        if (Owner is null) return;

        foreach (var sibling in Owner.AuthoredChildren)
        {
            if (sibling.Group == this) sibling.Position += step;
        }
    }
}
