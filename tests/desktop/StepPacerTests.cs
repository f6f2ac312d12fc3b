/*
 * Checks that StepPacer turns uneven frame times into 60 steps a second.
 */
using Wobblix.Desktop;

namespace Wobblix.Tests;

public sealed class StepPacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_game_keeps_its_pace_on_any_display(double hertz)
    {
        var pacer = new StepPacer();
        // Ten seconds of frames should give about 600 steps; 59.94 hertz gives 599 frames and the
        // same pace.
        int steps = Enumerable.Range(0, (int)(10 * hertz)).Sum(_ => pacer.Advance(TimeSpan.FromSeconds(1 / hertz)));

        Assert.InRange(steps, 599, 601);
    }

    [Fact]
    public void After_a_stall_it_catches_up_a_little_and_drops_the_rest()
    {
        var pacer = new StepPacer();

        Assert.Equal(StepPacer.MostStepsAtOnce, pacer.Advance(TimeSpan.FromSeconds(3)));
        // No time has passed, so a step here would be a leftover of the stall.
        Assert.Equal(0, pacer.Advance(TimeSpan.Zero));
    }
}
