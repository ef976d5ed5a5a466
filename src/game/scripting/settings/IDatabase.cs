namespace Loomwork.Core;

/// <summary>A settings asset, found in content/loomwork/databases/ under the name of its class.</summary>
public abstract class IDatabase : DataAsset
{
    public const string DATABASE_RESOURCE_PATH = "Loomwork/Databases";

    public static string GetAssetFilename(Type type, bool withExtension) =>
        withExtension ? $"{type.Name}.asset" : type.Name;

    /// <summary>The shared asset, or a new one with the defaults when there is none.</summary>
    public static T LoadDatabase<T>() where T : IDatabase, new() => LoadDatabase<T>(onlyLoad: false)!;

    public static T? LoadDatabase<T>(bool onlyLoad) where T : IDatabase, new() =>
        Content.Find<T>($"{DATABASE_RESOURCE_PATH}/{GetAssetFilename(typeof(T), false)}")
        ?? (onlyLoad ? null : new T());

    public static T LoadDatabaseCopy<T>() where T : IDatabase, new() => CopyOf(LoadDatabase<T>());
}

public sealed class DatabaseQuickstart : IDatabase
{
    public static DatabaseQuickstart Load() => LoadDatabase<DatabaseQuickstart>();
}
