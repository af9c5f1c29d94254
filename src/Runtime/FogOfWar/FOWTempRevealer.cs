/*
 * Counts its lifetime down by the milliseconds of each update and turns invalid when none are
 * left, upon which FOWLogicComponent removes it.
 */
namespace CatnapInn.Runtime;

/// <summary>Lights up one place for a while.</summary>
public sealed class FOWTempRevealer : FOWRevealer
{
    private int m_leftMS;

    public void InitInfo(Vector3 position, float radius, int lifeMs)
    {
        (m_position, m_radius, m_leftMS) = (position, radius, lifeMs);
        Update(0);
    }

    public override void Update(int elapsedMs)
    {
        m_leftMS -= elapsedMs;
        // A life of 30 ms under updates of 16 ms goes 30, 14, -2, so the second update ends it.
        m_isValid = m_leftMS > 0;
    }
}
