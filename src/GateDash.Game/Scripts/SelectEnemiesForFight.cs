namespace GateDash.Game;

/// <summary>Draws the level's enemies from the candidates and puts them in their places.</summary>
public sealed class SelectEnemiesForFight : Component
{
    /// <summary>The inactive container of the candidates. One comes to life by leaving it.</summary>
    [Wired] public SceneObject enemiesParent = null!;

    public readonly List<SceneObject> positionsForEnemies = [];
    public readonly List<int> enemyCountInLevel = [];

    protected override void OnStart()
    {
        int count = Entry(enemyCountInLevel, Data.Level % Data.LayoutCount, nameof(enemyCountInLevel));
        if (count > enemiesParent.Children.Count)
            throw new SceneDataException(enemiesParent, $"holds fewer than the {count} enemies that the level needs");
        if (count > positionsForEnemies.Count)
            throw new SceneDataException(this, $"has positions for fewer than the {count} enemies that the level needs");

        for (int i = 0; i < count; i++)
        {
            SceneObject enemy = enemiesParent.Child(Stage.Random.Next(enemiesParent.Children.Count));
            enemy.SetParent(Owner);
            enemy.Position = positionsForEnemies[0].Position;
            positionsForEnemies.RemoveAt(0);
        }
    }
}
