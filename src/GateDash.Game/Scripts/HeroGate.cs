namespace GateDash.Game;

/// <summary>A gate that holds a hero. Its object is named by the number of energies still needed to free that hero.</summary>
public sealed class HeroGate : Component
{
    /// <summary>The container of the candidates, each named by its price; from the start on, the chosen one.</summary>
    [Wired] public SceneObject Hero = null!;

    [Wired] public Label text = null!;

    protected override void OnStart()
    {
        Hero = Hero.Child(Stage.Random.Next(Hero.Children.Count));
        Hero.NameAsNumber(); // A bad name is reported now, not when the player gets here.
        Hero.SetParent(Owner);
        Hero.LocalPosition = Vector3.Zero;
        Hero.LocalRotation = Rotations.Euler(90, 90, 90);
        Hero.Active = true;
        text.Text = Owner.Name = Hero.Name;
    }
}
