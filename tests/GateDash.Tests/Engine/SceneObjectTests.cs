/*
 * Checks how scene objects combine poses with their parents, how tags are looked up and how
 * templates are copied. Positions, rotations and scales without "Local" in their name are in world
 * space, so they depend on the whole chain of parents. Most tests build a small tree, change it
 * and read the result without stepping the game.
 */
namespace GateDash.Tests;

/// <summary>Poses, re-parenting, lookups and copies.</summary>
public sealed class SceneObjectTests
{
    private readonly Harness game = new();

    /// <summary>
    /// Reading the leaf's position first matters, because a remembered pose must be dropped when
    /// the root changes. The offset (0, 1, 1) doubles to (0, 2, 2), turns to (2, 2, 0) and moves by
    /// 5 to (7, 2, 0).
    /// </summary>
    [Fact]
    public void AChildFollowsItsAncestorsAfterItsPoseHasBeenRead()
    {
        SceneObject root = game.Add("Root");
        SceneObject leaf = root.AddChild("Branch", Axes.Up).AddChild("Leaf", Axes.Forward);
        Expect.Near(new Vector3(0, 1, 1), leaf.Position);

        (root.Position, root.Rotation, root.LocalScale) = (new Vector3(5, 0, 0), Rotations.Euler(0, 90, 0), new Vector3(2));

        Expect.Near(new Vector3(7, 2, 0), leaf.Position);
        Expect.Near(Axes.Right, leaf.Forward);
        Expect.Near(-Axes.Forward, leaf.Right);
    }

    /// <summary>
    /// Scales are uniform here, since a turned child under an uneven scale would be skewed, which
    /// no position, rotation and scale can express.
    /// </summary>
    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        SceneObject parent = game.Add("Parent", new Vector3(1, 2, 3));
        (parent.Rotation, parent.LocalScale) = (Rotations.Euler(-90, 40, 10), new Vector3(2));
        SceneObject item = game.Add("Item", new Vector3(4, 5, 6));
        (item.Rotation, item.LocalScale) = (Rotations.Euler(20, 30, 0), new Vector3(1.2f));

        foreach (SceneObject? next in new[] { parent, null })
        {
            item.SetParent(next);
            Expect.Near(new Vector3(4, 5, 6), item.Position);
            Expect.Near(Rotations.Euler(20, 30, 0), item.Rotation);
            Expect.Near(new Vector3(1.2f), item.Scale);
            Assert.Equal(next is null, game.Stage.Roots.Contains(item));
        }
    }

    /// <summary>
    /// A parent of scale zero can't be divided out and puts every point inside it at its own
    /// position. The item therefore comes back with its scale of one, but at the parent's place and
    /// not its former one.
    /// </summary>
    [Fact]
    public void AnObjectComesBackWholeFromAParentOfScaleZero()
    {
        SceneObject shrunk = game.Add("Shrunk", Axes.Up);
        shrunk.LocalScale = Vector3.Zero;
        SceneObject item = game.Add("Item", Axes.Right);

        item.SetParent(shrunk);
        item.SetParent(null);

        Expect.Near(Vector3.One, item.Scale);
        Expect.Near(Axes.Up, item.Position);
    }

    /// <summary>
    /// First is made after Last but stands under Shown, so the order is that of the tree and not of
    /// creation. Unseen is left out because its parent is inactive.
    /// </summary>
    [Fact]
    public void TagLookupsFindOnlyLiveObjectsInSceneOrder()
    {
        SceneObject shown = game.Add("Shown"), hidden = game.Add("Hidden"), last = game.Add("Last");
        SceneObject first = shown.AddChild("First");
        first.Tag = last.Tag = hidden.AddChild("Unseen").Tag = "Wanted";
        hidden.Active = false;

        Assert.Equal([first, last], game.Stage.FindTagged("Wanted"));
    }

    /// <summary>
    /// References to the part inside the template must lead to the copy's own part, while the
    /// object outside it stays shared. The last check makes sure that copying leaves the template's
    /// own list alone.
    /// </summary>
    [Fact]
    public void ACopyRefersToItsOwnPartsAndSharesTheRest()
    {
        var elsewhere = new SceneObject("Elsewhere");
        var template = new SceneObject("Template") { Tag = "Kind", Active = false };
        SceneObject part = template.AddChild("Part", Axes.Up);
        Holder holder = template.Add(new Holder { One = part.Add(new Camera { Enabled = false, FieldOfView = 33 }) });
        holder.Listed.AddRange(part, elsewhere);
        holder.Arrayed = [part, elsewhere];

        SceneObject copy = game.Stage.Spawn(template);

        Holder twin = copy.Get<Holder>();
        Assert.Equal(("Kind", false, Axes.Up), (copy.Tag, copy.Active, copy.Child(0).LocalPosition));
        Assert.Equal((copy.Child(0), false, 33), (twin.One!.Owner, twin.One.Enabled, twin.One.FieldOfView));
        Assert.Equal([copy.Child(0), elsewhere], twin.Listed);
        Assert.Equal([copy.Child(0), elsewhere], twin.Arrayed);
        Assert.Equal([part, elsewhere], holder.Listed);
    }

    /// <summary>
    /// It holds the three forms of reference that are checked: a list, an array and a single
    /// component.
    /// </summary>
    private sealed class Holder : Component
    {
        public readonly List<SceneObject> Listed = [];
        public SceneObject[] Arrayed = [];
        public Camera? One;
    }
}
