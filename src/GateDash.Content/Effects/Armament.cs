namespace GateDash.Content;

/// <summary>The visible side of a hero type's attack.</summary>
internal abstract class Armament
{
    /// <summary>Gives a fighter the effect parts that its type attacks with.</summary>
    /// <param name="muzzles">The points on the figure at which attacks start.</param>
    public abstract void Fit(Fighter fighter, SceneObject[] muzzles);

    /// <summary>An object that plays an effect whenever it comes to life.</summary>
    protected static SceneObject Playing(string name, ParticleEffect effect)
    {
        var item = new SceneObject(name);
        item.Add(new ParticleEmitter { Effect = effect, PlaysByItself = true });
        return item;
    }

    protected static Material Light(Color color) => Material.Glass with { Color = color, Additive = Sparks.Additive };
}
