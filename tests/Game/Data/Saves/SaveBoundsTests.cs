/*
 * Checks that numbers in the save stay within their range, both when a spoilt save is read and
 * when rewards are added near the largest int.
 */
using Solvo.Game.Hub.Rewards;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Hub;
using Solvo.Tests.Game.Hub;
using static Solvo.Tests.Game.Castle.HallFixture;

namespace Solvo.Tests.Game.Data.Saves;

public sealed class SaveBoundsTests
{
    [Fact]
    public void Counts_out_of_reach_are_brought_back_when_the_save_is_read_and_stored_so()
    {
        var game = HubGames.Launch(save =>
        {
            (save.coins, save.hardCurrency, save.crowns, save.levelKeys, save.scoreCastle) = (-5, -1, -2, -3, -100);
            (save.powerUpRow, save.powerUpArea, save.spell03, save.lives) = (-4, -1, -7, 9);
        });

        // The record in memory and the one on disk must agree, or the bad numbers would return at
        // the next start.
        foreach (var save in new[] { game.Save, game.OnDisk() })
        {
            Assert.Equal((0, 0, 0, 0, 0), (save.coins, save.hardCurrency, save.crowns, save.levelKeys, save.scoreCastle));
            // Negative counts rise to 0 and 9 lives drop to 5; powerUpColumn was not touched
            // above.
            Assert.Equal((0, 5, 0, 5), (save.powerUpRow, save.powerUpColumn, save.spell03, save.lives));
        }

        Assert.Equal("0", game.Hub.View.Bar.coinsPanel.Text);
    }

    [Fact]
    public void Sums_stop_at_the_largest_number_rather_than_wrap()
    {
        // One below the limit, so adding 10 coins unchecked would wrap to a negative number.
        var game = AboutToMerge(Chair, 3, save => (save.scoreCastle, save.coins) = (int.MaxValue - 1, int.MaxValue - 1));
        game.Merge();
        game.AwaitResults();
        new RewardCounts { [RewardKind.Coins] = 10 }.AddTo(game.Save);

        Assert.Equal((int.MaxValue, int.MaxValue), (game.Save.scoreCastle, game.Save.coins));
    }
}
