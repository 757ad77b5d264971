namespace Slingpop.Engine.Scenes;

/// <summary>A component that is called before every physics step while it runs.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}
