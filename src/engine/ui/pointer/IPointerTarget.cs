namespace Slingpop.Engine.UI;

/// <summary>A component that can make its node's rectangle stop the pointer.</summary>
interface IPointerTarget
{
    bool CatchesPointer { get; }
}
