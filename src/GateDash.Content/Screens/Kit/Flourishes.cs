/*
 * Adds looping decorations, each an image hung under a joint that an animator moves. The motions
 * are built once into static arrays and shared by every screen, while each call adds its own
 * objects. Apart from the rays, the joints come from AddGrowing and so have no size until their
 * motion plays. Loops hide their restart by shrinking to nothing, or end where they began.
 */
using static GateDash.Content.ScreenMotions;

namespace GateDash.Content;

/// <summary>Moving decoration around a screen's subject.</summary>
public static class Flourishes
{
    private const int ConfettiCount = 36;
    private const int DizzyStarCount = 3;

    /// <summary>Multiples of this, wrapped to 0..1, scatter evenly and never repeat.</summary>
    private const float Scatter = 0.618034f;

    private static readonly Vector2[] SparkleSpots =
        Outlines.Points(-196, 96, 186, 128, -160, -48, 214, 4, -224, -128, 178, -104);
    /// <summary>
    /// Must stay below SparkleSpots, as static fields are set in the order they are written. Each
    /// spot gets its own length from 1.3 up to 2.3 seconds, so the sparkles drift out of step.
    /// </summary>
    private static readonly AnimatorController[] Twinkles = [.. SparkleSpots.Select((_, i) => Twinkle(1.3f + i * Scatter % 1))];
    private static readonly AnimatorController[] Tosses = [.. Enumerable.Range(0, ConfettiCount).Select(Toss)];
    private static readonly AnimatorController[] Orbits = [.. Enumerable.Range(0, DizzyStarCount).Select(Orbit)];

    private static readonly Sprite[] Scraps =
    [
        .. new[] { Tone.Gold, Tone.Pink, Tone.Green, Tone.Snow, Tone.Orange, Tone.Teal }
            .Select(tone => SpriteBuilder.Make(sprite => sprite.Fill(tone.Face, Plates.Box(0, 0, 11, 19, 3)))),
    ];

    /// <summary>Slowly turning sunbeams.</summary>
    public static void AddRays(this SceneObject parent, float reach) =>
        parent.AddMoving(Spin).AddImage("Rays", Backdrops.Rays, scale: reach / Backdrops.Rays.Right);

    public static void AddSparkles(this SceneObject parent)
    {
        foreach ((Vector2 spot, AnimatorController twinkle) in SparkleSpots.Zip(Twinkles))
            parent.AddGrowing(twinkle, spot.X, spot.Y).AddImage("Sparkle", Icons.Sparkle);
    }

    /// <summary>A burst of confetti that thins into a fountain, as each scrap loops in its own time.</summary>
    public static void AddConfetti(this SceneObject parent)
    {
        for (int i = 0; i < ConfettiCount; i++)
            parent.AddGrowing(Tosses[i]).AddImage("Scrap", Scraps[i % Scraps.Length]);
    }

    public static void AddDizzyStars(this SceneObject parent)
    {
        foreach (AnimatorController orbit in Orbits)
            parent.AddGrowing(orbit).AddImage("Star", Icons.Star, scale: 0.85f);
    }

    /// <summary>
    /// The size is back at 0 after nine tenths of the loop, which hides the turn's jump from 25 to
    /// -20 degrees.
    /// </summary>
    private static AnimatorController Twinkle(float seconds) =>
        Looping(seconds, Size((0, 0), (0.45f * seconds, 0.5f * seconds), (0.9f * seconds, 0)), Turn((0, -20), (seconds, 25)));

    /// <summary>
    /// Derives a scrap's whole flight from its index, so the burst is the same on each run. Index 0
    /// goes fully left with no extra vigour: it loops in 2.4 seconds and ends near (-262, -210).
    /// </summary>
    private static AnimatorController Toss(int index)
    {
        const int Steps = 16;
        (float across, float vigour) = (2f * index / (ConfettiCount - 1) - 1, index * Scatter % 1);
        // Squaring the index keeps the loop's length from simply following the vigour.
        float seconds = 2.4f + 1.4f * (index * index * Scatter % 1);
        // The power crowds the keys toward the start, where the scrap is fastest: the first step
        // comes at about 0.02 of the loop, the middle one at 0.38.
        float[] shares = [.. Enumerable.Range(0, Steps + 1).Select(step => MathF.Pow((float)step / Steps, 1.4f))];
        return Looping(
            seconds,
            Move([.. shares.Select(At)]) with { Linear = true },
            Turn((0, 40 * index), (seconds, 40 * index + 600 * across)) with { Linear = true },
            Squash([.. shares.Select(Flutter)]));

        // From nothing to nothing, and flat and edge-on by turns in between.
        (float, float, float) Flutter(float share, int step) =>
            step is 0 or Steps ? (share * seconds, 0, 0) : (share * seconds, 1, step % 2 == 0 ? 1 : 0.45f);

        // Thrown fast, braked by the air, and then sinking evenly.
        (float, float, float) At(float share)
        {
            // Nears 1 early, at about 0.98 by half of the loop, after which the steady fall of 340
            // per loop decides the height.
            float thrown = 1 - MathF.Exp(-8 * share);
            return (share * seconds, 262 * across * thrown, (130 + 330 * vigour) * thrown - 340 * share);
        }
    }

    /// <summary>
    /// Stars start 120 degrees apart and share one period, so they keep their spacing. A full
    /// circle brings each back to its first point, and the loop closes without a jump.
    /// </summary>
    private static AnimatorController Orbit(int index)
    {
        const float Seconds = 2.2f;
        const int Steps = 24;
        float start = 360f * index / DizzyStarCount;
        (float Time, Vector2 Point)[] ring =
            [.. Outlines.Arc(default, 1, start, start + 360, Steps).Select((point, step) => (Seconds * step / Steps, point))];
        // The ring is flattened to 104 by 22 to look seen from the side. Size goes from 0.6 at the
        // top, the far side, to 1.1 at the bottom, the near side.
        return Looping(
            Seconds,
            Move([.. ring.Select(key => (key.Time, 104 * key.Point.X, 22 * key.Point.Y))]) with { Linear = true },
            Size([.. ring.Select(key => (key.Time, 0.85f - 0.25f * key.Point.Y))]) with { Linear = true });
    }
}
