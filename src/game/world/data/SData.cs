namespace Thornvale;

/// <summary>Anything that can be created or looted.</summary>
public abstract class SData : DataAsset;

/// <summary>A definition that saves and lookups know by its id.</summary>
public abstract class IdData : SData
{
    public string id = "";
}
