using Loomwork.Core;

namespace Loomwork.Pool;

/// <summary>Hands out reusable copies. A copy returns to its pool by being switched off; a pool only grows.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private readonly Dictionary<SceneObject, PoolData> pool = [];

    public SceneObject? Pick(SceneObject? prefab) => prefab.Exists() ? Pick(prefab.GetOrAdd<PoolObject>()) : null;

    public SceneObject Pick(PoolObject prefab)
    {
        if (!pool.TryGetValue(prefab.Owner, out var data))
            pool[prefab.Owner] = data = new PoolData(prefab, new SceneObject(prefab.Owner.Name, Owner));
        return data.Next();
    }

    private sealed class PoolData(PoolObject prefab, SceneObject container)
    {
        private readonly List<SceneObject> instances = [];

        public SceneObject Next()
        {
            instances.RemoveAll(static copy => copy.IsDestroyed);
            var free = instances.FindLast(static copy => !copy.ActiveSelf);
            if (instances.Count == 0)
                Rebuild();

            free ??= AddCopy();
            free.SetParent(container);
            free.SetActive(true);
            return free;
        }

        private void Rebuild()
        {
            // An original in the scene is put away. A template is shared, and has to stay as it is for its other users.
            if (!prefab.Owner.IsTemplate)
                prefab.Owner.SetActive(false);
            for (int i = 0; i < prefab.initCount; i++)
                AddCopy();
        }

        private SceneObject AddCopy()
        {
            instances.Add(prefab.Owner.Copy(parent: container, configure: static copy => copy.SetActive(false)));
            return instances[^1];
        }
    }
}

/// <summary>Returns its object to the pool some time after it was handed out.</summary>
public sealed class PoolObject : Behaviour
{
    public const int INIT_COUNT = 20;
    public const float DURATION = 10;

    /// <summary>The copies made ahead, at the first use.</summary>
    public int initCount = INIT_COUNT;

    /// <summary>Scaled seconds.</summary>
    public float duration = DURATION;

    protected override void OnActivate() => After(duration, () => Owner.SetActive(false));

    protected override void OnDeactivate() => StopRoutines();
}
