namespace Slingpop.Content;

/// <summary>One of a level's pieces. A subclass with a <see cref="PieceKindAttribute"/> is a kind of piece.</summary>
public abstract record Piece
{
    /// <summary>The mechanics that the piece brings into a level, for the remote switches to ban.</summary>
    internal virtual IEnumerable<MechanicType> Mechanics => [];

    /// <summary>Whether the piece holds balloons to pop or a goal to reach: a level that has none can never be won.</summary>
    internal virtual bool CanWin => false;

    /// <summary>A new copy of the piece, placed in its parent's space.</summary>
    public abstract Node Build();
}
