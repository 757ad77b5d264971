namespace Slingpop.Content;

/// <summary>Takes a short effect out of its level, so that it is still seen when what it shows ends the attempt.</summary>
sealed class Outliving : Component
{
    protected override void Awake()
    {
        var position = Node.Position;
        Scene.Add(Node).Position = position;
    }
}
