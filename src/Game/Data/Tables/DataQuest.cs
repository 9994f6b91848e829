/*
 * Copies one quest row into read-only fields, for the campaign table and the daily table alike.
 */
namespace Solvo.Game.Data.Tables;

/// <summary>One level of a quest, with its reward in coins (SC) and gems (HC).</summary>
public sealed class DataQuest
{
    public readonly string tag;
    public readonly int level;
    public readonly int timesToDo;
    public readonly string description;
    public readonly int rewardSC;
    public readonly int rewardHC;
    public readonly bool goButton;
    public readonly bool startingLevel;

    internal DataQuest(TableRow cells, bool isCampaign)
    {
        tag = cells.Text(0);
        level = cells.Number(1);
        timesToDo = cells.Number(2);
        description = cells.Text(3);
        rewardSC = cells.Number(4);
        rewardHC = cells.Number(5);
        // isCampaign is tested first, so cells 6 and 7 are left unread in a daily row, which has
        // six columns, and both flags stay false.
        goButton = isCampaign && cells.Flag(6);
        startingLevel = isCampaign && cells.Flag(7);
    }
}
