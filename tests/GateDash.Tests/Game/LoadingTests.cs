/*
 * Steps the loading scene frame by frame in a Harness and checks the cycling label, the growing
 * picture and the frame on which the game scene takes over.
 */
namespace GateDash.Tests;

public sealed class LoadingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void ThePictureGrowsAndTheDotsCycleUntilTheGameIsBuiltAndHasLingered(int framesOfBuilding)
    {
        // The sequence is lazy and each object pulled from it takes one frame of building, so 100
        // objects put the swap off by 100 frames.
        SceneSource gameScene = () => Enumerable.Range(0, framesOfBuilding).Select(_ => new SceneObject("Root"));
        var game = new Harness([() => [], () => [], gameScene]);
        Label text = game.Add(new Label());
        SceneObject picture = game.Add("Picture");
        picture.LocalScale = Vector3.Zero;
        game.Add(new LoadScene { korrinPivot = picture, loadingText = text });
        game.Step();

        foreach (string expected in new[] { "LOADING", "LOADING.", "LOADING..", "LOADING...", "LOADING" })
            Assert.Equal(24, game.StepUntil(() => text.Text == expected));
        Assert.Equal(Vector3.One, picture.LocalScale);

        // One frame to finish the load, one to read that it has, 2.5 s to linger and one to swap.
        Assert.Equal(framesOfBuilding + 153, 120 + game.StepUntil(() => game.Stage.SceneIndex == SceneIndex.Game));
    }
}
