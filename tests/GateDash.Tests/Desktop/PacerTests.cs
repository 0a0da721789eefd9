/*
 * Feeds Pacer made-up times in seconds, so no test really waits. BeginFrame tells how many game
 * steps are due at a time, and EndFrame how long to pause to hold a frame rate. Both are called
 * with times that only grow.
 */
using GateDash.Desktop;

namespace GateDash.Tests;

public sealed class PacerTests
{
    private const double Step = 1.0 / Clock.StepsPerSecond;

    [Theory]
    [InlineData(13)]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(75)]
    [InlineData(144)]
    public void TheGameKeepsRealTimeAtAnyFrameRate(int frameRate)
    {
        var pacer = new Pacer();

        int steps = Enumerable.Range(1, 10 * frameRate).Sum(frame => pacer.BeginFrame((double)frame / frameRate));

        Assert.Equal(10 * Clock.StepsPerSecond, steps);
    }

    [Theory]
    [InlineData(59.94, 0)]
    [InlineData(60.3, 0.0003)]
    [InlineData(60, 0.002)]
    public void FramesThatComeAboutOnTimeTakeOneStepEach(double frameRate, double jitter)
    {
        var pacer = new Pacer();
        // Odd frames come late by the jitter. At 59.94 frames a second, 4999 frames last as long
        // as about 5004 steps, yet none may take two.
        for (int frame = 1; frame < 5000; frame++)
            Assert.Equal(1, pacer.BeginFrame(frame / frameRate + frame % 2 * jitter));
    }

    [Fact]
    public void AStallIsMadeUpNeitherInStepsNorInFrames()
    {
        var pacer = new Pacer();

        Assert.Equal(Pacer.MostSteps, pacer.BeginFrame(30));
        Assert.Equal(0, pacer.EndFrame(30.004, 60));

        Assert.Equal(0, pacer.BeginFrame(30.004));
        // The stall moved the schedule, so the next frame is due one step after 30.004, of which
        // 0.004 has passed.
        Assert.Equal(Step - 0.004, pacer.EndFrame(30.008, 60), precision: 6);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void PausesHoldTheFrameRateThoughEachOversleeps(int frameRate)
    {
        const double Work = 0.005, Oversleep = 0.001;
        var pacer = new Pacer();
        double now = 0;

        for (int frame = 0; frame < 10 * frameRate; frame++)
            now += Work + pacer.EndFrame(now + Work, frameRate) + Oversleep;

        // Each pause is shortened by the oversleep before it, so only the last one is left over.
        Assert.Equal(10 + Oversleep, now, precision: 6);
    }
}
