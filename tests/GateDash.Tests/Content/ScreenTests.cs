/*
 * Checks the screens as a player would see them, using the scene objects that UIController holds,
 * and the pixels of the application icon. Finish brings an AdvertGame to a result, whose panel is
 * then examined before and after its delayed fade. The other tests count triangles and compare the
 * places of corners, so they need no rendered picture.
 */
namespace GateDash.Tests;

public class ScreenTests
{
    [Theory]
    [InlineData(Outcome.Won)]
    [InlineData(Outcome.Lost)]
    public void AResultPanelArrivesFromNothingWithItsCountAndItsButtonsClearOfTheBanner(Outcome outcome)
    {
        AdvertGame game = new AdvertGame().Finish(outcome);
        SceneObject panel = outcome == Outcome.Won ? UIController.instance.winPanel : UIController.instance.losePanel;
        // The panel waits before it fades in, so right after the finish none of its graphics may
        // show.
        Assert.DoesNotContain(panel.FindAllLive<Graphic>(), Shows);

        game.App.Run(1);
        string[] texts = [.. panel.FindAllLive<Label>().Where(Shows).Select(label => label.Text)];
        Assert.Contains("7", texts);
        Assert.Contains("×4", texts);

        // Positions are centres, so half the height is added for the banner's top edge and taken
        // off for a button's bottom edge.
        float bannerTop = game.Banner!.Position.Y + game.Banner.Get<Button>().Size!.Value.Y / 2;
        Assert.All(panel.FindAllLive<Button>(),
            button => Assert.True(button.Owner.Position.Y - button.Size!.Value.Y / 2 > bannerTop));

        // The tap-to-start panel is still there, under the result.
        game.QueueClick(Vector3.Zero);
        game.App.Run(0.1f);
        Assert.True(UIController.instance._tapToStartPanel.Active);
    }

    [Fact]
    public void WhatShowsDuringTheRunIsCheapAndLeavesTheRoadClear()
    {
        var game = new AdvertGame();
        game.QueueClick(Vector3.Zero);
        game.App.Step();

        List<Image> display = UIController.instance.Owner.FindAllLive<Image>();
        Assert.InRange(Triangles(display), 1, 2500);
        // The canvas has its origin in the middle, so its top edge is at half the height. The
        // display must stay in the strip from 0.36 to 0.5 of the height, above the road.
        Assert.All(
            display.SelectMany(image => image.Sprite!.Vertices.Select(vertex => image.Owner.ToWorld(vertex.Position))),
            corner => Assert.InRange(corner.Y, 0.36f * Canvas.Height, Canvas.Height / 2));

        // The limit holds for each of eight banners loaded in turn, so a single costly poster is
        // enough to fail.
        for (int poster = 0; poster < 8; poster++)
        {
            AdsManager.Instance.LoadBannerAd();
            game.App.Step();
            Assert.InRange(Triangles(game.Banner!.FindAllLive<Image>()), 1, 1200);
        }
    }

    [Fact]
    public void TheIconIsARoundedTileWithSmoothCornersAndItsTopRowFirst()
    {
        // Each pixel takes four bytes, the last of which is its opacity.
        byte[][] pixels = [.. AppIcon.Pixels().Chunk(4)];
        Assert.Equal(AppIcon.Size * AppIcon.Size, pixels.Length);
        Assert.Equal(0, pixels[0][3]);
        // A partly opaque pixel in the first row shows that the rounded edge is smoothed and does
        // not jump from clear to solid.
        Assert.Contains(pixels[..AppIcon.Size], pixel => pixel[3] is > 0 and < byte.MaxValue);

        // The tile is lit from above.
        (byte[] top, byte[] bottom) = (pixels[AppIcon.Size / 3], pixels[^(AppIcon.Size / 3)]);
        // The sample must be fully opaque, or the comparison below would be of the empty corner
        // and not of the tile.
        Assert.Equal(byte.MaxValue, top[3]);
        Assert.True(top[1] > bottom[1]);
    }

    private static bool Shows(Graphic graphic) => graphic.Alpha > 0 && graphic.Owner.Scale.X > 0;

    private static int Triangles(List<Image> images) => images.Sum(image => image.Sprite!.Indices.Length / 3);
}
