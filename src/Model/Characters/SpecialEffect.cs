namespace CatnapInn.Model;

/// <summary>A bonus that a character's skill gives, and that grows with use.</summary>
public sealed class SpecialEffect(int configID, long skillRoleID)
{
    public long guid = IdGenerater.GenerateId();
    public int configID = configID;
    public long skillRoleID = skillRoleID;
    public int level;
    public int exp;
    public int addition;
}
