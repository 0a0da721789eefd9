/*
 * Checks the engine's rotation, blending, path and colour functions against values worked out by
 * hand. Forward turned by a yaw of 90 degrees is right, and a pitch of 90 turns it down; the other
 * expectations build on these signs. Paths are asked by distance travelled, not by curve
 * parameter. Apart from the shared straight path, each test makes its own input.
 */
namespace GateDash.Tests;

/// <summary>Rotations, paths and colour texts.</summary>
public sealed class MathsTests
{
    // Ten units along x, with the handles on the anchors: the curve's own parameter runs far from evenly.
    private static readonly BezierPath Straight = new([Vector3.Zero, Vector3.Zero, 10 * Axes.Right, 10 * Axes.Right]);

    [Fact]
    public void EulerAnglesApplyZThenXThenY()
    {
        Expect.Near(Axes.Right, Vector3.Transform(Axes.Forward, Rotations.Euler(0, 90, 0)));
        Expect.Near(-Axes.Up, Vector3.Transform(Axes.Forward, Rotations.Euler(90, 0, 0)));
        // This line settles the order. Every half-angle sine and cosine is 0.7071, so x and w are
        // each two products of 0.3536 that add up, while in y and z they cancel.
        Expect.Near(new Quaternion(0.7071068f, 0, 0, 0.7071068f), Rotations.Euler(90, 90, 90));
    }

    /// <summary>
    /// Straight up and down are the hard cases, since the direction is then parallel to the up axis
    /// and gives no sideways axis. Zero can't be normalised, so it is expected to face forward. A
    /// right axis without any y means no roll.
    /// </summary>
    [Theory]
    [InlineData(3, -2, -5)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, 0)]
    public void LookingFacesAnyDirectionWithoutRollOrNaN(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        Quaternion look = Rotations.Look(direction);
        Vector3 facing = direction == Vector3.Zero ? Axes.Forward : Vector3.Normalize(direction);

        Expect.Near(facing, Vector3.Transform(Axes.Forward, look));
        Assert.Equal(0, Vector3.Transform(Axes.Right, look).Y, 1e-5f);
    }

    /// <summary>
    /// 10 and 350 degrees lie 20 apart through zero, so the halfway point is 0; the long way round
    /// would give 180. A share of 3 is held at 1 and gives the end rotation.
    /// </summary>
    [Fact]
    public void RotationsAreNormalisedAndBlendAlongTheShortArc()
    {
        Assert.Equal(1, new SceneObject("Item") { Rotation = new Quaternion(0, 0.3f, 0, 0.3f) }.Rotation.Length(), 1e-5f);

        (Quaternion from, Quaternion to) = (Rotations.Euler(0, 10, 0), Rotations.Euler(0, 350, 0));
        Expect.Near(Quaternion.Identity, Blend.Linear(from, to, 0.5f));
        Expect.Near(Quaternion.Identity, Blend.Spherical(from, to, 0.5f));
        Expect.Near(to, Blend.Linear(from, to, 3));
    }

    /// <summary>
    /// A quarter of the curve's parameter would give x = 1.56, not 2.5. The curve's derivative is
    /// zero at both ends, yet the heading must hold there. Reverse repeats every 20 units: -23
    /// becomes 17, which is 3 on the way back. The heading does not turn round on that way.
    /// </summary>
    [Theory]
    [InlineData(EndOfPathInstruction.Stop, 2.5f, 2.5f)]
    [InlineData(EndOfPathInstruction.Stop, 12, 10)]
    [InlineData(EndOfPathInstruction.Stop, -3, 0)]
    [InlineData(EndOfPathInstruction.Loop, 12, 2)]
    [InlineData(EndOfPathInstruction.Loop, -3, 7)]
    [InlineData(EndOfPathInstruction.Reverse, 12, 8)]
    [InlineData(EndOfPathInstruction.Reverse, -23, 3)]
    public void APathIsMeasuredByDistanceAndKeepsItsHeadingToItsEnds(EndOfPathInstruction end, float distance, float x)
    {
        Expect.Near(x * Axes.Right, Straight.PointAt(distance, end));
        Expect.Near(Rotations.Euler(0, 90, 0), Straight.RotationAt(distance, end));
    }

    /// <summary>
    /// A handle of 0.5523 times the radius is the usual approximation of a quarter circle, here one
    /// about (10, 0, 0). The point (2, 3, 8) lies on the diagonal from that centre, so the bend's
    /// middle is nearest whatever its height.
    /// </summary>
    [Fact]
    public void ABendHasTheLengthHeadingAndClosestPointOfItsArc()
    {
        // Ten units straight on, then a quarter circle of radius 10 to the right.
        const float Handle = 5.523f;
        var path = new BezierPath(
        [
            new(0, 0, -10), new(0, 0, -5), new(0, 0, -1), Vector3.Zero,
            new(0, 0, Handle), new(10 - Handle, 0, 10), new(10, 0, 10),
        ]);
        float midBend = 10 + 2.5f * MathF.PI;

        Assert.Equal(10 + 5 * MathF.PI, path.Length, 0.01f);
        Expect.Near(Rotations.Euler(0, 45, 0), path.RotationAt(midBend));
        Assert.Equal(midBend, path.ClosestDistance(new Vector3(2, 3, 8)), 0.02f);
    }

    /// <summary>
    /// Hex 33 is 51 / 255 = 0.2. Alpha is 1 unless eight digits give it, but 0 when parsing fails.
    /// The tuple is evaluated from left to right, so the colour is set before it is read.
    /// </summary>
    [Theory]
    [InlineData("#FF3300", true, 1, 0.2f, 0, 1)]
    [InlineData("#f30", true, 1, 0.2f, 0, 1)]
    [InlineData("#0033FF33", true, 0, 0.2f, 1, 0.2f)]
    [InlineData("FF3300", false, 0, 0, 0, 0)]
    [InlineData("#FF330", false, 0, 0, 0, 0)]
    [InlineData("#GG3300", false, 0, 0, 0, 0)]
    public void HtmlColoursParseOrGiveAllZeros(string text, bool parses, float r, float g, float b, float a) =>
        Assert.Equal((parses, new Color(r, g, b, a)), (Color.TryParseHtml(text, out Color color), color));
}
