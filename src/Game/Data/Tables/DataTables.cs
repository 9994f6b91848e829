namespace Solvo.Game.Data.Tables;

/// <summary>All the tables of content/tables, read once for a run.</summary>
public sealed class DataTables(ContentFolder content, ILogger log)
{
    public readonly LoadCreatures loadCreatures = new(content, log);
    public readonly LoadMoveables loadMoveables = new(content, log);
    public readonly LoadLayoutRooms loadLayoutRooms = new(content);
    public readonly LoadLayoutMoveables loadLayoutMoveables = new(content);
    public readonly LoadQuestsCampaign loadQuestsCampaign = new(content, log);
    public readonly LoadQuestsDaily loadQuestsDaily = new(content, log);
    public readonly LoadShopItems loadShopItems = new(content, log);

    public DataKinds Kinds => field ??= new DataKinds(loadMoveables, loadCreatures);
}
