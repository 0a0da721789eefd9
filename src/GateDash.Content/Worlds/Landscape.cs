/*
 * Fills a scenery object with islands, props and floating things beside a path, drawing sizes and
 * spots from one seeded random source, so that one more draw shifts all that follow. Around runs
 * the steps in an order that matters: the course and its sight lines are reserved before anything
 * is placed, and whatever comes earlier gets first choice of the sea. Scatter drives the try
 * methods, which answer whether they placed something. The steps share three sets of plots:
 * forbidden for the course, sea for what is already placed, and sightLines for the camera's view.
 */
using static GateDash.Content.Chance;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>Scatters a world's scenery around a path, the largest things first, clear of the road and of each other.</summary>
internal sealed class Landscape
{
    private const float RoadClearance = RoadPieces.TurretOffset + RoadPieces.TurretRadius;
    private const float ArenaClearance = Course.ArenaRadius + 2;

    /// <summary>How far from the arena's middle its open side stays empty.</summary>
    private const float FlightClearance = Course.ArenaRadius + 12.5f;

    /// <summary>How far the camera is behind the runner, and how much road it must see ahead.</summary>
    private const float LookBack = 7, LookAhead = 20;

    private const float FirstLandmark = 36;
    private const float LandmarkSpacing = 31;

    private readonly SceneObject root = new("Scenery");
    private readonly Plots forbidden;
    private readonly Plots sea = new();

    /// <summary>Where the camera looks across a bend, so that nothing tall may stand.</summary>
    private readonly Plots sightLines = new();

    private readonly BezierPath path;
    private readonly Scenery scenery;
    private readonly Random random;

    private Landscape(BezierPath path, Plots reserved, Scenery scenery, int seed) =>
        (this.path, forbidden, this.scenery, random) = (path, new Plots(reserved), scenery, new Random(seed));

    public static SceneObject Around(BezierPath path, Plots reserved, Scenery scenery, int seed)
    {
        var land = new Landscape(path, reserved, scenery, seed);
        land.ReserveCourse();
        land.AddBackdrop();
        land.AddLandmarks();
        // Three bands of islands, from the roadside outward, with gaps of 0 to 2, 7 to 17 and 22
        // to 46. The growth of the outer two is above 1.2, at which AddIsland leaves out the small
        // plants.
        land.AddIslands(spacing: 13, gap: (0, 2), radius: (1.7f, 3.1f), rise: 1, growth: 1);
        land.AddIslands(spacing: 21, gap: (7, 17), radius: (3, 5), rise: 1.1f, growth: 1.4f);
        land.AddIslands(spacing: 24, gap: (22, 46), radius: (5.5f, 8), rise: 1.25f, growth: 1.9f);
        land.Scatter(spacing: 10, land.TryAfloat);
        if (scenery.Aloft.Length > 0)
            land.Scatter(spacing: 42, land.TryAloft);
        return land.root;
    }

    private void ReserveCourse()
    {
        for (float distance = Causeway.Beginning; distance < path.Length; distance += 1.5f)
        {
            forbidden.Take(Spot(distance, 0), RoadClearance);
            // The point lies 60% of the way from the camera to the road it must see. On a straight
            // road that is 9.2 ahead (-7 + 0.6 × 27) and on the road itself; on a bend the line
            // cuts across, and the point falls inside the curve.
            sightLines.Take(Vector3.Lerp(Spot(distance - LookBack, 0), Spot(distance + LookAhead, 0), 0.6f), Course.HalfWidth);
        }
        forbidden.Take(Course.ArenaCenter, ArenaClearance);
        for (float angle = -ArenaPlatform.OpenAngle; angle <= ArenaPlatform.OpenAngle; angle += 10)
        {
            // Two rows of circles cover the open side: this one reaches from 6.5 to 12.5 beyond
            // the arena's edge and the next from 1.5 to 7.5, so they overlap by 1.
            forbidden.Take(Course.ArenaCenter + Bearing(angle) * (FlightClearance - 3), 3);
            forbidden.Take(Course.ArenaCenter + Bearing(angle) * (FlightClearance - 8), 3);
        }
    }

    private void AddBackdrop()
    {
        // Low, since the fight camera looks down, and a little to the left, where it points.
        const float Height = 2.6f, Angle = -7;
        float radius = scenery.Backdrop.Reach + 2;
        Vector3 foot = Course.ArenaCenter + Bearing(Angle) * (FlightClearance + radius * Terrain.Bulge);
        sea.Take(foot, radius);
        AddIsland(foot, radius, Height, growth: 1.1f, (scenery.Backdrop, Rotations.Euler(0, Angle, 0)));
    }

    private void AddLandmarks()
    {
        const float TurnToRoad = 22;
        int count = 0;
        for (float distance = FirstLandmark; distance < path.Length - 8; distance += LandmarkSpacing)
        {
            // On the outside of a bend a landmark stands right in the view of whoever comes up to it.
            Quaternion heading = path.RotationAt(distance);
            // The sideways offset, seen along the heading here, of the road 20 further back. A
            // negative value means that the road came from the left and has bent left, so the
            // outside is on the right and the sign is flipped. Offsets within the road's half
            // width count as straight, and the sides then alternate.
            float swerve = Vector3.Transform(Spot(distance - LookAhead, 0) - Spot(distance, 0), Quaternion.Conjugate(heading)).X;
            int side = MathF.Abs(swerve) > Course.HalfWidth ? -MathF.Sign(swerve) : count % 2 * 2 - 1;
            Prop landmark = scenery.Landmarks[count++ % scenery.Landmarks.Length];
            float radius = landmark.Reach + 1;
            for (float gap = 0; gap < 6; gap += 0.5f)
            {
                Vector3 foot = Spot(distance, side * (RoadClearance + radius * Terrain.Bulge + gap));
                // The sight line is tested first because TryClaim takes the plot when it succeeds,
                // and a later refusal would leave that plot blocked. If all 12 gaps fail, this
                // landmark is left out.
                if (!sightLines.AreFree(foot, landmark.Reach) || !TryClaim(foot, radius))
                    continue;
                AddIsland(foot, radius, height: 5, growth: 0.8f, (landmark, heading * Rotations.Euler(0, side * TurnToRoad, 0)));
                break;
            }
        }
    }

    /// <param name="rise">How much higher than the scenery's usual heights these islands are.</param>
    /// <param name="growth">How much larger than life their props are. Far off, a few large ones do for many.</param>
    private void AddIslands(float spacing, (float Min, float Max) gap, (float Min, float Max) radius, float rise, float growth) =>
        Scatter(spacing, (distance, side) =>
        {
            float size = random.Between(radius.Min, radius.Max);
            Vector3 foot = Spot(distance, side * (RoadClearance + size * Terrain.Bulge + random.Between(gap.Min, gap.Max)));
            float height = rise * random.Between(scenery.Heights.Min, scenery.Heights.Max);
            // An island in the camera's view is lowered instead of refused. Its top is then at
            // most SeaLevel + (-SeaLevel - 1) = -1, below the road.
            if (!sightLines.AreFree(foot, size))
                height = MathF.Min(height, -World.SeaLevel - 1);
            bool fits = TryClaim(foot, size);
            if (fits)
                AddIsland(foot, size, height, growth);
            return fits;
        });

    /// <summary>An island, with its landmark in the middle and whatever else there is room for. Plants may touch.</summary>
    private void AddIsland(
        Vector3 foot, float radius, float height, float growth, (Prop Prop, Quaternion Facing)? landmark = null)
    {
        scenery.Terrain.AddIsland(root, random, foot with { Y = World.SeaLevel }, radius, height);
        Vector3 top = foot with { Y = World.SeaLevel + height };
        var ground = new Plots();
        if (landmark is var (prop, facing))
        {
            prop.AddTo(root, new Place(top, facing, Vector3.One), shadowed: true);
            ground.Take(top, 0.8f * prop.Reach);
        }
        float room = radius / growth;
        // Larger growth means fewer plants. A radius of 3 with growth 1 wants 2 tall ones (2.95
        // cut down) and 3 small ones; a radius of 5.5 with growth 1.9 wants 2 tall ones and none
        // small.
        Plant(scenery.Tall, (int)(1.25f * room - 0.8f));
        Plant(scenery.Small, growth > 1.2f ? 0 : (int)(room + 0.3f));

        void Plant(Prop[] choices, int wanted)
        {
            for (int tries = 5 * wanted; tries > 0 && wanted > 0; tries--)
            {
                (Prop plant, float scale) = (random.Pick(choices), growth * random.Between(0.8f, 1.2f));
                float reach = plant.Reach * scale;
                float leeway = Terrain.LevelGround * radius - plant.Foot * scale;
                // The square root spreads the spots evenly over the circle; a plain draw would
                // crowd them in the middle. The leeway leaves out the plant's own foot, to keep it
                // on level ground.
                Vector3 spot = top + Bearing(random.Between(0, 360)) * MathF.Sqrt(random.NextSingle()) * leeway;
                bool hidesRoad = spot.Y + plant.Height * scale > 1 && !sightLines.AreFree(spot, reach);
                if (hidesRoad || !forbidden.AreFree(spot, reach) || !ground.TryTake(spot, 0.62f * reach))
                    continue;
                plant.AddTo(root, At(spot).Turned(0, random.Between(-70, 70), 0).Scaled(scale), shadowed: true);
                wanted--;
            }
        }
    }

    private bool TryAfloat(float distance, int side)
    {
        (Prop prop, float scale) = (random.Pick(scenery.Afloat), random.Between(0.8f, 1.35f));
        // The product of two draws averages a quarter, not a half, so floating things gather near
        // the road and thin out towards 21 beyond its clearance.
        Vector3 spot = Spot(distance, side * (RoadClearance + 1 + 20 * random.NextSingle() * random.NextSingle()));
        if (!TryClaim(spot, prop.Reach * scale))
            return false;
        Place place = At(spot with { Y = World.SeaLevel }).Turned(0, random.Between(0, 360), 0).Scaled(scale);
        scenery.Terrain.AddWash(prop.AddTo(root, place), 0.85f * prop.Foot);
        return true;
    }

    private bool TryAloft(float distance, int side)
    {
        Prop prop = random.Pick(scenery.Aloft);
        Vector3 spot = Spot(distance, side * random.Between(7, 18));
        if (!sightLines.AreFree(spot, prop.Reach) || !TryClaim(spot, prop.Reach))
            return false;
        prop.AddTo(root, At(spot with { Y = random.Between(1, 4) }).Turned(0, random.Between(-40, 40), 0));
        return true;
    }

    /// <summary>Works down both sides of the road and on past the arena, trying a few spots in every stretch.</summary>
    private void Scatter(float spacing, Func<float, int, bool> tryAt)
    {
        const float Beyond = 60;
        const int Tries = 5;
        for (float distance = 0; distance < path.Length + Beyond; distance += spacing)
        {
            foreach (int side in (int[])[-1, 1])
            {
                int tries = 0;
                // Stops at the first success, so a stretch gets at most one thing on each side. A
                // tryAt must therefore return true once it has placed something, and leave nothing
                // claimed when it returns false.
                while (tries < Tries && !tryAt(distance + random.Between(0, spacing), side))
                    tries++;
            }
        }
    }

    /// <summary>
    /// A success also takes the spot, so callers make their other checks first. The 0.1 lets
    /// through an island set exactly against the road's clearance, which rounding could otherwise
    /// refuse. The sea is claimed at 1.1 times the radius to keep neighbours apart.
    /// </summary>
    private bool TryClaim(Vector3 spot, float radius) =>
        forbidden.AreFree(spot, radius * Terrain.Bulge - 0.1f) && sea.TryTake(spot, radius * 1.1f);

    private Vector3 Spot(float distance, float x) => Causeway.Beside(path, distance, x).Position;
}
