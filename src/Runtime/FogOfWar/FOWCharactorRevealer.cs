/*
 * Each update looks the tagged object up again and copies its position; the character id plays no
 * part in that search, but lets FOWLogicComponent refuse a second revealer for the same id.
 */
namespace CatnapInn.Runtime;

/// <summary>Follows the object tagged "Player", for as long as there is one.</summary>
public sealed class FOWCharactorRevealer : FOWRevealer
{
    private const string PlayerTag = "Player";
    private const float SightRadius = 3;

    private static readonly ProcessWide<HashSet<int>> IdsInUse = new(() => []);

    private int m_charaID;

    public static bool Contains(int charaID) => IdsInUse.Value.Contains(charaID);

    public void InitInfo(int charaID)
    {
        IdsInUse.Value.Add(m_charaID = charaID);
        Update(0);
    }

    public override void Update(int elapsedMs)
    {
        var player = SceneObject.FindWithTag(PlayerTag);
        if (player is not null) (m_position, m_radius) = (player.Transform.Position, SightRadius);
        // Once the player is gone, FOWLogicComponent drops this revealer right after the update.
        m_isValid = player is not null;
    }

    public override void OnRelease()
    {
        // Frees the id, so the character can be added again.
        IdsInUse.Value.Remove(m_charaID);
        base.OnRelease();
    }
}
