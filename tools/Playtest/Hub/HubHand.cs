using Solvo.Game.Hub;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Scenes;
using Solvo.Playtest.Levels;

namespace Solvo.Playtest.Hub;

/// <summary>The player's errands in the hub.</summary>
public static class HubHand
{
    extension(HeadlessGame game)
    {
        public GameStartManager Hub => game.Find<GameStartManager>();

        /// <summary>Presses play and confirms.</summary>
        public LevelBot StartLevel()
        {
            game.Click("play");
            game.Click("confirm/start");
            return game.AwaitLevel();
        }

        public LevelBot AwaitLevel()
        {
            game.RunUntil(() => game.Engine.Stage.TryFind<Board>() is not null, "the level");
            return new LevelBot(game);
        }

        /// <summary>Waits until the curtain has opened on the castle and the level's result is settled.</summary>
        public void AwaitCastle() =>
            game.RunUntil(() => game.Scene == MainMenuScene.Name && !game.Hub.Trip.IsUnderWay, "the castle");

        /// <returns>How many pop-ups there were.</returns>
        public int CollectRewards()
        {
            var count = 0;
            for (; game.Hub.Rewards.IsWaitingToCollect; count++)
            {
                game.Click("reward/collect");
                game.Run(0.3f);
            }
            return count;
        }
    }
}
