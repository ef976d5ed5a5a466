namespace Thornvale.Desktop;

/// <summary>Keeps a copy of each asset in use on the graphics card, and frees those not drawn for a while.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) : IDisposable
    where TAsset : class
    where TCopy : IDisposable
{
    private const int FramesKept = 1800;

    private readonly Dictionary<TAsset, (TCopy Copy, int Version, long UsedAt)> copies = [];
    private long frame;
    private Scene? scene;

    /// <summary>The asset's copy, made anew when the asset's version has changed.</summary>
    public TCopy Get(TAsset asset, int version = 0)
    {
        bool known = copies.TryGetValue(asset, out var entry);
        if (known && entry.Version != version)
            entry.Copy.Dispose();

        TCopy copy = known && entry.Version == version ? entry.Copy : upload(asset);
        copies[asset] = (copy, version, frame);
        return copy;
    }

    public void EndFrame()
    {
        // A scene's own meshes and pictures, such as its terrain, will never be drawn again.
        if (scene != Scenes.Active)
            FreeUnusedSince(frame);
        else if (frame % 60 == 0)
            FreeUnusedSince(frame - FramesKept);

        scene = Scenes.Active;
        frame++;
    }

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long limit)
    {
        foreach (var (asset, entry) in copies)
        {
            if (entry.UsedAt >= limit)
                continue;

            entry.Copy.Dispose();
            copies.Remove(asset);
        }
    }
}
