/*
 * Assembles the objects of a playable level and wires them to the game manager. Build is an
 * iterator: each stretch runs only when the next object is asked for, and the manager, handed out
 * first, is still being filled by the later stretches. The sequence must therefore be run to its
 * end before the manager is put to use. Templates, Runner and Arena each build one branch and
 * store in the manager or the arena's placer what these need.
 */
namespace GateDash.Content;

/// <summary>The scene in which a level is played.</summary>
public static class GameScene
{
    /// <summary>Makes a drag of about 400 reference pixels cross the road.</summary>
    public const float SteeringFactor = 0.4f;

    /// <summary>Objects start in this order. The managers come first: they bring in the level that the rest use.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        var managers = new SceneObject("Managers");
        // These objects are made here so that the manager can refer to them, but they are handed
        // out further down, at their own place in the order.
        GameManager game = managers.Add(new GameManager
        {
            SpeedOfPath = new SceneObject("Run speed"),
            CollectedHerosStorage = new SceneObject("Freed heroes"),
            LevelsStorage = new SceneObject("Levels"),
            SecondCamera = new SceneObject("Fight camera").MoveTo(Cameras.Fight),
        });
        managers.Add(new GamePlay());
        managers.Add(new LevelManager());
        managers.Add(new ShootManager());
        managers.Add(new AdsRequester());
        yield return managers;
        yield return game.SpeedOfPath;
        yield return game.SecondCamera;
        yield return Templates(game);

        // Built ahead of the levels because every LevelRoot needs the candidates' object, yet
        // yielded after them to keep its place in the order.
        SceneObject arena = Arena(out SceneObject enemyCandidates);
        // Path, fog colour and level object are added once per layout, so the same index finds all
        // three. The enemy counts in Arena follow the same order; a layout skipped in one list
        // would shift the rest.
        foreach (Layout layout in Layouts.All)
        {
            game.pathCreatorsList.Add(new PathObject(layout.Path));
            game.fogColors.Add(World.Of(layout.World).Fog);
            // Inactive from the start, so that LevelRoot builds nothing until its level is
            // activated.
            game.LevelsStorage.AddChild(new SceneObject(layout.World.ToString()) { Active = false })
                .Add(new LevelRoot { Layout = layout, EnemyCandidates = enemyCandidates });
        }
        yield return game.LevelsStorage;

        // After the levels, so that the heroes' shadows and rings lie over the paint on the road.
        foreach (SceneObject part in Runner(game))
            yield return part;
        yield return game.CollectedHerosStorage;
        yield return arena;
        yield return SoundRig.Build();
        // Comes last, when Runner has already set the player and the path follower on the manager
        // it receives.
        yield return GameScreens.Build(game);
    }

    /// <summary>
    /// Makes the objects that are kept for reuse. The effects hang under one parent and are
    /// inactive, so none plays by itself, and the manager's lists receive the emitter and not the
    /// object around it.
    /// </summary>
    private static SceneObject Templates(GameManager game)
    {
        var templates = new SceneObject("Templates");
        game.EnergyForShoot = templates.AddChild(EnergyShot.Template());
        game.CrystalCollectParticle.Add(Pooled("Pickup effect", RunEffects.Pickup));
        game.HeroUpgradePartile.Add(Pooled("Gate effect", RunEffects.Transformation));
        return templates;

        ParticleEmitter Pooled(string name, ParticleEffect effect) =>
            templates.AddChild(new SceneObject(name) { Active = false }).Add(new ParticleEmitter { Effect = effect });
    }

    /// <summary>The runner, and the camera and the hero that ease after it. All start in place, so nothing slides in.</summary>
    private static SceneObject[] Runner(GameManager game)
    {
        Vector3 start = PathFollower.StartDistance * Axes.Forward;
        var runner = new SceneObject("Runner") { Position = start };
        game.Player = runner.AddChild("Steering target");
        SceneObject aim = runner.AddChild("Camera aim").MoveTo(Cameras.RunAim);

        // A root of its own and not a child of the runner, so that it can lag behind the aim
        // point. It copies the aim's pose, which must be set by then.
        var camera = new SceneObject("Camera") { Position = aim.Position, Rotation = aim.Rotation };
        camera.Add(new Camera { FieldOfView = Cameras.FieldOfView });

        // Also separate from the steered object, for the same reason. Every selectable hero is
        // built under it, and PlayerSelect sits on their parent.
        var visibleRunner = new SceneObject("Visible runner") { Position = start };
        SceneObject select = visibleRunner.AddChild("Player select");
        select.Add(new PlayerSelect());
        foreach (HeroType type in HeroFactory.Selectable)
            select.AddChild(HeroFactory.Build(type, HeroRole.Player));

        // Steering comes first, so that the follower moves at this frame's run speed.
        runner.Add(new PlayerController
        {
            TransToMove = game.Player,
            LocalMovement = true,
            speedModifier = SteeringFactor,
            XMin = -Course.SteeringLimit,
            XMax = Course.SteeringLimit,
            cam = camera,
            aimPosOfCam = aim,
            visiblePlayer = visibleRunner,
        });
        // The speed starts at zero, so the runner stands still until it is given one, and it halts
        // at the end of the path.
        game.pathFollower = runner.Add(new PathFollower { speed = 0, endOfPathInstruction = EndOfPathInstruction.Stop });
        return [runner, camera, visibleRunner];
    }

    /// <summary>
    /// The candidates are handed back through the out parameter because the levels, made later,
    /// muster their enemies from them.
    /// </summary>
    private static SceneObject Arena(out SceneObject enemyCandidates)
    {
        var arena = new SceneObject("Arena");
        arena.AddChild("Floor", Course.ArenaCenter).Add(new NavigationArea { Radius = Course.ArenaRadius });
        enemyCandidates = arena.AddChild(new SceneObject("Enemy candidates") { Active = false });

        SelectEnemiesForFight placer =
            arena.AddChild("Enemies").Add(new SelectEnemiesForFight { enemiesParent = enemyCandidates });
        // Places are offsets from the end of the course, turned here into objects in the arena.
        placer.positionsForEnemies.AddRange(EnemyLines.Places.Select(place => arena.AddChild("Enemy place", Course.End + place)));
        placer.enemyCountInLevel.AddRange(Layouts.All.Select(layout => layout.Enemies.Count));
        return arena;
    }
}
