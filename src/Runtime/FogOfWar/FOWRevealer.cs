namespace CatnapInn.Runtime;

/// <summary>Lights up the fog around a point. The fog's worker thread reads it while the main thread updates it.</summary>
public interface IFOWRevealer
{
    bool IsValid();

    Vector3 GetPosition();

    /// <summary>In world units.</summary>
    float GetRadius();

    void Update(int elapsedMs);

    void Release();
}

/// <summary>The base of the pooled revealers.</summary>
public class FOWRevealer : PooledClassObject, IFOWRevealer
{
    protected bool m_isValid;
    protected Vector3 m_position;
    protected float m_radius;

    public bool IsValid() => m_isValid;

    public Vector3 GetPosition() => m_position;

    public float GetRadius() => m_radius;

    public virtual void Update(int elapsedMs) { }

    public override void OnInit() => (m_isValid, m_position, m_radius) = (false, Vector3.Zero, 0);

    public override void OnRelease() => m_isValid = false;
}
