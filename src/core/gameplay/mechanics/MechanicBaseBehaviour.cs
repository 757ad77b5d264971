namespace Slingpop.Gameplay;

/// <summary>A piece that a level can introduce and a remote switch can ban.</summary>
/// <param name="highlighted">What pulses while it is introduced.</param>
public abstract class MechanicBaseBehaviour(MechanicType mechanicType, params IEnumerable<Renderer> highlighted)
    : Component, IHighlightable
{
    readonly Highlight _highlight = new(highlighted);

    public MechanicType MechanicType => mechanicType;
    public Color TargetHighlightColor { get; init; } = Color.White;

    public void PlayHighLight() => _highlight.Play(TargetHighlightColor);

    public void StopHighLight() => _highlight.Stop();
}
