namespace GateDash.Content;

/// <summary>What all layouts share: the start, the width of the road, the finish and the arena. The floor is y = 0.</summary>
public static class Course
{
    /// <summary>Half the width of the road between its kerbs.</summary>
    public const float HalfWidth = 2;

    /// <summary>How far from the middle of the road the hero can be steered.</summary>
    public const float SteeringLimit = 1.3f;

    /// <summary>Every path runs straight along z from the origin for this long, and for this long before its end.</summary>
    public const float Straight = 20;

    public const float ArenaRadius = 6;

    public static Vector3 End => new(0, 0, 190);

    /// <summary>The arena's near rim is 2 short of the path's end, which is where the last of the squad stops.</summary>
    public static Vector3 ArenaCenter => End + 4 * Axes.Forward;

    /// <summary>A smooth path from the start to the end, through the given bends as (x, z).</summary>
    public static BezierPath PathThrough(IEnumerable<Vector2> bends)
    {
        Vector3[] anchors =
        [
            Vector3.Zero, Straight * Axes.Forward,
            .. bends.Select(bend => new Vector3(bend.X, 0, bend.Y)),
            End - Straight * Axes.Forward, End,
        ];
        float[] slopes = GentlestSlopes(anchors);
        List<Vector3> controls = [anchors[0]];
        for (int i = 1; i < anchors.Length; i++)
        {
            float third = (anchors[i].Z - anchors[i - 1].Z) / 3;
            controls.Add(anchors[i - 1] + new Vector3(slopes[i - 1], 0, 1) * third);
            controls.Add(anchors[i] - new Vector3(slopes[i], 0, 1) * third);
            controls.Add(anchors[i]);
        }
        return new BezierPath(controls);
    }

    /// <summary>The place on the road that far along a path and that far to the right, facing along it.</summary>
    public static Place PlaceAt(this BezierPath path, float distance, float x = 0)
    {
        Quaternion heading = path.RotationAt(distance);
        return new Place(path.PointAt(distance) + Vector3.Transform(x * Axes.Right, heading), heading, Vector3.One);
    }

    /// <summary>The slopes of x over z at which the curvature has no jump at any bend. The straights stay at 0.</summary>
    private static float[] GentlestSlopes(Vector3[] anchors)
    {
        const int Rounds = 16; // Each at least halves the error.
        var slopes = new float[anchors.Length];
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 2; i < anchors.Length - 2; i++)
            {
                (Vector3 before, Vector3 after) = (anchors[i] - anchors[i - 1], anchors[i + 1] - anchors[i]);
                float pull =
                    after.Z * (3 * before.X / before.Z - slopes[i - 1]) + before.Z * (3 * after.X / after.Z - slopes[i + 1]);
                slopes[i] = pull / (2 * (before.Z + after.Z));
            }
        }
        return slopes;
    }
}
