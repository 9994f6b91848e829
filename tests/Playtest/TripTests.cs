/*
 * Takes its first census after one trip, so that whatever only the first trip sets up is not
 * counted as left behind.
 */
using Solvo.Playtest.Benchmarks;

namespace Solvo.Tests.Playtest;

public sealed class TripTests
{
    [Fact]
    public void Trips_to_a_level_and_back_leave_nothing_behind()
    {
        var game = TripBench.Begin(new Setup());
        TripBench.GoAndReturn(game);
        var before = TripBench.Census(game);
        for (var trip = 0; trip < 6; trip++)
            TripBench.GoAndReturn(game);
        Assert.Equal(before, TripBench.Census(game));
    }
}
