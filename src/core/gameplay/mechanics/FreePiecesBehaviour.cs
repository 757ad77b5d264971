namespace Slingpop.Gameplay;

/// <summary>A group of loose bodies for the ball to knock about. Physics does all of that; this makes them a mechanic.</summary>
public sealed class FreePiecesBehaviour(IEnumerable<Renderer> renderers)
    : MechanicBaseBehaviour(MechanicType.FreePieces, renderers);
