namespace CatnapInn.Runtime;

/// <summary>A figure with a skeleton, which goes back to its last looping animation after any other.</summary>
public class RoleComponent : Unit
{
    private const int Track = 0;

    public SkeletonPlayer? skeletonAnimation;
    public Skeleton? skeleton;
    public SkeletonData? skeletonData;

    private string _currentLoopAnimationName = "idle";

    [CustomMethod(CustomMethodType.Awake)]
    public override void Awake(Transform owned)
    {
        base.Awake(owned);
        skeletonAnimation = owned.Owner.FindInChildren<SkeletonPlayer>();
        skeleton = skeletonAnimation?.Skeleton;
        skeletonData = skeleton?.Data;
    }

    public void SetAnimation(string? name, bool loop)
    {
        if (string.IsNullOrEmpty(name)) return;

        skeletonAnimation?.SetAnimation(Track, name, loop);
        if (loop) _currentLoopAnimationName = name;
        else AddAnimation(_currentLoopAnimationName, loop: true, delay: 0);
    }

    public void AddAnimation(string? name, bool loop, float delay)
    {
        if (!string.IsNullOrEmpty(name)) skeletonAnimation?.AddAnimation(Track, name, loop, delay);
    }
}

/// <summary>A figure that is an enemy. It moves like any other.</summary>
public sealed class MonsterComponent : RoleComponent;
