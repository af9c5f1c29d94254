namespace CatnapInn.Model;

/// <summary>A skill of a character.</summary>
public class SkillBase : Entity
{
    public bool isUsed;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => ProAwake();

    public virtual void ProAwake() { }

    public virtual float CalculateExp(float expMulti) => 0;

    public virtual void Destroy() { }
}

/// <summary>The plainest skill: it needs no preparation.</summary>
public sealed class Skill1 : SkillBase
{
    public override void ProAwake() { }
}
