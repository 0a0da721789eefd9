namespace GateDash.Engine;

/// <summary>Marks a component's field that the scene must fill before the component is created.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WiredAttribute : Attribute;
