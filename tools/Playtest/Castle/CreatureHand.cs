using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Data.Saves;

namespace Solvo.Playtest.Castle;

/// <summary>Sets the stage with creatures, and presses them and the fixed objects.</summary>
public static class CreatureHand
{
    private static readonly Vector2 ChestHeight = new(0, 24);

    extension(SaveData save)
    {
        public void AddCreature(string tag, int column = 32, int row = 24, int points = 3, bool isSleeping = false)
        {
            var slot = Array.FindIndex(save.creatureTag, string.IsNullOrEmpty);
            (save.creatureTag[slot], save.creatureSleeping[slot]) = (tag, isSleeping);
            (save.creatureColumn[slot], save.creatureRow[slot], save.creatureActionPoints[slot]) = (column, row, points);
        }
    }

    extension(HeadlessGame game)
    {
        public void LookAt(Vector2 point, float zoom = 300) =>
            (game.Castle.Camera.Position, game.Castle.Camera.OrthographicSize) = (point, zoom);

        /// <summary>The screen point of a creature, a character or a fixed object.</summary>
        public Vector2 ScreenOf(SceneObject thing) => game.Castle.Camera.WorldToScreen(thing.Position + ChestHeight);

        /// <summary>Brings the object into view and taps it.</summary>
        public void Tap(Component thing, int times = 1)
        {
            game.LookAt(thing.Host.Position);
            game.Run(0.6f);
            for (var i = 0; i < times; i++)
                game.Click(game.ScreenOf(thing.Host));
        }

        public T Fixture<T>(int room) where T : ClickableInCastle =>
            game.Engine.Stage.FindAll<T>().First(fixture => fixture.roomID == room);

        /// <summary>Takes the will from every awake creature, and lines them up across the hall.</summary>
        public List<CreatureInCastle> CalmCreatures()
        {
            var awake = game.Castle.AwakeCreatures.ToList();
            foreach (var (i, creature) in awake.Index())
            {
                creature.Steer(work: 0, workFurniture: 0, roam: 0, wait: 0);
                creature.ResetTarget();
                creature.GoToTile(29 + i % 4 * 2, 21 + i / 4 * 2);
            }

            game.RunUntil(() => awake.All(creature => creature.creatureState == CreatureState.idle), "calm");
            return awake;
        }
    }
}
