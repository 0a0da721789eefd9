namespace GateDash.Game;

/// <summary>Moves the runner along the level's path, and starts the fight at its end.</summary>
public sealed class PathFollower : Component, IFrameStep
{
    public const float StartDistance = 6;

    public PathObject? pathCreator;
    public EndOfPathInstruction endOfPathInstruction;

    /// <summary>Units a second. While steering is on, the run speed overwrites it in every frame.</summary>
    public float speed = 5;

    public float distanceTravelled = StartDistance;

    /// <summary>Keeps the runner upright where the path climbs.</summary>
    public bool ignoreRotationXZ = true;

    public void OnFrame()
    {
        if (pathCreator?.Path is not { } path)
            return;

        distanceTravelled += speed * FrameTime;
        Owner.Position = path.PointAt(distanceTravelled, endOfPathInstruction);
        Quaternion rotation = path.RotationAt(distanceTravelled, endOfPathInstruction);
        Owner.Rotation = ignoreRotationXZ ? new Quaternion(0, rotation.Y, 0, rotation.W) : rotation;
        if (path.Length <= distanceTravelled)
            EndTheRun();
    }

    protected override void OnStart() => pathCreator?.Changed += OnPathChanged;

    private void OnPathChanged() => distanceTravelled = pathCreator!.Path.ClosestDistance(Owner.Position);

    private void EndTheRun()
    {
        GameManager.instance.ChangeSquadState(Fighter.FighterState.Idle);
        Owner.Get<PlayerController>().Enabled = false;

        // Every fighter registers inside this call, so the sum below is complete.
        Needed(GamePlay.instance).StartTheFight();
        float total = 0;
        foreach (Fighter ally in FightersData.Allies)
            total += ally.health;
        UIController.instance.fullHeroHealthAmount = total;
        UIController.instance.heroHealthAmount = total;

        GameManager.instance.CameraState = GameManager.FightView;
        Enabled = false;
    }
}
