namespace Solvo.Game.Castle;

/// <summary>A rectangle of tiles that <c>foreach</c> walks column by column, without allocating.</summary>
public struct TileBlock(int column, int row, int sizeX, int sizeY)
{
    private int across;
    private int along = -1;

    public readonly (int column, int row) Current => (column + across, row + along);

    public readonly TileBlock GetEnumerator() => this;

    public bool MoveNext()
    {
        if (++along >= sizeY)
            (across, along) = (across + 1, 0);
        return across < sizeX && sizeY > 0;
    }
}
