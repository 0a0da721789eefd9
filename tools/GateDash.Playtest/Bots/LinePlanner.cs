namespace GateDash.Playtest;

/// <summary>Finds the most rewarding line over the stretch of road in view, on a grid of steps ahead and lanes across.</summary>
internal sealed class LinePlanner
{
    private const int Steps = 40;
    private const int Lanes = 21;
    private const float StepLength = 0.5f;
    private const float LaneWidth = 2 * Course.SteeringLimit / (Lanes - 1);
    private const int MostLanesPerStep = 4;
    private const float SwerveCost = 0.02f;

    // Nobody dodges at the last moment: the line is in the gap this far before an obstacle, with this much room to spare.
    private const float Caution = 2;
    private const float Clearance = 0.45f;

    private readonly BezierPath path;
    private readonly List<Sight> sights = [];
    private readonly float[,] worth = new float[Steps + 1, Lanes];
    private readonly int[,] bestNext = new int[Steps, Lanes];
    private int plannedAt = -1;
    private int lane = Lanes / 2;

    public LinePlanner(Stage stage, Temperament temperament, Random random)
    {
        path = GameManager.instance.pathFollower.pathCreator!.Path;
        (string Tag, float Worth, bool IsPickup)[] kinds =
        [
            (Tags.Dimond, 1, true), (Tags.EnergyAmount, 1, true), (Tags.Energy, 6, true),
            (Tags.ShootArea, temperament.FreesHeroes ? 12 : -100, false),
            (Tags.UpgradeHeros, 15, false), (Tags.DownGradeHeros, -15, false), (Tags.Obstacle, -100, false),
        ];
        foreach ((string tag, float value, bool isPickup) in kinds)
        {
            foreach (SceneObject item in stage.FindTagged(tag))
            {
                if (!isPickup || random.NextSingle() >= temperament.OverlookedShare)
                    sights.Add(new Sight(item.Get<Collider>(), path.ClosestDistance(item.Position),
                        value, isPickup, item.Find<ObstacleRotate>() is not null));
            }
        }
    }

    /// <summary>Where across the road the steering target should be now, for the hero behind it to follow the line.</summary>
    public float Decide()
    {
        int step = (int)(GameManager.instance.pathFollower.distanceTravelled / StepLength);
        if (step != plannedAt)
        {
            plannedAt = step;
            Survey(step * StepLength);
            lane = BestFirstMove();
        }
        return XOf(lane);
    }

    private static float XOf(int lane) => lane * LaneWidth - Course.SteeringLimit;

    private void Survey(float from)
    {
        Array.Clear(worth);
        var body = (SphereCollider)GameManager.instance.playerFighter.Owner.Get<Collider>();
        foreach (Sight sight in sights)
        {
            if (!sight.Volume.IsRunning || sight.Volume.Owner.Tag == SceneObject.Untagged)
                continue;
            float halfLength =
                sight.Volume is BoxCollider box ? MathF.Max(box.Size.Z, sight.Spins ? box.Size.X : 0) / 2 + body.WorldRadius : 0;
            int first = Math.Max((int)MathF.Round((sight.Distance - halfLength - from) / StepLength), 0);
            int last = Math.Min((int)MathF.Round((sight.Distance + halfLength - from) / StepLength), Steps);
            for (int step = first; step <= last; step++)
                Rate(sight, step, from, body);
        }
    }

    private void Rate(Sight sight, int step, float from, SphereCollider body)
    {
        Place row = path.PlaceAt(from + step * StepLength);
        Vector3 right = Vector3.Transform(Axes.Right, row.Rotation);
        int earliest = sight.IsPickup ? step : Math.Max(step - (int)(Caution / StepLength), 0);

        // Instead of turning a spinner on to when the hero gets there, turn the hero back around it.
        float seconds = step * StepLength / GameManager.RunSpeed + 1 / PlayerController.FollowRate;
        Quaternion unwind = Rotations.Euler(0, sight.Spins ? -ObstacleRotate.DegreesPerSecond * seconds : 0, 0);
        Vector3 pivot = sight.Volume.Owner.Position;
        for (int across = 0; across < Lanes; across++)
        {
            Vector3 hero = row.Position + right * XOf(across) + body.WorldCenter.Y * Axes.Up;
            float gap = sight.Volume.DistanceTo(pivot + Vector3.Transform(hero - pivot, unwind)) - body.WorldRadius;

            // A prize counts in full only well inside its reach, and a danger counts a little even at a near miss.
            float share = sight.Worth > 0 ? Blend.Clamp01(-gap / (sight.IsPickup ? 0.4f : body.WorldRadius))
                : gap < 0.05f ? 1 : 0.1f * Blend.Clamp01(1 - gap / Clearance);
            for (int early = earliest; early <= step; early++)
                worth[early, across] += sight.Worth * share * (early == step ? 1 : 0.1f);
        }
    }

    /// <summary>Works back from the far end of the view, adding to each cell the best that can follow it.</summary>
    private int BestFirstMove()
    {
        for (int step = Steps - 1; step >= 0; step--)
        {
            for (int from = 0; from < Lanes; from++)
            {
                float best = float.MinValue;
                for (int to = Math.Max(from - MostLanesPerStep, 0); to <= Math.Min(from + MostLanesPerStep, Lanes - 1); to++)
                {
                    float value = worth[step + 1, to] - SwerveCost * (to - from) * (to - from);
                    if (value > best)
                        (best, bestNext[step, from]) = (value, to);
                }
                worth[step, from] += best;
            }
        }
        return bestNext[0, lane];
    }

    private readonly record struct Sight(Collider Volume, float Distance, float Worth, bool IsPickup, bool Spins);
}
