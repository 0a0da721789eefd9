namespace GateDash.Content;

/// <summary>The eight worlds, in the order of their levels.</summary>
public enum WorldKind { Meadow, CoralShore, AutumnWood, DesertCanyon, FrostPeaks, MushroomMarsh, LavaForge, StarCitadel }
