namespace GateDash.Engine;

/// <summary>The disc around its object on which the scene's agents stay.</summary>
public sealed class NavigationArea : Component
{
    public float Radius { get; set; }

    protected override void OnCreate() => Stage.Navigation.Area = this;
}
