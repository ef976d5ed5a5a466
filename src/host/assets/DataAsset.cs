namespace Thornvale.Host;

/// <summary>Authored data that exists once and is compared by identity.</summary>
public abstract class DataAsset : IShared
{
    /// <summary>
    /// The file's path under content/, without its ending; empty for an asset written inside another.
    /// </summary>
    public string AssetPath { get; internal set; } = "";

    /// <summary>The last part of <see cref="AssetPath"/>.</summary>
    public string AssetName => AssetPath[(AssetPath.LastIndexOf('/') + 1)..];

    /// <summary>An asset with its own lists and records. Other assets that it refers to stay shared.</summary>
    public static T CopyOf<T>(T asset) where T : DataAsset => ObjectCopier.Copy(asset);

    public override string ToString() => AssetPath.Length > 0 ? AssetPath : GetType().Name;
}
