/*
 * Checks parts of the level on a bare Harness that has nothing but a LevelManager at first. The
 * manager is added in the constructor, so it is there when the bricks arrive, and they end up in
 * its allBricks. The hero lists are shuffled and dealt on that same manager. Spawning uses up
 * templates, so Dealer makes a new manager with its own slots and templates for each round.
 */
namespace GateDash.Tests;

/// <summary>Spinners, the bonus wall, bricks and the level manager's lists.</summary>
public sealed class FurnitureTests
{
    private readonly Harness game = new();
    private readonly LevelManager manager;

    public FurnitureTests() => manager = game.Add(new LevelManager());

    [Fact]
    public void ASpinnerTurnsAboutItsOwnUpAxisInScaledTime()
    {
        SceneObject spinner = game.Add(new ObstacleRotate()).Owner;
        // Tilted like this, the spinner's own up axis lies level, so a turn about the world's up
        // axis could not lift its forward direction. The 4.5 seconds at scale 0.4 count as 1.8.
        spinner.Rotation = Rotations.Euler(0, 0, 90);
        game.Stage.Clock.TimeScale = 0.4f;
        game.Play(4.5f);

        Expect.Near(Axes.Up, spinner.Forward);
    }

    [Fact]
    public void AWallShowsItsHealthFromItsCreation()
    {
        SceneObject wall = game.Add("Wall");
        Label label = wall.AddChild("Sign").AddChild("Number").Add(new Label());
        // The wall writes its number as soon as it is added, with no frame played, so the label
        // must already be there.
        wall.Add(new BonusGameWall { health = 25 });

        Assert.Equal("25", label.Text);
    }

    [Fact]
    public void ABrickTurnsGreyUnderTheFirstBrickAboveAnyOfItsCorners()
    {
        // The middle brick covers all four corners of the bottom one. The top one spans x from 0.2
        // to 0.8 and z from 0.3 to 1.1, which takes in just the middle brick's corner at (0.3,
        // 0.4). It also lies over a corner of the bottom brick, but the middle one comes first
        // there.
        Brick bottom = BrickAt(0, 0, 0), middle = BrickAt(0, 0.5f, 0), top = BrickAt(0.5f, 1, 0.7f);
        game.Step(2);

        Assert.Equal((4, 1, 0), (bottom.ObjectsDisablesMe, middle.ObjectsDisablesMe, top.ObjectsDisablesMe));
        // The bottom brick is listed once for each covered corner, so the entries match its count
        // of 4.
        Assert.Equal(Enumerable.Repeat(bottom.Owner, 4), middle.ObjectsIEnable);
        Assert.Equal([middle.Owner], top.ObjectsIEnable);
        Assert.Equal([130, 130, 255], manager.allBricks.Select(FaceShade));

        bottom.ChangeColorToEnabled();
        Assert.Equal([255, 130, 255], manager.allBricks.Select(FaceShade));

        static float FaceShade(SceneObject brick) => MathF.Round(255 * brick.Get<MeshRenderer>().Layers[1].Material.Color.R);
    }

    [Fact]
    public void ShuffledHeroListsKeepTheirTexturesAndAreDealtFromTheFront()
    {
        Sprite[] textures = [ParticleShapes.Dot, ParticleShapes.Chip, ParticleShapes.Halo, ParticleShapes.Glow];
        manager.textures.AddRange(textures);
        // The first hero of list i is named i, which later tells whether the list moved together
        // with texture i.
        manager.herosType.AddRange(textures.Select((_, i) => new LevelManager.ListOfHeros([new($"{i}"), new("Second")])));

        manager.ShuffleHeros();

        Assert.NotEqual(textures, manager.textures);
        Assert.All(manager.textures, (texture, i) =>
            Assert.Same(textures[GlobalFunctions.ToInt(manager.GetHeroTypeOf(i).Name)], texture));
        // Dealing removes the hero from its list. The loop above took the first of each, so this
        // call takes the second and the next one finds the list empty.
        Assert.Equal("Second", manager.GetHeroTypeOf(0).Name);
        Expect.SceneError(() => manager.GetHeroTypeOf(0), "LevelManager", "herosType[0]");
    }

    [Fact]
    public void SpawningFillsEverySlotWithAnUnusedTemplateAndPromotesUpToTwoOfTheFirstFive()
    {
        List<(int Promoted, int Bricks)> draws = [];
        for (int round = 0; round < 200; round++)
        {
            // Six slots use six of the seven templates. The one left over is not enough for the
            // second call below, which must give an error.
            LevelManager dealer = Dealer(slots: 6, templates: 7);
            dealer.SpawnEnemyHeros();

            // Heroes of earlier rounds stay on the stage, so the last six roots are the ones just
            // spawned.
            Fighter[] spawned = [.. game.Stage.Roots.TakeLast(6).Select(root => root.Get<Fighter>())];
            Assert.Equal(dealer.enemySlots.Select(slot => slot.Position), spawned.Select(enemy => enemy.Owner.Position));
            Assert.Distinct(spawned.Select(enemy => enemy.myType));
            // The second child of the health bar marks a promoted hero, whose health and damage
            // are doubled and whose size is 1.5.
            Fighter[] promoted = [.. spawned.Where(enemy => enemy.myBar.Owner.Child(1).Active)];
            Assert.All(promoted, enemy => Assert.Equal((200, 20, 1.5f), (enemy.health, enemy.damage, enemy.Owner.Scale.X)));
            Assert.DoesNotContain(spawned[5], promoted);
            draws.Add((promoted.Length, dealer.NumOfDifferentBricks));

            Expect.SceneError(dealer.SpawnEnemyHeros, "LevelManager", "templates");
        }

        // Without a promotion there are 8 or 9 different bricks, with one 8 and with two 7. Rounds
        // without a promotion must make up 50 to 68 percent of the 200.
        Assert.Equal([(0, 8), (0, 9), (1, 8), (2, 7)], draws.Distinct().Order());
        Assert.InRange(draws.Count(draw => draw.Promoted == 0), 100, 136);
    }

    private LevelManager Dealer(int slots, int templates)
    {
        LevelManager dealer = game.Add(new LevelManager());
        dealer.enemySlots.AddRange(Enumerable.Range(0, slots).Select(x => new SceneObject("Slot") { Position = x * Axes.Right }));
        // A different type for each template lets the test see that none is used twice.
        dealer.enemyHeros.AddRange(Enumerable.Range(1, templates).Select(type => StandIn.Hero((HeroType)type).Owner));
        return dealer;
    }

    private Brick BrickAt(float x, float y, float z)
    {
        var mesh = new Mesh([], []);
        Brick brick = game.Add(new Brick(), new Vector3(x, y, z));
        brick.Owner.Add(new BoxCollider { Size = new Vector3(0.6f, 0.4f, 0.8f) });
        // Two layers are needed because the test reads a brick's shade from the second one.
        brick.Owner.Add(new MeshRenderer { Layers = { (mesh, Material.Solid), (mesh, Material.Solid) } });
        return brick;
    }
}
