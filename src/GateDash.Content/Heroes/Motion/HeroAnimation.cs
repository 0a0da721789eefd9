/*
 * Builds, once at class initialization, the controller that maps states named after FighterState
 * members to clips. The win dance has two numbered states. Attack takes its clip by attack id from
 * a table that AttackOf also reads.
 */
using static GateDash.Game.Fighter;

namespace GateDash.Content;

/// <summary>The one controller that all heroes share.</summary>
internal static class HeroAnimation
{
    private const int DanceRank = 1;
    private const int DeadRank = 2;

    /// <summary>
    /// Must stay above Controller, whose initializer reads it, since static initializers run in
    /// textual order. Types with the same id share the clip made for the first of them.
    /// </summary>
    private static readonly Dictionary<float, Clip> Attacks =
        Cast.Types.DistinctBy(AttackIdOf).ToDictionary(IdOf, type => Cast.Of(type).Attack.For(type));

    public static AnimatorController Controller { get; } = new(
        new(nameof(FighterState.Idle), RestClips.Idle) { FadeIn = 0.2f },
        new(nameof(FighterState.Move), RunClips.Run) { Gait = new Gait(RunClips.Stride, RestClips.Idle) },
        new(nameof(FighterState.Attack), RestClips.Idle) { Parameter = AttackIdParameter, Variants = Attacks },
        new(nameof(FighterState.Obstacle), RunClips.Obstacle) { Next = nameof(FighterState.Move), FadeIn = 0.05f },
        new(nameof(FighterState.Happy), RunClips.Happy) { Next = nameof(FighterState.Move), FadeIn = 0.07f },
        new(nameof(FighterState.WinDance) + "0", RestClips.Hooray) { IsFinal = true, Rank = DanceRank },
        new(nameof(FighterState.WinDance) + "1", RestClips.Shuffle) { IsFinal = true, Rank = DanceRank },
        new(nameof(FighterState.Dead), RestClips.Dead) { IsFinal = true, Rank = DeadRank, FadeIn = 0.06f });

    public static Clip AttackOf(HeroType type) => Attacks[IdOf(type)];

    /// <summary>
    /// Throws for a type without an attack id; one in Cast.Types would fail the class's
    /// initialization.
    /// </summary>
    private static float IdOf(HeroType type) => AttackIdOf(type)!.Value;
}
