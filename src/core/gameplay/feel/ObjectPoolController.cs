namespace Slingpop.Gameplay;

/// <summary>Reuses the effects and sounds of pops and wall hits. A hidden object is a free one; the pool only grows.</summary>
public sealed class ObjectPoolController(params ObjectPoolItem[] objectPoolItems) : SingletonBehaviour<ObjectPoolController>
{
    public Node SpawnObject(ObjectName objectName, Vector2 position, float angle = 0, Node? parent = null)
    {
        var pooled = TakeFreeObject(objectName);
        (pooled.PositionXY, pooled.Angle) = (position, angle);
        if (parent is not null)
            pooled.SetParent(parent, keepWorldPose: true);
        pooled.IsActive = true;
        return pooled;
    }

    public T SpawnObject<T>(ObjectName objectName, Vector2 position, float angle = 0, Node? parent = null) where T : Component =>
        SpawnObject(objectName, position, angle, parent).Get<T>();

    public void CleanDeSpawn(Node pooledObject)
    {
        pooledObject.IsActive = false;
        pooledObject.SetParent(Node, keepWorldPose: true);
    }

    public void DisableAllPooledObjects()
    {
        foreach (var pooled in objectPoolItems.SelectMany(item => item.PooledObjects))
            CleanDeSpawn(pooled);
    }

    protected override void OnAwake()
    {
        foreach (var item in objectPoolItems)
        {
            for (var i = 0; i < item.AmountToPool; i++)
                Grow(item);
        }
    }

    Node TakeFreeObject(ObjectName objectName)
    {
        foreach (var item in objectPoolItems)
        {
            if (item.ObjectName == objectName)
                return item.PooledObjects.Find(static pooled => !pooled.IsActive) ?? Grow(item);
        }
        throw new ArgumentException($"The pool has no entry for {objectName}.", nameof(objectName));
    }

    // Hidden before it joins the scene, so that filling the pool plays no sound and shows no effect.
    Node Grow(ObjectPoolItem item)
    {
        var pooled = Node.Add(item.ObjectToPool().Hidden());
        item.PooledObjects.Add(pooled);
        return pooled;
    }
}
