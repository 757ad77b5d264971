namespace Slingpop.Content;

/// <summary>The value of "kind" that stands for this piece in a level file.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PieceKindAttribute(string name) : Attribute
{
    public string Name => name;
}
