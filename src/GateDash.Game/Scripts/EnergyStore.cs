namespace GateDash.Game;

/// <summary>The pool of energies that fly at hero gates, first in, first out. Refilled for every level.</summary>
public static class EnergyStore
{
    private const int PoolSize = 100;

    public static readonly List<SceneObject> EnergiesForShoot = [];

    private static string lookName = "";

    /// <summary>Fills the pool with new energies that show the looks named after the hero.</summary>
    public static void Initialize(string heroName)
    {
        lookName = heroName;
        EnergiesForShoot.Clear();
        for (int i = 0; i < PoolSize; i++)
            AddEnergy();
    }

    /// <summary>Takes an energy and places it. It shows one frame later.</summary>
    public static SceneObject GetEnergy(Vector3 spawnPos)
    {
        if (EnergiesForShoot.Count == 0)
            AddEnergy();
        SceneObject energy = EnergiesForShoot[0];
        EnergiesForShoot.RemoveAt(0);
        energy.Position = spawnPos;
        GameManager.instance.EnableShootEnergy(energy);
        return energy;
    }

    public static void StoreEnergy(SceneObject energy)
    {
        energy.Active = false;
        EnergiesForShoot.Add(energy);
    }

    private static void AddEnergy()
    {
        SceneObject energy = GameManager.instance.InstantiateNewEnergy();
        EnergiesForShoot.Add(energy);
        foreach (SceneObject look in energy.Child(0).Child(0).Child(0).Child(0).Children)
            look.Active = look.Name == lookName;
    }
}
