namespace GateDash.Game;

/// <summary>A brick in a stack. It finds the bricks that lie on it, and turns grey if there are any.</summary>
public sealed class Brick : Component
{
    private const int FaceMaterial = 1;
    private const float CornerDivisor = 2.5f;

    private static readonly float[] x = [0.55f, 0.55f, -0.55f, -0.55f];
    private static readonly float[] z = [0.8f, -0.8f, 0.8f, -0.8f];
    private static readonly Color Covered = Color.Hex(0x828282);

    /// <summary>How many of this brick's four corners have a brick above them.</summary>
    public int ObjectsDisablesMe;

    /// <summary>The bricks under this one, once for each corner that it covers.</summary>
    public readonly List<SceneObject> ObjectsIEnable = [];

    public void ChangeColorToEnabled() => Owner.Get<MeshRenderer>().SetColor(FaceMaterial, Color.White);

    protected override void OnStart() => StartRoutine(FindCover());

    private IEnumerable<Wait> FindCover()
    {
        for (int i = 0; i < x.Length; i++)
        {
            var ray = (Origin: Owner.Position + new Vector3(x[i], 0, z[i]) / CornerDivisor, Direction: Axes.Up);
            Collider? hit = Stage.Contacts.CastRay(ray.Origin, ray.Direction);
            bool isRaycast = hit is not null;
            if (!isRaycast)
                continue;
            hit!.Owner.Get<Brick>().ObjectsIEnable.Add(Owner);
            ObjectsDisablesMe++;
        }
        Needed(LevelManager.instance).allBricks.Add(Owner);

        yield return Wait.OneFrame;
        if (ObjectsDisablesMe != 0)
            Owner.Get<MeshRenderer>().SetColor(FaceMaterial, Covered);
    }
}
