namespace Slingpop.LocalBackend;

/// <summary>The kinds of board, numbered as on the wire.</summary>
enum BoardMode
{
    World = 0,
    Regional = 1,
    League = 2,
}
