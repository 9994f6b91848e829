namespace Solvo.Game.Data.Saves;

/// <summary>The values of <see cref="SaveData.roomStates"/>, in the order in which a room goes through them.</summary>
public static class RoomState
{
    /// <summary>The castle's set-up replaces this by the room's authored state.</summary>
    public const int Unset = -10;

    /// <summary>Under its roof and out of reach. Anything below <see cref="Reachable"/> counts as far.</summary>
    public const int Far = -2;

    /// <summary>Level keys open its door.</summary>
    public const int Reachable = -1;

    /// <summary>The door is open, and castle score lifts the fog.</summary>
    public const int Fogged = 0;

    /// <summary>Its tiles take items. Anything higher counts as open too.</summary>
    public const int Open = 1;
}
