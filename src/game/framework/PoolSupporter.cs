namespace Skarnel;

/// <summary>Recycles the copies of a template, oldest first. <c>Spawn</c> is for the template, the returns are for a copy.</summary>
public class PoolSupporter : Component
{
    /// <summary>Game seconds from activation to the return by itself.</summary>
    public float timer = 1;

    public bool autoReturn = true;
    public bool enablePooling = true;

    static readonly Dictionary<int, Queue<PoolSupporter>> pools = [];
    static Node? poolParent;
    static int templates;

    Func<Node>? build;
    int poolingID;
    bool inPool;

    /// <summary>Makes a template of a function that builds a node carrying a <see cref="PoolSupporter"/>.</summary>
    public static PoolSupporter Template(Func<Node> build) => new() { build = build, poolingID = ++templates };

    /// <summary>Forgets every pool. The copies in them belong to their scene, and die with it.</summary>
    public static void ResetPool() => pools.Clear();

    /// <summary>A live copy under <paramref name="parent"/>, or else under the scene's pool root.</summary>
    public PoolSupporter Spawn(Node? parent = null)
    {
        var copy = Recycle() ?? Build();
        copy.inPool = false;
        copy.Node.SetParent(parent ?? PoolParent(), keepWorldPlace: false);
        if (parent is not null)
            copy.Node.Scale = Vector2.One;

        copy.Node.SetActive(true);
        copy.OnPreSpawn();
        if (copy.enablePooling)
        {
            copy.poolingID = poolingID;
            pools.TryAdd(poolingID, []);
        }

        return copy;
    }

    public PoolSupporter Spawn(Vector2 position, Node? parent = null)
    {
        var copy = Spawn(parent);
        copy.Node.WorldPosition = position;
        return copy;
    }

    public PoolSupporter Spawn(Vector2 position, float rotation)
    {
        var copy = Spawn(position);
        copy.Node.WorldRotation = rotation;
        return copy;
    }

    /// <summary>A copy with no pool to go back to is destroyed.</summary>
    public void ReturnToPool()
    {
        if (inPool)
            return;

        if (!enablePooling || !pools.TryGetValue(poolingID, out var pool))
        {
            Node.Destroy();
            return;
        }

        pool.Enqueue(this);
        inPool = true;
        Node.SetActive(false);
    }

    public void ToPool()
    {
        StopAllRoutines();
        ReturnToPool();
    }

    protected virtual void OnPreSpawn()
    {
    }

    protected override void OnEnable()
    {
        if (autoReturn)
            After(GameUtility.GetWait(timer), ReturnToPool);
    }

    protected override void OnDisable() => StopAllRoutines();

    static Node PoolParent() => poolParent is { IsDestroyed: false } ? poolParent : poolParent = Stage.Scene.Add(new Node("Tiravo Pool"));

    // Not every scene resets the pools, so one may hold copies that died with an earlier scene.
    PoolSupporter? Recycle()
    {
        while (pools.TryGetValue(poolingID, out var pool) && pool.TryDequeue(out var copy))
        {
            if (!copy.IsDestroyed)
                return copy;
        }

        return null;
    }

    PoolSupporter Build() =>
        build?.Invoke().Get<PoolSupporter>() ?? throw new InvalidOperationException("Only a template whose nodes carry a PoolSupporter can spawn.");
}
