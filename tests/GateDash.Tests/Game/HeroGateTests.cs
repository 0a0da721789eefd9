/*
 * Lets the player run through shooting areas and follows the energy it fires at a gate. A shot
 * costs one energy when it is fired and lowers the gate's number when it arrives, so the two
 * counts run apart while shots are in flight. At zero the gate disappears and its hero joins
 * CollectedHeros, to run and later fight with the player. The shots come from the pool in
 * EnergyStore and lie there inactive between flights.
 */
namespace GateDash.Tests;

/// <summary>Shooting energy at a gate until its hero is free.</summary>
public sealed class HeroGateTests
{
    private readonly SmallLevel level = new();
    private readonly HeroGate gate;

    /// <summary>
    /// Stands 30 units ahead and needs five shots, and it has to be placed before a test begins the
    /// level.
    /// </summary>
    public HeroGateTests() => gate = level.Gate(30, "5");

    private Harness Game => level.Game;

    [Fact]
    public void ShotsCountTheGateDownAndItsHeroJoinsTheRunAndTheFight()
    {
        level.Manager.energyCount = 10;
        level.ShootArea(gate, z: 10, depth: 10);
        level.Begin().Tap();
        SceneObject energy = EnergyStore.EnergiesForShoot[0];

        Game.StepUntil(() => level.Manager.EnergyCount == 9);
        // The energy is paid before its shot shows, so the count is already 9 while the first shot
        // is still inactive.
        Assert.False(energy.Active);
        Assert.Equal(10, Game.StepUntil(() => level.Manager.EnergyCount == 8));
        Assert.True(energy.Get<Trail>().IsRunning);

        // The first shot leaves from 9.7 and has 20.3 units to fly at 15 a second.
        Assert.InRange(Game.StepUntil(() => gate.text.Text == "4") + 10, 81, 82);
        Expect.Near(new Vector3(0, 0.5f, 30), energy.Position);
        // A hit swells the hero to 1.4 for a moment, and once freed it settles at 1.2.
        Game.StepUntil(() => gate.Hero.LocalScale.X == 1.4f, mostSeconds: 0.1f);

        Game.StepUntil(() => level.Manager.CollectedHeros.Contains(gate.Hero));
        Game.Step();
        Fighter freed = gate.Hero.Get<Fighter>();
        Assert.Equal(("5", "0", false), (level.Screens.energyText.Text, gate.text.Text, gate.Owner.Active));
        Assert.All([level.Player, freed], hero => Assert.Equal("Happy", hero.animator.State!.Name));

        Game.Play(3);
        Expect.Near(level.Manager.Player.Position + new Vector3(0.3f, 0, -2), gate.Hero.Position);
        Expect.Near(new Vector3(1.2f), gate.Hero.Scale);
        level.StartFight();
        Assert.Equal([level.Player, freed], FightersData.Allies);
    }

    /// <summary>
    /// Two energies leave 5 - 2 = 3, and one picked up on the way makes it 2. An area one unit deep
    /// is long enough for two shots, which leaves 8 of 10. A player who enters with none does not
    /// start to shoot when a pickup gives one, so it is kept.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 0, "3", 0)]
    [InlineData(2, 10, 1, "2", 0)]
    [InlineData(10, 1, 0, "3", 8)]
    [InlineData(0, 10, 1, "5", 1)]
    public void ShootingEndsWithTheEnergyOrTheAreaAndWhatIsInFlightStillArrives(
        int energy, float areaDepth, int pickupsInArea, string stillNeeded, int energyLeft)
    {
        level.Manager.energyCount = energy;
        level.ShootArea(gate, z: 10, areaDepth);
        if (pickupsInArea > 0)
            level.Trigger(Tags.Energy, 11.5f);
        level.Begin().Tap();
        Game.Play(6);

        Assert.Equal((stillNeeded, energyLeft, true), (gate.text.Text, level.Manager.EnergyCount, gate.Owner.Active));
        Assert.Empty(level.Manager.CollectedHeros);
    }

    [Fact]
    public void ComingBackIntoTheAreaNeverRaisesTheNumberNorFreesTheHeroTwice()
    {
        level.Manager.energyCount = 20;
        level.ShootArea(gate, z: 3, depth: 20);
        level.Begin().Tap();
        // Three shots are under way when the player is thrown far to the side, out of the area.
        // Sliding back makes it enter a second time with shots from the first visit still in
        // flight.
        Game.StepUntil(() => level.Manager.EnergyCount == 17);
        Game.Slide(300);
        Game.Play(0.3f);
        Game.Slide(-300);

        List<string> shown = [];
        Game.StepUntil(() =>
        {
            // Notes the number only when it changes, so a step back up or a repeated value would
            // show in the list.
            if (shown.LastOrDefault() != gate.text.Text)
                shown.Add(gate.text.Text);
            return level.Manager.Player.Position.Z > 40;
        });

        Assert.True(level.Manager.EnergyCount < 15, "More shots than the gate needs must have been fired.");
        Assert.Equal(["5", "4", "3", "2", "1", "0"], shown);
        Assert.Equal([gate.Hero], level.Manager.CollectedHeros);
        // Shots beyond the five needed must also go back to the pool.
        Assert.Equal(100, EnergyStore.EnergiesForShoot.Count(energy => !energy.Active));
    }

    [Fact]
    public void EnteringAnotherAreaTurnsTheShotsToItsGate()
    {
        level.Manager.energyCount = 20;
        HeroGate other = level.Gate(40, "5");
        level.ShootArea(gate, z: 10, depth: 10);
        // The second area begins while the first still lasts. Two shots have left by then, 5 - 2 =
        // 3, and the rest go to the other gate.
        level.ShootArea(other, z: 11.5f, depth: 10);
        level.Begin().Tap();
        Game.Play(6);

        Assert.Equal(("3", "0"), (gate.text.Text, other.text.Text));
    }

    [Fact]
    public void OnlyThePlayersHeroShoots()
    {
        level.Manager.energyCount = 5;
        level.ShootArea(gate, z: 10, depth: 10);
        level.Ally(0, 12).Owner.Get<Collider>().Enabled = true;
        level.Begin();

        // The contact proves that the ally's collider did touch the area, so the unchanged energy
        // is not due to a missed collision.
        Assert.Equal((1, 5), (Game.Stage.Contacts.Begun, level.Manager.EnergyCount));
    }

    [Fact]
    public void AnEmptyPoolMakesOneMoreEnergyInThePlayersLooks()
    {
        level.Begin();
        // The pool holds 100, so the last of these has to be made on the spot, and it needs the
        // player's looks like the others.
        SceneObject[] taken = [.. Enumerable.Range(0, 101).Select(_ => EnergyStore.GetEnergy(Axes.Up))];
        Game.Step();

        Assert.Equal(level.Named("Energy"), taken);
        Assert.True(taken[^1].FindDescendant(SmallLevel.PlayerName)!.IsLive);
    }
}
