namespace Lanternhold.Game.Toolkit;

/// <summary>Assets by resource path, each loaded once.</summary>
public sealed class ResourcesCacher : SceneSingleton<ResourcesCacher>
{
    public Dictionary<string, object> caches = [];

    /// <summary>The asset at <paramref name="path"/>, loaded on first use; null when there is none or it is not a <typeparamref name="T"/>.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (caches.TryGetValue(path, out var kept)) return kept as T;
        var asset = path.GetAsset<T>();
        if (asset != null) caches[path] = asset;
        return asset;
    }

    /// <summary>Forgets every kept asset; the collector frees those nothing else holds.</summary>
    public void Clear() => caches.Clear();

    public void GetKeys()
    {
        Ambient.LogInfo($"caches {caches.Count} times");
        foreach (var key in caches.Keys) Ambient.LogInfo(key);
    }
}
