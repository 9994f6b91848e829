/*
 * Gives Generator the rules of the gold mine: only dragons work here, and the box returns after a
 * plain wait.
 */
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Data.Saves;
using Solvo.Game.Guidance;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>The dragons' gold mine.</summary>
public sealed class GoldGenerator(FixtureSite site) : Generator(site)
{
    private const float RestoreSeconds = 5;

    public override GeneratorView View { get; } = new(site.Host, "fixtures/generator-gold");

    /// <summary>
    /// The vault matters only to dragons that look for work by themselves. A double tap goes by
    /// IsAvailableForWork and Employs instead, so the player's order does not depend on it.
    /// </summary>
    public override bool IsAvailableForWorkForType(string creatureType) =>
        base.IsAvailableForWorkForType(creatureType) && Save.roomStates[StoryRoom.Vault] >= RoomState.Open;

    protected override bool Employs(string creatureType) => creatureType == CreatureInCastle.Dragons;

    protected override void ShowNobodyFreeText() => BoardCastle.ShowNoAvailableDragonsText();

    protected override IEnumerator<Wait> Restore()
    {
        yield return Wait.Seconds(RestoreSeconds);
        View.furnitureBox.Show();
    }
}
