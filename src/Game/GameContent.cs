using Microsoft.Extensions.Logging.Abstractions;
using Solvo.Game.Castle;
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Data.Tables;
using Solvo.Game.Guidance.Cinematics;
using Solvo.Game.Guidance.Stories;
using Solvo.Game.Hub.Events;
using Solvo.Game.Hub.Purchases;
using Solvo.Game.Hub.Settings;
using Solvo.Game.Hub.Timers;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;

namespace Solvo.Game;

/// <summary>All that is authored, read once into read-only records that any number of running games may share.</summary>
public sealed class GameContent(ContentFolder folder)
{
    public Assets Assets { get; } = new(folder);

    public ServiceSettings Services => field ??= ServiceSettings.Load(folder);

    // The castle

    public CastleLayout Castle => field ??= CastleLayout.Load(folder);

    public FamilyLists Families => field ??= FamilyLists.Load(folder);

    public CastleTuning CastleTuning => field ??= CastleTuning.Load(folder);

    public CreatureTuning Creatures => field ??= CreatureTuning.Load(folder);

    // The levels

    public World World { get => field ??= World.Load(folder); init; }

    public BoardTuning BoardTuning => field ??= BoardTuning.Load(folder);

    public Story LevelStory => field ??= Story.Load(folder, Story.LevelsFile);

    // The hub

    public TimerTuning Timers { get => field ??= TimerTuning.Load(folder); init; }

    public ProductList Products => field ??= ProductList.Load(folder);

    public IReadOnlyList<BonusCode> BonusCodes { get => field ??= BonusCode.LoadAll(folder); init; }

    public IReadOnlyList<EventData> Events => field ??= EventData.LoadCalendar(folder);

    // The story

    public Story CastleStory => field ??= Story.Load(folder, Story.CastleFile);

    public Cutscenes Cutscenes => field ??= Cutscenes.Load(folder);

    /// <summary>Reads every definition above, and gives all that is wrong with them at once.</summary>
    public IReadOnlyList<ContentException> LoadAll()
    {
        var faults = new List<ContentException>();
        foreach (var definition in typeof(GameContent).GetProperties())
        {
            try
            {
                definition.GetValue(this, System.Reflection.BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            catch (ContentException fault)
            {
                faults.Add(fault);
            }
        }

        // A catalog that cannot be read has been told of above, and leaves no families to hold the tables to.
        var catalog = faults.Exists(fault => fault.File == FamilyLists.FileName) ? null : Families;
        faults.AddRange(new DataTables(folder, NullLogger.Instance, catalog).Faults);
        return faults;
    }
}
