namespace GateDash.Game;

/// <summary>Keeps the level's bricks, and can deal out heroes and enemies from lists.</summary>
public sealed class LevelManager : Component
{
    private const int Shuffles = 100;
    private const int MostTemplates = 20;

    public static LevelManager instance = null!;

    public readonly List<SceneObject> allBricks = [];
    public readonly List<ListOfHeros> herosType = [];

    /// <summary>One picture for each entry of <see cref="herosType"/>.</summary>
    public readonly List<Sprite> textures = [];

    public readonly List<SceneObject> enemySlots = [];
    public readonly List<SceneObject> enemyHeros = [];
    public int NumOfDifferentBricks;

    /// <summary>Which of <see cref="enemyHeros"/> have been used.</summary>
    private readonly bool[] visHeros = new bool[MostTemplates];

    /// <summary>The hero types. A fighter's type chooses its attack effect and its attack animation.</summary>
    public enum AllHeros
    {
        None, Drovask, Pellinor, Skarrow, Vintra, Quibbet, Lumaris, Tuskar, Brann, Tolvek, Weltrin,
        Bostrel, Korrin, Amarel, Dravin, Merrow, Tazzle, Jorund, Oberlund, Valdric, Oskvel,
    }

    /// <summary>Takes the first hero out of one of the lists.</summary>
    public SceneObject GetHeroTypeOf(int index)
    {
        List<SceneObject> heros = Entry(herosType, index, nameof(herosType)).heros;
        SceneObject hero = Entry(heros, 0, $"{nameof(herosType)}[{index}]");
        heros.RemoveAt(0);
        return hero;
    }

    /// <summary>Shuffles the hero lists, each together with its texture.</summary>
    public void ShuffleHeros()
    {
        if (textures.Count == 0 || herosType.Count < textures.Count)
            throw new SceneDataException(this, "needs at least one texture, and a hero list for each");

        for (int n = 0; n < Shuffles; n++)
        {
            int i = Stage.Random.Next(textures.Count);
            int j = Stage.Random.Next(textures.Count);
            (textures[i], textures[j]) = (textures[j], textures[i]);
            (herosType[i], herosType[j]) = (herosType[j], herosType[i]);
        }
    }

    /// <summary>Puts an enemy from a template not yet used on every slot, up to two of them at the second level.</summary>
    public void SpawnEnemyHeros()
    {
        if (enemyHeros.Count > MostTemplates)
            throw new SceneDataException(this, $"has more than {MostTemplates} enemy templates");
        if (enemySlots.Count > enemyHeros.Count - visHeros.Count(used => used))
            throw new SceneDataException(this, "has fewer unused enemy templates than slots");

        List<int> secondLevelSlots = DrawSecondLevelSlots();
        for (int slot = 1; slot <= enemySlots.Count; slot++)
        {
            int template;
            do
                template = Stage.Random.Next(enemyHeros.Count);
            while (visHeros[template]);
            visHeros[template] = true;

            SceneObject enemy = Stage.Spawn(enemyHeros[template]);
            enemy.Position = enemySlots[slot - 1].Position;
            enemy.Active = true;
            if (secondLevelSlots.Contains(slot))
                enemy.Get<Fighter>().MakeMeSecondLevel();
        }
    }

    protected override void OnCreate() => instance = this;

    private List<int> DrawSecondLevelSlots()
    {
        (int count, NumOfDifferentBricks) = Stage.Random.Next(100) switch
        {
            <= 20 => (2, 7),
            <= 40 => (1, 8),
            _ => (0, Stage.Random.Next(2) == 1 ? 9 : 8),
        };
        List<int> undrawn = [1, 2, 3, 4, 5];
        List<int> drawn = [];
        while (drawn.Count < count)
        {
            drawn.Add(undrawn[Stage.Random.Next(undrawn.Count)]);
            undrawn.Remove(drawn[^1]);
        }
        return drawn;
    }

    /// <summary>A list of hero objects.</summary>
    public sealed record ListOfHeros(List<SceneObject> heros);
}
