/*
 * Builds the objects of the small level and wires their references by hand, as scene data would.
 * The constructor calls BuildRunner, BuildManagers and BuildScreens in that order, since the
 * managers take over the steering target that the runner creates. Until the game scene is loaded,
 * Put collects everything in Roots, which the harness hands out as that scene.
 */
namespace GateDash.Tests;

// The objects that every game scene needs.
public sealed partial class SmallLevel
{
    private void BuildRunner()
    {
        SceneObject runner = Put("Runner");
        runner.Add(Steering);
        runner.Add(Follower);
        Steering.TransToMove = runner.AddChild("Target");
        Steering.aimPosOfCam = runner.AddChild("Aim", new Vector3(0, 3, -4));
        // The camera starts exactly at its aim, so it has no distance to catch up at first.
        Steering.cam = Put("Camera", Steering.aimPosOfCam.Position).Add(new Camera()).Owner;
        Steering.visiblePlayer = Put("Visible");

        SceneObject heroes = Steering.visiblePlayer.AddChild("Heroes").Add(new PlayerSelect()).Owner;
        heroes.AddChild("Unchosen").Active = false;
        // The hero joins under its name but inactive, next to an inactive decoy. Its collider has
        // to be enabled here because StandIn.Hero leaves it off.
        SceneObject player = heroes.AddChild(Player.Owner);
        (player.Name, player.Tag, player.Active) = (PlayerName, Tags.Player, false);
        player.Get<Collider>().Enabled = true;
    }

    private void BuildManagers()
    {
        Put("GameManager").Add(Manager);
        Put("GamePlay").Add(new GamePlay());
        Put("LevelManager").Add(new LevelManager());
        Put("ShootManager").Add(new ShootManager());
        (Manager.pathFollower, Manager.Player) = (Follower, Steering.TransToMove);
        (Manager.SpeedOfPath, Manager.CollectedHerosStorage) = (Put("Speed"), Put("Squad"));
        Manager.SecondCamera = Put("FightCamera", new Vector3(6, 6, 0));

        Manager.LevelsStorage = Put("Layouts");
        // Doubling both end points makes the curve a straight line. It begins StartDistance behind
        // the origin, so that distance along it lies at z = 0, and the path ends at z = 60.
        Vector3 start = -PathFollower.StartDistance * Axes.Forward, end = Length * Axes.Forward;
        // Layout, path and fog colour share one index, so each needs an entry for every layout.
        // Layout 3 gets the colour #000003; the single digit completes the six.
        for (int layout = 0; layout < Data.LayoutCount; layout++)
        {
            Manager.LevelsStorage.AddChild($"Layout {layout}").Active = false;
            Manager.pathCreatorsList.Add(new PathObject(new BezierPath([start, start, end, end])));
            Manager.fogColors.Add($"#00000{layout}");
        }

        Manager.CrystalCollectParticle.Add(Pooled("Crystal"));
        Manager.HeroUpgradePartile.Add(Pooled("Upgrade"));
        // This object is not put in the scene: only the manager's field holds it. The looks sit
        // four levels down, with the decoy active and the player's inactive, so a selection that
        // did nothing would leave the wrong one showing.
        Manager.EnergyForShoot = new SceneObject("Energy") { Active = false }.Add(new Trail { Enabled = false }).Owner;
        SceneObject looks = Manager.EnergyForShoot.AddChild("1").AddChild("2").AddChild("3").AddChild("Looks");
        looks.AddChild("Unchosen");
        looks.AddChild(PlayerName).Active = false;
    }

    /// <summary>
    /// Puts the effect in the scene switched off, and returns its emitter for the manager's list.
    /// </summary>
    private ParticleEmitter Pooled(string name)
    {
        SceneObject effect = Put(StandIn.Effect(name));
        effect.Active = false;
        return effect.Get<ParticleEmitter>();
    }

    private void BuildScreens()
    {
        SceneObject canvas = Put("Screens").Add(new Canvas()).Owner;
        UIController ui = canvas.Add(Screens);
        (ui.energyText, ui.energyTextFade, ui.dimondText, ui.dimondTextFade) = (Text(), Text(), Text(), Text());
        (ui.levelText, ui.levelFade, ui.LoadingText) = (Text(), Text(), Text());
        ui.LoadingText.Alpha = 0;
        ui.rewardDimonText.Add(Text());
        (ui.heroWeaponIcon, ui.energyAmountPanel, ui.energyIcon, ui.HeroRunIcon) = (Picture(), Picture(), Picture(), Picture());
        ui.KorrinImagePivot = Picture().Owner;
        // The player's icon comes second and has a shape of its own, so it can be told from the
        // first entry.
        ui.heroWeaponImagesList.AddRange(new("Unchosen", ParticleShapes.Dot), new(PlayerName, ParticleShapes.Chip));
        (ui.winPanel, ui.losePanel, ui.LoadingBarPanel) = (Panel("WinPanel").Owner, Panel("LosePanel").Owner, Panel("Overlay"));

        ui._tapToStartPanel = canvas.AddChild("Tap");
        // Firing on the press lets Tap start the run without a release, which leaves the button
        // down for steering.
        ui._tapToStartPanel.Add(new Button { FiresOnPress = true }).Clicked += Manager.TapToStart;

        // Each call makes a new object, so no two fields share a label or picture.
        Label Text() => canvas.AddChild("Text").Add(new Label());
        Image Picture() => canvas.AddChild("Picture").Add(new Image());
        Image Panel(string name) => canvas.AddChild(new SceneObject(name) { Active = false }).Add(new Image { Alpha = 0 });
    }
}
