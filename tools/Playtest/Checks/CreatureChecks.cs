/*
 * Checks that each creature type in the table has a template, and that the pictures of creatures
 * and characters are jointed figures with a part named "body".
 */
using Solvo.Game;
using Solvo.Game.Castle.Creatures;

namespace Solvo.Playtest.Checks;

/// <summary>Every creature and character has what it needs to come alive.</summary>
public static class CreatureChecks
{
    public static IEnumerable<string> Figures(GameContent content)
    {
        var (tuning, art) = (content.Creatures, content.Assets.Art);
        var creatures = content.Tables().loadCreatures.dataCreatures;
        foreach (var type in creatures.Select(row => row.type).Where(type => !tuning.Templates.ContainsKey(type)))
            yield return $"{CreatureTuning.FileName}: the family {type} has no template";

        var pictures = creatures.Select(row => $"creatures/{row.tag}")
            .Concat(tuning.Characters.Values.Select(person => person.Picture));
        // Has is tested first, so the parts are requested only of pictures that exist. A picture
        // without any parts fails too, because All holds for an empty sequence.
        foreach (var picture in pictures.Where(key => !art.Has(key) || art.Parts(key).All(part => part.Name != "body")))
            yield return $"{picture} is no jointed figure with a body";
    }
}
