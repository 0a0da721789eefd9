namespace GateDash.Engine;

/// <summary>A component that is told when its object's volume meets or leaves another, even while it is disabled.</summary>
public interface IContactListener
{
    void OnContactBegin(Collider other);

    void OnContactEnd(Collider other);
}
